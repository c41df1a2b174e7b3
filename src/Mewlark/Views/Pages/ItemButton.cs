using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Resources;

namespace Mewlark.Views;

/// <summary>One inventory slot of the game page: the item's picture and, while selected, its zoom button.</summary>
public sealed class ItemButton : ViewBase
{
    // Set by the template. The zoom button lies over the slot, so a second tap on a selected slot zooms.
    Node zoomButton = null!;
    Image image = null!;
    Item item = Item.None;

    public Item Item
    {
        get => item;
        set
        {
            item = value;
            UpdateImage();
        }
    }

    public bool IsSelected
    {
        get => zoomButton.ActiveSelf;
        set
        {
            if (zoomButton.ActiveSelf != value) zoomButton.SetActive(value);
        }
    }

    public void UpdateImage()
    {
        var resources = Resources;
        if (item != Item.None)
        {
            image.Texture = resources?.ItemImages.GetValueOrDefault(item);
            image.Node.SetActive(true);
        }
        else
        {
            image.Texture = resources?.StateImages.GetValueOrDefault(StateImage.Empty);
            image.Node.SetActive(false);
        }
    }

    // An empty slot takes a click but does nothing a player would see: no hand over it and no stop for the focus.
    protected override void OnCreated() => GetComponent<Button>()!.PressableAt = _ => item != Item.None;

    void OnZoomButtonClicked() => ZoomAsync().Forget();

    async Task ZoomAsync()
    {
        await Navigator.OpenAsync(PrefabNames.ImageDialog, Resources.ItemImages.GetValueOrDefault(item));
        Model.SelectedItem = Item.None;
    }
}
