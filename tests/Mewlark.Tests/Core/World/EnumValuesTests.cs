/*
 * Holds each listed enumeration against a written table, so that a renamed, renumbered, added or
 * removed member fails a test. Tables feeds the comparison, and StateTable builds the long State
 * entry from its numbering rule. Two further tests tie enumerations together by name: a Puzzle
 * name, or a StateImage name without its suffix, has to be a State name as well.
 */
using System.Text.RegularExpressions;
using Mewlark.Core.World;

namespace Mewlark.Tests.Core.World;

// Saved progress stores these enumerations by value, so every name and number is pinned here.
public class EnumValuesTests
{
    /// <summary>
    /// Entries read "Name value", parted by a comma and one space, and stand in ascending order of
    /// value because the test compares them in that order. Names do not decide the place: in
    /// StateImage, Zoom28B is 71 but Zoom28C is 105, after all the puzzle pictures. A new member
    /// therefore goes where its number puts it.
    /// </summary>
    public static TheoryData<Type, string> Tables => new()
    {
        { typeof(Language), "Japanese 0, English 1" },
        { typeof(Direction), "None 0, North 1, East 2, South 3, West 4" },
        { typeof(AnimationType), "None 0, Ending 1" },
        { typeof(Item), "None 0, Ear 1, Muzzle 2, Whisker 3, BlueBar 4, RedBar 5, WhiteBar 6, Barr 7, Switch 8" },
        { typeof(HintImage), "None 0, HintPuzzle01 1, HintPuzzle07 2, HintPuzzle02 3, HintPuzzle12 4, HintPuzzle06 5, " +
            "HintPuzzle03 6, HintPuzzle05 7, HintPuzzle11 8, HintPuzzle08 9, HintPuzzle10 10, " +
            "HintPuzzle09 11, HintPuzzle04 12, HintPuzzle13 13, HintPuzzle14 14" },
        { typeof(Puzzle), "Puzzle01 0, Puzzle02 1, Puzzle03 2, Puzzle04 3, Puzzle05 4, Puzzle06 5, Puzzle07 6, Puzzle08 7, " +
            "Puzzle09 8, Puzzle10 9, Puzzle11 10, Puzzle12 11, Puzzle13 12, Puzzle14 13" },
        { typeof(State), StateTable() },
        { typeof(StateImage), "Empty 0, Spot01_1 1, Spot01_1A 2, Spot01_1B 3, Spot01_1C 4, Spot01_2 5, Spot01_2A 6, " +
            "Spot01_2B 7, Spot01_2C 8, Spot01_2D 9, Spot01_2E 10, Spot01_3 11, Spot01_3A 12, Spot01_4 13, " +
            "Spot01_4A 14, Zoom01 15, Zoom01A 16, Zoom02 17, Zoom03 18, Zoom03A 19, Zoom04 20, Zoom05 21, " +
            "Zoom05A 22, Zoom05B 23, Zoom06 24, Zoom06A 25, Zoom07 26, Zoom07A 27, Zoom08 28, Zoom08A 29, " +
            "Zoom08B 30, Zoom09 31, Zoom09A 32, Zoom09B 33, Zoom10 34, Zoom11 35, Zoom12 36, Zoom13 37, " +
            "Zoom14 38, Zoom14A 39, Zoom14B 40, Zoom14C 41, Zoom14D 42, Zoom15 43, Zoom15A 44, Zoom15B 45, " +
            "Zoom15C 46, Zoom15D 47, Zoom15E 48, Zoom16 49, Zoom16A 50, Zoom16B 51, Zoom17 52, Zoom17A 53, " +
            "Zoom17B 54, Zoom18 55, Zoom18A 56, Zoom19 57, Zoom20 58, Zoom20A 59, Zoom20B 60, Zoom21 61, " +
            "Zoom22 62, Zoom23 63, Zoom24 64, Zoom25 65, Zoom26 66, Zoom26A 67, Zoom27 68, Zoom28 69, " +
            "Zoom28A 70, Zoom28B 71, Zoom29 72, Zoom30 73, Zoom30A 74, Zoom31 75, Zoom31A 76, Zoom32 77, " +
            "Zoom33 78, Zoom33A 79, Zoom33B 80, Zoom35 81, Zoom36 82, Zoom37 83, Zoom37A 84, Zoom38 85, " +
            "Zoom38A 86, Zoom38B 87, Zoom39 88, Zoom40 89, Zoom41 90, Puzzle01 91, Puzzle02 92, Puzzle03 93, " +
            "Puzzle04 94, Puzzle05 95, Puzzle06 96, Puzzle07 97, Puzzle08 98, Puzzle09 99, Puzzle10 100, " +
            "Puzzle11 101, Puzzle12 102, Puzzle13 103, Puzzle14 104, Zoom28C 105, Zoom28D 106, Zoom28E 107, " +
            "Zoom33C 108, Zoom05C 109, Zoom05D 110, Zoom07B 111, Zoom07C 112, Zoom14E 113" },
        { typeof(LocalizeResource), "Title 0, NewGame 1, Continue 2, OtherApps 3, Share 4, Review 5, LanguageSetting 6, " +
            "AudioVolume 7, BGM 8, Sound 9, Menu 10, HowToPlay 11, BackToTitle 12, PrivacyPolicy 13, " +
            "CameraInstruction 14, HintImages 15, SeeHintMessage 16, CanNotPlayMovieOffline 17, " +
            "MovieNotFound 18, ShareTextFormat 19, TapToStart 20, InstructionTap 21, InstructionDoubleTap 22, " +
            "InstructionHint 23, InstructionCamera 24, InstructionMemo 25, StartGame 26, AcquiredTrusts 27, " +
            "ClearWithoutHints 28, ClearWithHintsFormat 29, LastPuzzleKeyword 30, MovieAdInstruction 31, " +
            "Empty 32, Yes 33, No 34, PrivactPolicyUri 35, OpeningText 36, CatPrefix 37, CatDescription 38, " +
            "CanotOpenWithClow 39, LeveragePrinciple 40, Locked 41, HintNeedItem 42, HintNeedMove 43, " +
            "HintPuzzle01 44, HintPuzzle07 45, HintPuzzle02 46, HintPuzzle12 47, HintScope 48, HintBlind 49, " +
            "HintPuzzle06 50, HintPuzzle03 51, HintPuzzle05 52, HintPuzzle11 53, HintPuzzle08 54, " +
            "HintPuzzle10 55, HintBarr 56, HintPuzzle09 57, HintPuzzle04 58, HintPuzzle13 59, " +
            "HintPuzzle14 60, ConsentTitle 61, ConsentSummary 62, ConsentConfirmination 63, ConsentNote 64, " +
            "ConsentLearnMore 65, ConsentYes 66, ConsentNo 67, ConsentDescription 68, AdLabel 69, AdBanner 70, " +
            "AdInterstitialTitle 71, AdInterstitialText 72, AdClose 73, AdRewardCountdownFormat 74, AdRewardEarned 75, " +
            "ShareNotice 76, KeywordExplanation 77, SaveMemo 78, SaveFailed 79, LoadFailed 80, OpenFailed 81, "
            + "NewGameConfirm 82, FullScreen 83, ShowTapPlaces 84, Quit 85, VersionFormat 86, DesktopKeys 87, ShareNoPicture 88" },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void Names_and_values_match_the_table(Type enumType, string table)
    {
        // "None 0, North 1" becomes ("None", 0) and ("North", 1). The separators must be exact:
        // with the space after the comma missing, int.Parse would get "0,North" and throw.
        var expected = table.Split(", ").Select(pair => pair.Split(' ')).Select(p => (p[0], int.Parse(p[1])));
        // Enum.GetNames returns the names sorted by value, not by where they are declared, so
        // moving a member in the source without changing its number does no harm here.
        var actual = Enum.GetNames(enumType).Select(name => (name, Convert.ToInt32(Enum.Parse(enumType, name))));

        // Convert.ToInt32 would hide a change of the underlying type, since a byte enumeration
        // with the same numbers gives equal pairs. Hence the check of its own.
        Assert.Equal(typeof(int), Enum.GetUnderlyingType(enumType));
        // Compares the two sequences pair by pair, so a missing or an extra member fails as surely
        // as a wrong number.
        Assert.Equal(expected, actual);
    }

    [Fact]
    public void Every_puzzle_is_also_a_state()
    {
        // Only the names have to match. The numbers differ, as Puzzle01 is 0 here and 42 in State,
        // so going from one to the other must be done by name and not by a cast.
        foreach (var puzzle in Enum.GetNames<Puzzle>())
        {
            Assert.True(Enum.TryParse<State>(puzzle, out _), puzzle);
        }
    }

    [Fact]
    public void Every_scene_picture_belongs_to_a_state()
    {
        // Empty shows no place, so it is the one picture without a state.
        foreach (var image in Enum.GetNames<StateImage>().Where(name => name != nameof(StateImage.Empty)))
        {
            // Spot01_2C -> Spot01, Zoom14D -> Zoom14, Puzzle03 -> Puzzle03
            var match = Regex.Match(image, "^((?:Spot|Zoom|Puzzle)[0-9]{2})(?:_[1-4])?[A-E]?$");
            // Group 1 keeps the kind and its two digits; a part from _1 to _4 and a letter from A
            // to E may follow. A picture ending in F, or in _5, fails here until the pattern
            // allows it.
            Assert.True(match.Success, image);
            Assert.True(Enum.TryParse<State>(match.Groups[1].Value, out _), image);
        }
    }

    // None 0 and Spot01 1; close-ups 01-33 are NN + 1, there is no 34, 35-41 are NN; puzzles are NN + 41.
    private static string StateTable()
    {
        var pairs = new List<string> { "None 0", "Spot01 1" };
        // Zoom01 gets 2 and Zoom33 gets 34.
        pairs.AddRange(Enumerable.Range(1, 33).Select(n => $"Zoom{n:00} {n + 1}"));
        // The second argument is a count, so this runs from 35 to 41. With no Zoom34, the number
        // 35 comes right after the 34 of Zoom33 and the values have no gap.
        pairs.AddRange(Enumerable.Range(35, 7).Select(n => $"Zoom{n:00} {n}"));
        // Puzzle01 gets 42, the next number after Zoom41, and Puzzle14 gets 55.
        pairs.AddRange(Enumerable.Range(1, 14).Select(n => $"Puzzle{n:00} {n + 41}"));
        // The separator must be the one Names_and_values_match_the_table splits on.
        return string.Join(", ", pairs);
    }
}
