/*
 * Holds the key names that tie the values of DataModel to their entries in the store. Load and its
 * helpers read settings, position and lists by these names, while the progress setters write under
 * the same names that AssignProgress reads. A key must therefore be unique, or two values would
 * overwrite each other.
 */
namespace Mewlark.Core;

public sealed partial class DataModel
{
    // The names in the saved file: renaming one loses what players have stored under it.
    static class Keys
    {
        /// <summary>
        /// Holds the number of a Language; a missing or undefined one falls back to the system
        /// language.
        /// </summary>
        public const string Language = "language";
        public const string MuteBGM = "muteBGM";
        /// <summary>
        /// Read only when muteBGM is present as an integer, so write the two together.
        /// </summary>
        public const string MuteSound = "muteSound";
        // The desktop's own settings.
        public const string ShowTapPlaces = "showTapPlaces";
        /// <summary>
        /// Both volumes load as MaxVolume unless the stored number is above zero and at most
        /// MaxVolume; a stored 0 therefore comes back as full volume.
        /// </summary>
        public const string BgmVolume = "bgmVolume";
        public const string SoundVolume = "soundVolume";
        public const string ConfirmStartMessage = "confirmStartMessage";
        public const string ConfirmMovieReward = "confirmMovieReward";
        /// <summary>
        /// Holds the number of a State; None or an undefined number loads as Spot01.
        /// </summary>
        public const string State = "state";
        public const string Direction = "direction";
        public const string Images = "images";
        /// <summary>
        /// Memos are split by slashes and their pictures by commas: "15,16/43" is two memos, the
        /// first with two pictures.
        /// </summary>
        public const string Memo = "memo";
        /// <summary>
        /// The slot the next memo goes to. With three memos stored only 3 is accepted; another
        /// number is replaced by 3.
        /// </summary>
        public const string MemoIndex = "memoIndex";
        public const string CameraInstruct = "cameraInstruct";
        /// <summary>
        /// A comma-separated list of Item numbers, cut at MaxItemCount when loaded; if nothing
        /// usable remains, the inventory becomes the single entry None.
        /// </summary>
        public const string Items = "items";
        public const string Hints = "hints";
        public const string ConfirmHints = "confirmHints";
        /// <summary>
        /// Pairs up with directionHistory entry by entry: if the lengths differ, or one state is
        /// undefined, both histories load empty.
        /// </summary>
        public const string StateHistory = "stateHistory";
        public const string DirectionHistory = "directionHistory";
        public const string IsPersonalizable = "isPersonalizable";
        public const string SeePet1 = "seePet1";
        public const string SeePet2 = "seePet2";
        public const string SeePet3 = "seePet3";
        public const string SeeMath = "seeMath";
        public const string SeeColors = "seeColors";
        public const string SeeFrag = "seeFrag";
        public const string SeeScope = "seeScope";
        public const string See4Cats = "see4Cats";
        public const string SeeClock = "seeClock";
        public const string SeeCalendar = "seeCalendar";
        public const string SeeOil1 = "seeOil1";
        public const string SeeOil2 = "seeOil2";
        public const string SeeOil3 = "seeOil3";
        public const string SeeCatBody = "seeCatBody";
        public const string OpenHole = "openHole";
        public const string SetSwitch = "setSwitch";
        public const string OpenBlind = "openBlind";
        /// <summary>
        /// The get keys record that an item was picked up at some time; what is held now is under
        /// items.
        /// </summary>
        public const string GetEar = "getEar";
        public const string GetMuzzle = "getMuzzle";
        public const string GetWhisker = "getWhisker";
        public const string GetBlueBar = "getBlueBar";
        public const string GetRedBar = "getRedBar";
        public const string GetWhiteBar = "getWhiteBar";
        public const string GetBarr = "getBarr";
        public const string GetSwitch = "getSwitch";
        public const string SolvedPuzzle01 = "solvedPuzzle01";
        public const string SolvedPuzzle02 = "solvedPuzzle02";
        /// <summary>
        /// Input keys hold a comma-separated list such as "1,2,0"; if one piece is not a number,
        /// the whole list is ignored on loading.
        /// </summary>
        public const string InputPuzzle02 = "inputPuzzle02";
        public const string SolvedPuzzle03 = "solvedPuzzle03";
        public const string InputPuzzle03 = "inputPuzzle03";
        public const string SolvedPuzzle04 = "solvedPuzzle04";
        public const string InputPuzzle04 = "inputPuzzle04";
        public const string SolvedPuzzle05 = "solvedPuzzle05";
        public const string InputPuzzle05 = "inputPuzzle05";
        public const string SolvedPuzzle06 = "solvedPuzzle06";
        public const string InputPuzzle06 = "inputPuzzle06";
        public const string SolvedPuzzle07 = "solvedPuzzle07";
        public const string InputPuzzle07 = "inputPuzzle07";
        public const string SolvedPuzzle08 = "solvedPuzzle08";
        public const string SolvedPuzzle09 = "solvedPuzzle09";
        public const string SolvedPuzzle10 = "solvedPuzzle10";
        public const string InputPuzzle10 = "inputPuzzle10";
        public const string SolvedPuzzle11 = "solvedPuzzle11";
        public const string SolvedPuzzle12 = "solvedPuzzle12";
        public const string InputPuzzle12 = "inputPuzzle12";
        public const string SolvedPuzzle13 = "solvedPuzzle13";
        public const string SolvedPuzzle14 = "solvedPuzzle14";
        public const string InputPuzzle14 = "inputPuzzle14";
    }
}
