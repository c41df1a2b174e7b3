/*
 * Exercises KeyValueStore on real files in a fresh temporary folder. Many tests write with one
 * instance, call Flush and read with a second one from Reopen, so that the values checked have
 * been through the disk. Others plant something at PrefsPath first and watch how the store opens
 * it: a value of the wrong type reads as missing but stays in the file, while a file that cannot
 * be read as a whole is moved to a name ending in .unreadable and the store starts empty.
 */
using System.Text;
using System.Text.Json;

namespace Mewlark.Engine.Tests.Storage;

public sealed class KeyValueStoreTests : IDisposable
{
    readonly TempFolder folder = new();

    string PrefsPath => folder[KeyValueStore.FileName];

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Builds a new instance that shares no memory with earlier ones. Opening has effects of its
    /// own, such as moving a bad file aside, so some tests call this and drop the result.
    /// </summary>
    KeyValueStore Reopen() => new(folder.Path);

    [Fact]
    public void ValuesSurviveANewInstanceInInsertionOrder()
    {
        // None of these folders exists yet, so the store has to create the whole chain before it
        // can save.
        var nested = folder["not/yet/there"];
        var store = new KeyValueStore(nested);
        store.SetInt("stage", 13);
        store.SetInt("min", int.MinValue);
        store.SetInt("max", int.MaxValue);
        store.SetString("name", "Mewlark");
        store.SetString("Name", "other");
        // Setting a key again changes its value but not its place: stage stays first in the order
        // checked at the end.
        store.SetInt("stage", 14);
        store.Flush();

        var again = new KeyValueStore(nested);
        Assert.Equal(14, again.GetInt("stage"));
        Assert.Equal(int.MinValue, again.GetInt("min"));
        Assert.Equal(int.MaxValue, again.GetInt("max"));
        Assert.Equal("Mewlark", again.GetString("name"));
        Assert.Equal("other", again.GetString("Name"));
        // Keys are case sensitive: name and Name hold separate values, and NAME matches neither.
        Assert.False(again.HasKey("NAME"));
        Assert.Equal(7, again.GetInt("missing", 7));
        Assert.Equal("none", again.GetString("missing", "none"));

        // The getters do not show the order of keys, so the file itself is parsed.
        using var file = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(nested, KeyValueStore.FileName)));
        Assert.Equal(["stage", "min", "max", "name", "Name"], file.RootElement.EnumerateObject().Select(p => p.Name));
    }

    [Theory]
    [InlineData("脱出ゲームへようこそ")]
    [InlineData("🐱🎮 cat 👩‍👩‍👧")]
    [InlineData("say \"hi\" and 'bye'")]
    [InlineData("back\\slash, tab\t, line\nbreak, </script>")]
    [InlineData("")]
    public void TextsRoundTripUnchanged(string text)
    {
        var store = Reopen();
        store.SetString("text", text);
        // Uses the text as a key too, because property names have to survive escaping just as
        // values do.
        store.SetString(text, "as a key");
        store.Flush();

        var again = Reopen();
        Assert.Equal(text, again.GetString("text"));
        Assert.Equal("as a key", again.GetString(text));
    }

    [Fact]
    public void FileWithAByteOrderMarkIsRead()
    {
        // The byte order mark stands before the opening brace, where a JSON parser working on the
        // raw bytes rejects it. The store has to skip it and must not take the file for a damaged
        // one.
        File.WriteAllText(PrefsPath, """{"stage": 3}""", new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        Assert.Equal(3, Reopen().GetInt("stage"));
        Assert.False(File.Exists(PrefsPath + ".unreadable"));
    }

    [Fact]
    public void FlushReplacesTheOldFileByRenameAndIgnoresALeftoverTempFile()
    {
        File.WriteAllText(PrefsPath, """{"stage": 1}""");
        // Holds another number than the real file and is cut off midway, so a store that read it
        // would return 99 or set a file aside.
        File.WriteAllText(PrefsPath + ".tmp", """{"stage": 99, "torn""");
        var store = Reopen();
        Assert.Equal(1, store.GetInt("stage"));

        store.SetInt("stage", 2);
        store.Flush();

        Assert.False(File.Exists(PrefsPath + ".tmp"));
        Assert.Equal(2, Reopen().GetInt("stage"));
        // One file means that the rename left neither a temporary file nor a copy behind.
        Assert.Single(Directory.GetFiles(folder.Path));
    }

    /// <summary>
    /// Calls that leave the content as it is. Setting a value equal to the stored one, or deleting
    /// a key that is not there, must not count as a change.
    /// </summary>
    public static TheoryData<string, Action<KeyValueStore>> NoChanges => new()
    {
        { "nothing", _ => { } },
        { "same int", s => s.SetInt("stage", 1) },
        { "same text", s => s.SetString("name", "cat") },
        { "delete missing key", s => s.DeleteKey("missing") },
    };

    [Theory]
    [MemberData(nameof(NoChanges))]
    public void UnchangedStoreDoesNotRewriteTheFile(string _, Action<KeyValueStore> act)
    {
        var store = Reopen();
        store.SetInt("stage", 1);
        store.SetString("name", "cat");
        store.Flush();
        // Swaps the saved file for foreign text, so that a needless write by the second Flush
        // would show.
        File.WriteAllText(PrefsPath, "written elsewhere");

        act(store);
        store.Flush();

        Assert.Equal("written elsewhere", File.ReadAllText(PrefsPath));
    }

    [Fact]
    public void FlushOnAnEmptyNewStoreWritesNothing()
    {
        var store = Reopen();
        // Clearing a store that is already empty is no change, so no file with an empty object may
        // appear.
        store.DeleteAll();
        store.Flush();

        Assert.False(File.Exists(PrefsPath));
    }

    [Fact]
    public void DeleteKeyAndDeleteAllReachTheFile()
    {
        var store = Reopen();
        store.SetInt("a", 1);
        store.SetString("b", "two");
        store.SetInt("c", 3);
        store.Flush();

        store.DeleteKey("b");
        Assert.False(store.HasKey("b"));
        store.Flush();
        // Reads back through a new instance: the key must be gone from the file and not just from
        // the memory of the first store.
        var afterDelete = Reopen();
        Assert.False(afterDelete.HasKey("b"));
        Assert.Equal("fallback", afterDelete.GetString("b", "fallback"));
        Assert.Equal(1, afterDelete.GetInt("a"));
        Assert.Equal(3, afterDelete.GetInt("c"));

        afterDelete.DeleteAll();
        Assert.False(afterDelete.HasKey("a"));
        afterDelete.Flush();
        var afterDeleteAll = Reopen();
        Assert.False(afterDeleteAll.HasKey("a"));
        Assert.False(afterDeleteAll.HasKey("c"));
        // Here there was something to clear, so the file is rewritten and stays as an empty object
        // instead of being deleted.
        using var file = JsonDocument.Parse(File.ReadAllBytes(PrefsPath));
        Assert.Empty(file.RootElement.EnumerateObject());
    }

    /// <summary>
    /// 2147483648 and -2147483649 lie one step outside the range of int. 1.0 is refused although
    /// its value is whole, and "5" in quotes is not converted.
    /// </summary>
    [Theory]
    [InlineData("\"5\"")]
    [InlineData("1.5")]
    [InlineData("1.0")]
    [InlineData("2147483648")]
    [InlineData("-2147483649")]
    [InlineData("1e400")]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("{\"n\": 1}")]
    public void ValueThatIsNotAnInt32ReadsAsMissingInt(string json)
    {
        // With two dollar signs only {{json}} is filled in and single braces stand for themselves,
        // so the row 1.5 gives {"v": 1.5}.
        File.WriteAllText(PrefsPath, $$"""{"v": {{json}}}""");
        var store = Reopen();

        // A value of the wrong type counts as present for HasKey, although the getter returns the
        // caller's default.
        Assert.True(store.HasKey("v"));
        Assert.Equal(-1, store.GetInt("v", -1));
    }

    [Theory]
    [InlineData("5")]
    [InlineData("false")]
    [InlineData("null")]
    [InlineData("[\"a\"]")]
    [InlineData("{\"s\": \"a\"}")]
    public void ValueThatIsNotAStringReadsAsMissingText(string json)
    {
        File.WriteAllText(PrefsPath, $$"""{"v": {{json}}}""");
        var store = Reopen();

        // Holds for null as well: the key is there, it just has no text to give.
        Assert.True(store.HasKey("v"));
        Assert.Equal("default", store.GetString("v", "default"));
    }

    [Fact]
    public void ValuesOfOtherTypesAreWrittenBackUntilReplacedOrDeleted()
    {
        // The numbers are chosen to show any conversion. Read as a double and written again, 1.50
        // would lose its zero and the 20-digit integer its last digits.
        const string original = """
            {"float": 1.50, "flag": true, "nothing": null, "list": [1, "two", {"three": 3}],
             "big": 12345678901234567890, "map": {"k": "日本"}, "replaced": 2.5, "deleted": [0]}
            """;
        File.WriteAllText(PrefsPath, original);
        var store = Reopen();
        store.SetInt("replaced", 7);
        store.DeleteKey("deleted");
        store.SetString("new", "value");
        store.Flush();

        using var before = JsonDocument.Parse(original);
        using var after = JsonDocument.Parse(File.ReadAllBytes(PrefsPath));
        foreach (var key in new[] { "float", "flag", "nothing", "list", "big", "map" })
            Assert.True(JsonElement.DeepEquals(before.RootElement.GetProperty(key), after.RootElement.GetProperty(key)), key);
        // DeepEquals compares numbers by value, for which 1.50 and 1.5 are the same, so the raw
        // text is checked too.
        Assert.Equal("1.50", after.RootElement.GetProperty("float").GetRawText());
        Assert.Equal("12345678901234567890", after.RootElement.GetProperty("big").GetRawText());
        Assert.Equal(7, after.RootElement.GetProperty("replaced").GetInt32());
        Assert.False(after.RootElement.TryGetProperty("deleted", out _));
        // A replaced key keeps its place, a deleted one leaves no gap and a new one goes to the
        // end.
        Assert.Equal(
            ["float", "flag", "nothing", "list", "big", "map", "replaced", "new"],
            after.RootElement.EnumerateObject().Select(p => p.Name));
    }

    /// <summary>
    /// Contents that fail as a whole: broken syntax, a root that is not an object, invalid UTF-8 or
    /// too many bytes. Several rows hold a readable stage of 4, so a store that kept what it had
    /// read before the fault would be caught. The last row is sound JSON whose padding alone
    /// reaches the limit, so the rest of the text takes it over.
    /// </summary>
    public static TheoryData<string, byte[]> UnreadableFiles => new()
    {
        { "torn", Encoding.UTF8.GetBytes("""{"stage": 4, "name": "ca""") },
        { "empty", [] },
        { "garbage", [0x00, 0xFF, 0x13, 0x37, 0x89, 0x0A] },
        { "array", Encoding.UTF8.GetBytes("[1, 2]") },
        { "number", Encoding.UTF8.GetBytes("42") },
        { "null", Encoding.UTF8.GetBytes("null") },
        { "invalid utf-8 in a text", [.. "{\"name\": \""u8, 0xC3, 0x28, .. "\"}"u8] },
        { "invalid utf-8 in a key", [.. "{\""u8, 0xFF, .. "\": 1}"u8] },
        { "trailing junk", Encoding.UTF8.GetBytes("""{"stage": 4} {""") },
        { "lone surrogate in a key", Encoding.UTF8.GetBytes("""{"stage": 4, "\ud800": 1}""") },
        { "larger than the limit", Encoding.UTF8.GetBytes($$"""{"stage": 4, "pad": "{{new string('x', KeyValueStore.MaxFileBytes)}}"}""") },
    };

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void UnreadableFileIsKeptAsideAndDefaultsAreUsed(string _, byte[] content)
    {
        File.WriteAllBytes(PrefsPath, content);

        var store = Reopen();

        Assert.False(store.HasKey("stage"));
        Assert.Equal(5, store.GetInt("stage", 5));
        Assert.False(File.Exists(PrefsPath));
        Assert.Equal(content, File.ReadAllBytes(PrefsPath + ".unreadable"));
        // SetAside has to name the new place of the file, so that a caller can report it.
        Assert.Contains(PrefsPath + ".unreadable", store.SetAside);

        store.SetInt("stage", 1);
        store.Flush();
        Assert.Equal(1, Reopen().GetInt("stage"));
        // Saving again writes a new file at the usual path and must leave the kept bytes alone.
        Assert.Equal(content, File.ReadAllBytes(PrefsPath + ".unreadable"));
    }

    [Fact]
    public void LaterUnreadableFilesNeverOverwriteEarlierOnes()
    {
        byte[][] contents = [[.. "first {"u8], [.. "second ["u8], [.. "third \""u8]];
        foreach (var content in contents)
        {
            File.WriteAllBytes(PrefsPath, content);
            // Opening alone moves the file away, which frees the path for the next round.
            Reopen();
        }

        // The first file gets the plain suffix and later ones a number from 1. The contents differ
        // so that a swapped or overwritten file shows.
        Assert.Equal(contents[0], File.ReadAllBytes(PrefsPath + ".unreadable"));
        Assert.Equal(contents[1], File.ReadAllBytes(PrefsPath + ".unreadable.1"));
        Assert.Equal(contents[2], File.ReadAllBytes(PrefsPath + ".unreadable.2"));
    }

    [Fact]
    public void FailedFlushNamesThePathAndKeepsTheValuesForALaterFlush()
    {
        // Nothing has been flushed yet, so the folder is still empty and can be deleted without
        // the recursive option.
        var store = Reopen();
        store.SetInt("stage", 9);
        // A file where the folder should be fails the same way on every platform, even for root.
        Directory.Delete(folder.Path);
        File.WriteAllText(folder.Path, "in the way");

        var error = Assert.Throws<IOException>(store.Flush);
        Assert.Contains(PrefsPath, error.Message);

        File.Delete(folder.Path);
        // The same instance has to try again: a failed Flush must leave the change marked as
        // unsaved, and the folder has to be created anew.
        store.Flush();
        Assert.Equal(9, Reopen().GetInt("stage"));
    }

    [Theory]
    [InlineData("\\ud800")]
    [InlineData("\\udfff tail")]
    [InlineData("a\\ud800\\ud800b")]
    public void ATextWithALoneSurrogateReadsAsMissingAndIsWrittenBackAsItWas(string escaped)
    {
        // The rows hold the escape as plain characters, a backslash followed by u and digits, so
        // the file is valid UTF-8 and just the decoded text is broken.
        File.WriteAllText(PrefsPath, $$"""{"stage": 4, "odd": "{{escaped}}", "unknown": "{{escaped}}"}""");

        var store = Reopen();
        // Null because a bad value spoils only itself. A lone surrogate in a key, by contrast,
        // gets the whole file set aside.
        Assert.Null(store.SetAside);
        Assert.Equal(4, store.GetInt("stage"));
        Assert.True(store.HasKey("odd"));
        Assert.Equal("none", store.GetString("odd", "none"));
        store.SetInt("stage", 5);
        store.Flush();

        var again = Reopen();
        Assert.Equal(5, again.GetInt("stage"));
        using var file = JsonDocument.Parse(File.ReadAllBytes(PrefsPath));
        Assert.Equal($"\"{escaped}\"", file.RootElement.GetProperty("unknown").GetRawText(), ignoreCase: true);
    }

    /// <summary>Things other than a regular file standing where the store's file belongs.</summary>
    public static TheoryData<string> Entries => ["folder", "named pipe", "link to a device", "link loop", "broken link"];

    [Theory]
    [MemberData(nameof(Entries))]
    public void WhateverStandsAtThePathIsMovedAsideWithoutWaitingAndTheStoreStartsEmpty(string entry)
    {
        // The pipe and link cases rely on Unix tools and devices, so on Windows they end here and
        // just the folder is tested.
        if (OperatingSystem.IsWindows() && entry is not "folder") return;
        switch (entry)
        {
            // The inner folder makes this one non-empty, so a plain delete could not clear the
            // path.
            case "folder": Directory.CreateDirectory(Path.Combine(PrefsPath, "inside")); break;
            // Opening a pipe for reading normally blocks until a writer comes, and none does here.
            case "named pipe": MakePipe(PrefsPath); break;
            // This device yields bytes without end, so reading until the end of the file would not
            // finish.
            case "link to a device": File.CreateSymbolicLink(PrefsPath, "/dev/zero"); break;
            case "link loop": File.CreateSymbolicLink(PrefsPath, PrefsPath); break;
            case "broken link": File.CreateSymbolicLink(PrefsPath, folder["nowhere"]); break;
        }

        // A reader that waits would never come back.
        var opening = Task.Run(Reopen);
        // The store opens on another thread, so a blocked open fails the test after 20 seconds
        // instead of hanging it.
        Assert.True(opening.Wait(TimeSpan.FromSeconds(20)), "opening the store waited");
        var store = opening.Result;

        Assert.False(store.HasKey("stage"));
        if (entry == "broken link")
        {
            // Nothing to read, nothing kept aside: the first save replaces the link.
            Assert.Null(store.SetAside);
        }
        else
        {
            Assert.Contains(".unreadable", store.SetAside);
            // File.Exists is false for a folder, so it could not confirm that the entry was moved.
            Assert.True(StoreFile.Exists(PrefsPath + ".unreadable"));
            Assert.False(StoreFile.Exists(PrefsPath));
        }
        store.SetInt("stage", 2);
        store.Flush();
        Assert.Equal(2, Reopen().GetInt("stage"));
        // The path must now be a regular file. A link here would mean that the save went through
        // to its target.
        Assert.Null(new FileInfo(PrefsPath).LinkTarget);
        // Just the link may be moved, not the device it points to.
        if (entry == "link to a device") Assert.True(File.Exists("/dev/zero"));
    }

    [Fact]
    public void ATemporaryFileLeftByAnUnfinishedWriteIsRemovedOnOpen()
    {
        // No Flush follows, so the removal has to happen while the store opens.
        File.WriteAllText(PrefsPath + ".tmp", "");
        Reopen();
        Assert.False(File.Exists(PrefsPath + ".tmp"));
    }

    /// <summary>
    /// Waits for mkfifo to end and checks its exit code, so that the pipe is sure to exist before
    /// the store is opened.
    /// </summary>
    static void MakePipe(string path)
    {
        using var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }
}
