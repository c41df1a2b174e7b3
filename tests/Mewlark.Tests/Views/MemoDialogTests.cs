/*
 * Checks the ring of seven memos and the camera that fills it. Tests put memos and the ring's
 * index into the data, open the memo or capture dialog, and read slots and preview from whichever
 * dialog is on top. The index is where the next memo goes, so the one written last sits just
 * before it, wrapping round at the start. Pictures load over several frames, so the preview is
 * waited for.
 */
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Resources;
using Mewlark.Tests.Core;
using Mewlark.Views;

namespace Mewlark.Tests.Views;

public sealed class MemoDialogTests : IDisposable
{
    readonly DialogScreen s = new();

    public void Dispose() => s.Dispose();

    // Memo i is two pictures of its own.
    static List<StateImage> Memo(int i) => [(StateImage)(1 + 2 * i), (StateImage)(2 + 2 * i)];

    /// <summary>
    /// Memos and index belong together: with seven memos and index 0 the ring is full, slot 0 is
    /// the oldest and slot 6 was written last.
    /// </summary>
    void SaveMemos(int count, int index)
    {
        s.Data.Memos = Enumerable.Range(0, count).Select(Memo).ToList();
        s.Data.MemoIndex = index;
        s.Data.SaveMemos();
    }

    /// <summary>
    /// Looks in the topmost dialog, so the memo dialog must be open with nothing over it. There are
    /// seven slots however many memos are saved.
    /// </summary>
    MemoItem[] Slots() => Enumerable.Range(0, 7)
        .Select(i => s.Top.Find($"Panel/Memos/Slot{i}")!.GetComponent<MemoItem>()!).ToArray();

    // The six layers of the preview, back material first.
    Texture?[] Preview()
    {
        // Layers are spread over several materials, so the order is material by material and,
        // within each, slot by slot.
        var picture = s.Top.Find("Panel/Preview")!.GetComponent<LayeredImage>()!;
        return picture.Materials.SelectMany(m => Material.Slots.Select(m.GetTexture)).ToArray();
    }

    // The preview shows a memo once its pictures have loaded.
    void AssertPreview(IEnumerable<StateImage> images)
    {
        var expected = Composed(images);
        s.StepUntil(() => expected.SequenceEqual(Preview()), "the memo's pictures");
        Assert.Equal(expected, Preview());
    }

    /// <summary>
    /// Fills a memo up to six layers from the empty picture's images. A two-picture memo takes the
    /// first four of them, and an image without a picture becomes null.
    /// </summary>
    Texture?[] Composed(IEnumerable<StateImage> images) =>
        images.Concat(MemoDialog.EmptyImages).Take(6).Select(i => s.Resources.StateImages.GetValueOrDefault(i)).ToArray();

    /// <summary>
    /// The selected slot is the one before the index: 3 gives 2 and 4 gives 3, while 0 wraps to 6.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 2)]
    [InlineData(7, 0, 6)]
    [InlineData(7, 4, 3)]
    [InlineData(1, 1, 0)]
    public void TheRingShowsTheSavedMemosAndSelectsTheOneWrittenLast(int count, int index, int selected)
    {
        SaveMemos(count, index);

        s.Open(PrefabNames.MemoDialog);

        Assert.Equal(AudioNames.Knock, s.Sounds[^1]);
        var slots = Slots();
        Assert.Equal(Enumerable.Range(0, 7).Select(i => i < count), slots.Select(slot => slot.IsExists));
        Assert.Equal(Enumerable.Range(0, 7).Select(i => i == selected), slots.Select(slot => slot.IsSelected));
        AssertPreview(Memo(selected));

        s.Click("OnSelectButtonClicked", 0);

        Assert.Equal(Enumerable.Range(0, 7).Select(i => i == 0), slots.Select(slot => slot.IsSelected));
        AssertPreview(Memo(0));
        Assert.True(s.Input[^1]);
    }

    [Fact]
    public void MemosOfAnUnknownPictureOrAnIndexPastThemOpenWithTheEmptyPicture()
    {
        // The first memo names a value that has no picture. Index 5 would select slot 4, but there
        // are two memos, so no slot is selected and the preview is empty.
        s.Data.Memos = [[(StateImage)9999, StateImage.Empty], [StateImage.Empty]];
        s.Data.MemoIndex = 5;

        s.Open(PrefabNames.MemoDialog);

        Assert.Empty(s.Host.Errors);
        AssertPreview([]);
        Assert.DoesNotContain(Slots(), slot => slot.IsSelected);
        s.Click("OnSelectButtonClicked", 0);
        // The unknown picture leaves its layer null, and the rest are those of the empty picture.
        Assert.Equal([null, .. Composed([]).Skip(1)], Preview());
    }

    [Fact]
    public void ACaptureOverSevenMemosReplacesTheOldestAndTheMemoDialogThenSelectsIt()
    {
        SaveMemos(7, 0);
        // Marks the camera as explained, so no message comes between the shutter and the controls.
        s.Data.SeeCameraInstruction = true;
        s.Open(PrefabNames.CaptureDialog);
        s.StepUntil(() => s.Top.Find("UI")!.ActiveSelf, "the shutter");

        s.Click("OnApplyButtonClicked");

        // A capture stores the images of the model's current state.
        var current = s.Model.CurrentState.GetImages().ToList();
        Assert.Equal(current, s.Data.Memos[0]);
        Assert.Equal(Memo(1), s.Data.Memos[1]);
        // The index has moved on, so the next capture would replace memo 1, now the oldest.
        Assert.Equal(1, s.Data.MemoIndex);
        Assert.Equal([AudioNames.Camera, AudioNames.Click], s.Sounds.TakeLast(2));
        s.Step();
        Assert.Null(s.TopDialog<CaptureDialog>());

        s.Open(PrefabNames.MemoDialog);
        Assert.True(Slots()[0].IsSelected);
        AssertPreview(current);
    }

    [Fact]
    public void TheCameraIsExplainedAfterTheFirstShutterOnlyAndClosingSoundsOnce()
    {
        // Both rounds run on one screen, so the second starts with the explanation already marked
        // as seen.
        for (int round = 0; round < 2; round++)
        {
            s.Open(PrefabNames.CaptureDialog);
            var ui = s.Top.Find("UI")!;
            Assert.False(ui.ActiveSelf);
            // Stops at the controls or the message, whichever comes first. The second round closes
            // no message, so the controls must have appeared by themselves.
            s.StepUntil(() => ui.ActiveSelf || s.TopDialog<MessageDialog>() is not null, "the shutter");
            if (round == 0)
            {
                Assert.Equal(s.Text(LocalizeResource.CameraInstruction), s.TopMessage);
                s.Click(MainView.CloseHandler);
                s.Step();
                Assert.True(s.Data.SeeCameraInstruction);
            }
            Assert.True(ui.ActiveSelf);
            Assert.False(s.Top.Find("Animation")!.ActiveSelf);

            // Counted anew in each round, because the second round's log still holds the first
            // round's sound.
            int before = s.Sounds.Count(name => name == AudioNames.Close);
            s.Click(MainView.CloseHandler);
            s.Step();
            Assert.Equal(before + 1, s.Sounds.Count(name => name == AudioNames.Close));
            // Closing without applying must not save a memo.
            Assert.Empty(s.Data.Memos);
        }
    }
}
