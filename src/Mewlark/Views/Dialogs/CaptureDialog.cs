using System.Numerics;
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Resources;

namespace Mewlark.Views;

/// <summary>
/// Takes a camera memo of the current state: the shutter closes and opens, then the player keeps the memo or not.
/// The memo is the list of the state's pictures, not a screen image.
/// </summary>
public sealed class CaptureDialog : DialogBase, ISupressCloseSoundDialog
{
    const float CloseSeconds = 0.12f;
    const float OpenSeconds = 0.18f;

    // Set by the template.
    Node UI = null!;
    Node Animation = null!;
    Node top = null!;
    Node bottom = null!;

    protected override void OnStart() => ShutterAsync().Forget();

    /// <summary>Closes and opens the shutter, explains the camera the first time, then shows the controls.</summary>
    public async Task ShutterAsync()
    {
        var token = DestroyCancellationToken;
        UI.SetActive(false);
        Animation.SetActive(true);
        Sound.PlaySound(AudioNames.Camera);

        for (float t = 0; t < CloseSeconds; t += Loop.Clock.DeltaTime)
        {
            SetBlades(t / CloseSeconds);
            await Loop.NextFrameAsync(token);
        }
        SetBlades(1);
        await Loop.DelayAsync(1000, token);
        for (float t = OpenSeconds; t > 0; t -= Loop.Clock.DeltaTime)
        {
            SetBlades(t / OpenSeconds);
            await Loop.NextFrameAsync(token);
        }
        SetBlades(0);
        Animation.SetActive(false);

        var data = Data;
        if (!data.SeeCameraInstruction)
        {
            await Loop.DelayAsync(1000, token);
            await Navigator.OpenMessageAsync(LocalizeResource.CameraInstruction);
            data.SeeCameraInstruction = true;
        }
        if (!IsDestroyed) UI.SetActive(true);
    }

    void SetBlades(float height)
    {
        top.LocalScale = new Vector2(1, height);
        bottom.LocalScale = new Vector2(1, height);
    }

    void OnApplyButtonClicked() => PageActions.WithInputOff(() =>
    {
        Sound.PlaySound(AudioNames.Click);
        var data = Data;
        var memo = Model.CurrentState.GetImages().ToList();
        var memos = data.Memos;
        int index = data.MemoIndex;
        if (index >= 0 && index < memos.Count) memos[index] = memo;
        else memos.Add(memo);
        data.MemoIndex = (index + 1) % MemoDialog.SlotCount;
        data.SaveMemos();
        Close.OnNext(null);
    });

    // Closing without a memo still sounds like closing; keeping one makes only the click.
    void OnCloseButtonClicked()
    {
        Close.OnNext(null);
        Sound.PlaySound(AudioNames.Close);
    }
}
