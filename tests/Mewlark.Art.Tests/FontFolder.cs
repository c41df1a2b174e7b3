using System.Runtime.CompilerServices;
using Mewlark.Engine;
using Mewlark.Tools.PictureArt.Drawing;

namespace Mewlark.Art.Tests;

static class FontFolder
{
    // The drawings letter words in the game's fonts, which the repository's assets hold.
    [ModuleInitializer]
    internal static void Set() => Lettering.AssetsFolder = AssetStore.FindDefaultRoot();
}
