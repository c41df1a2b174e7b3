/*
 * Pins down the text format of replay scripts by passing strings to ScriptParser.Parse and
 * comparing the commands or the error that come back. One table pairs good lines with the command
 * expected, another pairs bad scripts with the start of the error message, and a separate test
 * covers line counting. Commands are compared by value and carry their source line as first
 * argument, so a wrong line number fails a test just as a wrong operand does.
 */
using Mewlark.Engine.Scripting;

namespace Mewlark.Engine.Tests.Scripting;

public class ScriptParserTests
{
    public static TheoryData<string, ScriptCommand> GoodLines => new()
    {
        { "wait 0", new WaitCommand(1, 0) },
        { "  wait\t1500   # let the fade finish", new WaitCommand(1, 1500) },
        { "tap 360 640", new TapCommand(1, 360, 640) },
        { "tap 12.5 0", new TapCommand(1, 12.5f, 0) },
        { "click OnContinueButtonClicked", new ClickCommand(1, "OnContinueButtonClicked") },
        { "click OnItemButtonClicked 3", new ClickCommand(1, "OnItemButtonClicked", 3) },
        { "click OnItemButtonClicked -1 @2", new ClickCommand(1, "OnItemButtonClicked", -1, 2) },
        { "click OnTapAreaClicked @0", new ClickCommand(1, "OnTapAreaClicked", null, 0) },
        { "key Escape", new KeyCommand(1, Key.Escape) },
        { "key F11", new KeyCommand(1, Key.F11) },
        { "shot out/first room.png # the rest after shot is the file", new ShotCommand(1, "out/first room.png") },
        { "quit", new QuitCommand(1) },
    };

    [Theory]
    [MemberData(nameof(GoodLines))]
    public void ReadsEachCommand(string line, ScriptCommand expected) =>
        Assert.Equal([expected], ScriptParser.Parse(line));

    [Fact]
    public void KeepsLineNumbersAcrossCommentsAndBlankLines()
    {
        var commands = ScriptParser.Parse("# opening\r\n\r\nwait 10\n   # indented comment\n\tkey Left\nquit");
        Assert.Equal([new WaitCommand(3, 10), new KeyCommand(5, Key.Left), new QuitCommand(6)], commands);
    }

    /// <summary>
    /// Command and key names are case sensitive. A key has to be given by name: "0" is refused,
    /// although a plain enum parse would accept a number.
    /// </summary>
    [Theory]
    [InlineData("jump 3", "line 1: unknown command \"jump\"")]
    [InlineData("Wait 10", "line 1: unknown command \"Wait\"")]
    [InlineData("wait", "line 1: wait: expected MS")]
    [InlineData("wait -5", "line 1: wait: negative wait -5")]
    [InlineData("wait 1.5", "line 1: wait: expected MS as a whole number")]
    [InlineData("wait 10 20", "line 1: wait: unexpected \"20\" after MS")]
    [InlineData("tap 10", "line 1: tap: expected X Y")]
    [InlineData("tap 10 -3", "line 1: tap: expected Y as a number of window pixels from 0, got \"-3\"")]
    [InlineData("tap ten 3", "line 1: tap: expected X")]
    [InlineData("tap 1 2 3", "line 1: tap: unexpected \"3\"")]
    [InlineData("click", "line 1: click: expected HANDLER")]
    [InlineData("click On(3)", "line 1: click: expected HANDLER as a handler name")]
    [InlineData("click OnItem three", "line 1: click: expected ARG as a whole number, got \"three\"")]
    [InlineData("click OnItem @", "line 1: click: bad @N \"@\"")]
    [InlineData("click OnItem @-1", "line 1: click: bad @N \"@-1\"")]
    [InlineData("click OnItem 3 @x", "line 1: click: bad @N \"@x\"")]
    [InlineData("click OnItem @1 3", "line 1: click: unexpected \"3\" after @N")]
    [InlineData("click OnItem 1 2", "line 1: click: unexpected \"2\" after ARG")]
    [InlineData("key", "line 1: key: expected NAME")]
    [InlineData("key escape", "line 1: key: unknown key \"escape\"")]
    [InlineData("key 0", "line 1: key: unknown key \"0\"")]
    [InlineData("key Left Right", "line 1: key: unexpected \"Right\"")]
    [InlineData("shot # no file", "line 1: shot: expected FILE")]
    [InlineData("quit now", "line 1: quit: takes nothing")]
    [InlineData("wait 10\n\n# fine so far\ntap 1", "line 4: tap: expected X Y")]
    public void RejectsBadLinesNamingTheLine(string script, string expectedStart)
    {
        var error = Assert.Throws<ScriptException>(() => ScriptParser.Parse(script));
        // Comparing the start lets a row leave off the tail of a long message.
        Assert.StartsWith(expectedStart, error.Message);
        // Ties the number in the text to the Line property, so the two cannot disagree.
        Assert.Equal(error.Message, $"line {error.Line}: {error.Reason}");
    }
}
