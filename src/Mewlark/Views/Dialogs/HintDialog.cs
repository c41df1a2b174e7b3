using System.Numerics;
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Resources;

namespace Mewlark.Views;

/// <summary>The cat's message hint and the hint pictures: those the progress unveils now and those already unlocked.</summary>
public sealed class HintDialog : DialogBase
{
    const int Columns = 4;
    const float Gap = 16;

    // Set by the template.
    Node container = null!;

    protected override void OnStart()
    {
        var template = Resources.Prefabs.GetValueOrDefault(PrefabNames.HintImageButton)
            ?? throw new InvalidOperationException($"No template \"{PrefabNames.HintImageButton}\" is loaded.");
        // The unveiled picture leads; Distinct keeps the first of each.
        var hints = Model.GetUnveilHints().Concat(Data.UnlockHints).Distinct().ToList();
        for (int i = 0; i < hints.Count; i++)
        {
            var node = template.Instantiate(container);
            var button = node.GetComponent<HintImageButton>()
                ?? throw new InvalidOperationException($"\"{PrefabNames.HintImageButton}\" has no hint image button at its root.");
            button.Hint = hints[i];
            Place(node, i);
        }
        Sound.PlaySound(AudioNames.Knock);
    }

    // Rows of Columns from the container's top-left corner, in the order given.
    static void Place(Node node, int index)
    {
        node.AnchorMin = node.AnchorMax = node.Pivot = new Vector2(0, 1);
        var step = node.SizeDelta + new Vector2(Gap);
        node.AnchoredPosition = new Vector2(index % Columns * step.X, -(index / Columns) * step.Y);
    }

    void OnSeeMessageHintButtonClicked() => SeeMessageHintAsync().Forget();

    async Task SeeMessageHintAsync()
    {
        var model = Model;
        model.ChangeInteractable(false);
        try
        {
            Sound.PlaySound(AudioNames.Meow2);
            var hint = model.GetMessageHint();
            var data = Data;
            // Counted on the ending page; being told to look around is no hint.
            if (hint != LocalizeResource.HintNeedMove && data.ConfirmHints.Add(hint)) data.SaveConfirmHints();
            await Navigator.OpenMessageAsync(model.GetMessageHint());
        }
        finally
        {
            model.ChangeInteractable(true);
        }
    }

    void OnCloseButtonClicked() => Close.OnNext(null);
}
