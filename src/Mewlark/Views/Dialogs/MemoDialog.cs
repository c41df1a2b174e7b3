using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Resources;

namespace Mewlark.Views;

/// <summary>The camera memos: a ring of seven slots, the one taken last selected, and its picture composed large.</summary>
public sealed class MemoDialog : DialogBase
{
    /// <summary>Slots in the ring; the next memo after the seventh overwrites the oldest.</summary>
    public const int SlotCount = 7;

    public static readonly StateImage[] EmptyImages = Enumerable.Repeat(StateImage.Empty, 6).ToArray();

    // Set by the template.
    LayeredImage picture = null!;
    MemoItem[] items = [];

    // Previews asked for so far; one that waited for its pictures gives way to a later one.
    int previews;

    Material BackMaterial => picture.Materials[0];
    Material FrontMaterial => picture.Materials[1];

    protected override void OnStart()
    {
        // The slot written before the one the next memo goes to.
        Select((Data.MemoIndex + SlotCount - 1) % SlotCount);
        Sound.PlaySound(AudioNames.Knock);
    }

    void OnSelectButtonClicked(int index) => PageActions.WithInputOff(() => Select(index));

    // Draws the memo's pictures over the empty picture, three layers in each material. They load first; the
    // preview shown before stays meanwhile, and gives way to a memo chosen later.
    async Task UpdatePreviewAsync(IEnumerable<StateImage> images)
    {
        int preview = ++previews;
        var layers = images.Concat(EmptyImages).Take(6).ToArray();
        var textures = Resources.StateImages;
        var pictures = layers.Select(layer => textures.GetValueOrDefault(layer)).ToArray();
        await Resources.PrepareAsync(pictures);
        if (preview != previews || IsDestroyed) return;
        for (int i = 0; i < 6; i++)
            (i < 3 ? BackMaterial : FrontMaterial).SetTexture(Material.Slots[i % 3], pictures[i]);
    }

    // A saved index past the memos there are (a file changed by hand) selects nothing and shows the empty picture.
    void Select(int index)
    {
        var memos = Data.Memos;
        int count = Math.Min(memos.Count, items.Length);
        for (int slot = 0; slot < count; slot++)
        {
            items[slot].IsSelected = slot == index;
            items[slot].IsExists = true;
        }
        UpdatePreviewAsync(index >= 0 && index < memos.Count ? memos[index] : []).Forget();
    }

    void OnCloseButtonClicked() => Close.OnNext(null);
}
