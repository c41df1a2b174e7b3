using System.Numerics;
using Mewlark.Engine;

namespace Mewlark.Desktop;

/// <summary>
/// The scene the executable opens until the game's start-up takes over: a background and two buttons that
/// recolour it, bound to <c>OnColorButtonClicked</c> 0 and 1 so scripts can click them.
/// </summary>
static class TestScene
{
    public const string Name = "Test";
    public const string ClickHandler = "OnColorButtonClicked";

    static readonly Color[] Colors = [Color.FromBytes(0x8a, 0x3b, 0x2e), Color.FromBytes(0x2e, 0x4f, 0x8a)];

    /// <summary>Registers the scene and loads it.</summary>
    public static void Load(GameLoop loop)
    {
        var (font, picture) = LoadAssets(loop.Backend);
        loop.Scenes.Register(Name, scene => Build(scene, font, picture));
        loop.Scenes.Load(Name);
    }

    static (Font? Font, Texture? Picture) LoadAssets(IBackend backend)
    {
        try
        {
            var assets = new AssetStore(Path.Combine(AppContext.BaseDirectory, "assets"), backend);
            return (assets.Load<Font>("Fonts/Antonio-Regular"), assets.Load<Texture>("Textures/Test/Checker"));
        }
        catch (NotImplementedException)
        {
            // Asset and font loading are not in this build yet; the scene does without.
            return (null, null);
        }
    }

    static void Build(Scene scene, Font? font, Texture? picture)
    {
        var root = scene.CreateRoot("Canvas");
        root.AddComponent<Canvas>();
        var scaler = root.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = new Vector2(720, 1280);
        scaler.MatchWidthOrHeight = 0.5f;

        var backgroundNode = root.AddChild("Background");
        backgroundNode.Stretch();
        var background = backgroundNode.AddComponent<Image>();
        background.Color = Color.FromBytes(0x24, 0x24, 0x2c);

        if (picture is not null)
        {
            var pictureNode = root.AddChild("Picture");
            pictureNode.SizeDelta = new Vector2(512, 512);
            pictureNode.AnchoredPosition = new Vector2(0, 60);
            pictureNode.AddComponent<Image>().Texture = picture;
        }

        if (font is not null)
        {
            var title = root.AddChild("Title");
            title.AnchorMin = new Vector2(0, 1);
            title.AnchorMax = new Vector2(1, 1);
            title.SizeDelta = new Vector2(0, 160);
            title.AnchoredPosition = new Vector2(0, -120);
            AddLabel(title, font, "Mewlark 13", 72);
        }

        for (int i = 0; i < Colors.Length; i++)
        {
            int index = i;
            var node = root.AddChild(i == 0 ? "WarmButton" : "CoolButton");
            node.AnchorMin = node.AnchorMax = new Vector2(0.5f, 0);
            node.SizeDelta = new Vector2(260, 110);
            node.AnchoredPosition = new Vector2(i == 0 ? -160 : 160, 160);
            node.AddComponent<Image>().Color = Colors[i];
            var button = node.AddComponent<Button>();
            button.ClickBinding = new HandlerBinding(ClickHandler, i);
            button.Clicked += () => background.Color = Colors[index] * new Color(0.5f, 0.5f, 0.5f);
            if (font is not null) AddLabel(node, font, i == 0 ? "Warm" : "Cool", 44);
        }
    }

    static void AddLabel(Node parent, Font font, string content, float size)
    {
        var node = parent.AddChild("Label");
        node.Stretch();
        var text = node.AddComponent<Text>();
        text.Font = font;
        text.FontSize = size;
        text.Content = content;
        text.Alignment = TextAlignment.MiddleCenter;
    }
}
