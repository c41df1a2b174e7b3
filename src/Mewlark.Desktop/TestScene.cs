using System.Numerics;
using Mewlark.Engine;

namespace Mewlark.Desktop;

/// <summary>
/// The scene the executable opens until the game's start-up takes over, built from
/// "Prefabs/Test/TestScene": a background and two buttons that recolour it.
/// </summary>
static class TestScene
{
    public const string Name = "Test";
    public const string TemplatePath = "Prefabs/Test/TestScene";

    /// <summary>Registers the scene and loads it.</summary>
    public static void Load(GameLoop loop)
    {
        ComponentTypes.Register(typeof(TestScene).Assembly);
        var assets = new AssetStore(AssetStore.FindDefaultRoot(), loop.Backend);
        var template = assets.Load<ViewTemplate>(TemplatePath)
            ?? throw new FileNotFoundException($"The template {TemplatePath} is missing from {assets.Root}.");
        loop.Scenes.Register(Name, scene =>
        {
            var canvas = scene.CreateRoot("Canvas");
            canvas.AddComponent<Canvas>();
            var scaler = canvas.AddComponent<CanvasScaler>();
            scaler.ReferenceResolution = new Vector2(720, 1280);
            scaler.MatchWidthOrHeight = 0.5f;
            template.Instantiate(canvas);
        });
        loop.Scenes.Load(Name);
    }
}

/// <summary>The test scene's view: a click on a colour button tints the background.</summary>
sealed class TestSceneView : Component
{
    static readonly Color[] Tints = [Color.FromBytes(0x45, 0x1e, 0x17), Color.FromBytes(0x17, 0x28, 0x45)];

    Image background = null!;

    void OnColorButtonClicked(int index) => background.Color = Tints[index];
}
