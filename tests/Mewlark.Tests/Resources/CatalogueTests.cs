/*
 * Pins the audio and prefab path catalogues against a hand-written table of names and paths.
 * Reflection reads each catalogue twice: through its static GetItems method, where order counts,
 * and through its public constants, where only name and value count. Adding, renaming or moving an
 * entry therefore means changing the constant, GetItems and the table together.
 */
using System.Reflection;
using Mewlark.Resources;

namespace Mewlark.Tests.Resources;

public class CatalogueTests
{
    // "Constant=Path", in the order GetItems returns them.
    public static TheoryData<Type, string[]> Catalogues => new()
    {
        {
            typeof(AudioNames),
            [
                "Bingo=Audios/Common/bingo", "Camera=Audios/Common/camera", "Cancel=Audios/Common/cancel",
                "Clear=Audios/Common/clear", "Click=Audios/Common/click", "Close=Audios/Common/close",
                "Correct=Audios/Common/correct", "Dora=Audios/Common/dora", "Get=Audios/Common/get",
                "Hint=Audios/Common/hint", "Knock=Audios/Common/knock", "Meow=Audios/Common/meow",
                "Meow2=Audios/Common/meow2", "Meow3=Audios/Common/meow3", "Reset=Audios/Common/reset",
                "Roll=Audios/Common/roll", "Switch=Audios/Common/switch", "Tap=Audios/Common/tap",
                "Unlock=Audios/Common/unlock", "Whiff=Audios/Common/whiff",
                "Bgm=Audios/Bgm", "BlindsOpen=Audios/blinds-open", "CardPut=Audios/card-put", "Flee=Audios/flee",
                "Locked=Audios/locked", "Open1=Audios/open1", "Open2=Audios/open2", "Open3=Audios/open3",
                "Open4=Audios/open4", "Open5=Audios/open5", "Open6=Audios/open6", "Open7=Audios/open7",
                "Open8=Audios/open8", "Paper=Audios/paper", "Phone=Audios/phone", "Scratch=Audios/scratch",
                "Set=Audios/set", "Switch2=Audios/switch2",
            ]
        },
        {
            typeof(PrefabNames),
            [
                "CaptureDialog=Prefabs/Dialogs/CaptureDialog", "ExplanationDialog=Prefabs/Dialogs/ExplanationDialog",
                "HintDialog=Prefabs/Dialogs/HintDialog", "ImageDialog=Prefabs/Dialogs/ImageDialog",
                "InstructionDialog=Prefabs/Dialogs/InstructionDialog", "MemoDialog=Prefabs/Dialogs/MemoDialog",
                "MessageDialog=Prefabs/Dialogs/MessageDialog", "SettingsDialog=Prefabs/Dialogs/SettingsDialog",
                "EndingPage=Prefabs/Pages/EndingPage", "GamePage=Prefabs/Pages/GamePage",
                "OpeningPage=Prefabs/Pages/OpeningPage", "OptoutPage=Prefabs/Pages/OptoutPage",
                "TitlePage=Prefabs/Pages/TitlePage",
                "Puzzle01=Prefabs/Puzzles/Puzzle01", "Puzzle02=Prefabs/Puzzles/Puzzle02",
                "Puzzle03=Prefabs/Puzzles/Puzzle03", "Puzzle04=Prefabs/Puzzles/Puzzle04",
                "Puzzle05=Prefabs/Puzzles/Puzzle05", "Puzzle06=Prefabs/Puzzles/Puzzle06",
                "Puzzle07=Prefabs/Puzzles/Puzzle07", "Puzzle08=Prefabs/Puzzles/Puzzle08",
                "Puzzle09=Prefabs/Puzzles/Puzzle09", "Puzzle10=Prefabs/Puzzles/Puzzle10",
                "Puzzle11=Prefabs/Puzzles/Puzzle11", "Puzzle12=Prefabs/Puzzles/Puzzle12",
                "HintImageButton=Prefabs/HintImageButton", "TapAreaOverlay=Prefabs/TapAreaOverlay", "TapPlaceMark=Prefabs/TapPlaceMark",
            ]
        },
    };

    [Theory]
    [MemberData(nameof(Catalogues))]
    public void CatalogueListsEveryNamedPathOnceInLoadingOrder(Type catalogue, string[] entries)
    {
        // "Bingo=Audios/Common/bingo" becomes key Bingo with the path as value. ToDictionary
        // throws on a repeated key, so a name entered twice in the table fails here.
        var expected = entries.Select(entry => entry.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);

        // The null target and arguments fit only a static method without parameters, and GetMethod
        // by name finds only public ones; hiding or renaming GetItems breaks the test, not the
        // build.
        var items = (IReadOnlyList<string>)catalogue.GetMethod("GetItems")!.Invoke(null, null)!;
        // IsLiteral keeps const fields and drops static readonly ones. The cast requires each
        // public constant to be a string, so a numeric one would throw.
        var constants = catalogue.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral)
            .ToDictionary(field => field.Name, field => (string)field.GetRawConstantValue()!);

        // Compares paths in sequence, so swapping two lines in GetItems fails here although the
        // constants are unchanged.
        Assert.Equal(entries.Select(entry => entry.Split('=')[1]), items);
        // Reflection promises no field order, so both sides are sorted by name. A new constant
        // left out of both the table and GetItems passes the check above and fails here.
        Assert.Equal(expected.OrderBy(pair => pair.Key), constants.OrderBy(pair => pair.Key));
    }
}
