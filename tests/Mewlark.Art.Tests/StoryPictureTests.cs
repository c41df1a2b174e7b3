using System.Text.RegularExpressions;
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Tools.PictureArt.Animation;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using Mewlark.Tools.PictureArt.Pages;
using Mewlark.Tools.PictureArt.Title;
using SkiaSharp;

namespace Mewlark.Art.Tests;

/// <summary>The pictures of the story frame: the title, the opening, the ending clip and page, the explanation.</summary>
public partial class StoryPictureTests
{
    static string Assets => AssetStore.FindDefaultRoot();

    [Theory]
    [InlineData(Language.Japanese, "cinecaption2.28.ttf")]
    [InlineData(Language.English, "Antonio-Regular.ttf")]
    public void TheTitleSubtitleUsesOnlyLettersItsFontHas(Language language, string font)
    {
        using var typeface = SKTypeface.FromFile(Path.Combine(Assets, "Fonts", font));
        using var face = new SKFont(typeface);
        var missing = TitleArt.Subtitle(language).Where(c => c != ' ' && !face.ContainsGlyph(c)).ToList();
        Assert.True(missing.Count == 0, $"{font} has no glyph for: {string.Join(" ", missing)}");
    }

    static AnimationClip EndingClip() =>
        AnimationClip.Parse("Animations/Ending", File.ReadAllText(Path.Combine(Assets, "Animations", "Ending.anim")));

    [Fact]
    public void EveryPictureOfTheEndingClipIsDrawn()
    {
        var clip = EndingClip();
        Assert.NotEmpty(clip.PicturePaths);
        var missing = clip.PicturePaths.Except(Catalogue.Paths).ToList();
        Assert.True(missing.Count == 0, "not drawn: " + string.Join(", ", missing));
    }

    // The animation layer keeps a clip's last state on screen, over the ending page the game turns to.
    [Fact]
    public void TheEndingClipClearsItselfAtItsEndAndShowsTheCatUntilThen()
    {
        var clip = EndingClip();
        Assert.Equal(0f, clip.Sample(clip.LengthSeconds).Alpha);
        // The game starts its fade to the ending page 2.3 s in.
        var atFade = clip.Sample(2.3);
        Assert.Equal(1f, atFade.Alpha);
        Assert.Equal(EndingFrames.Folder + "Happy", atFade.PicturePath);
    }

    [GeneratedRegex("texture=\"(Textures/Pages/[^\"]+)\"")]
    private static partial Regex PageTexture();

    public static TheoryData<string> Templates => new()
    {
        "Prefabs/Pages/TitlePage.xml",
        "Prefabs/Pages/OpeningPage.xml",
        "Prefabs/Pages/EndingPage.xml",
        "Prefabs/Dialogs/ExplanationDialog.xml",
    };

    [Theory]
    [MemberData(nameof(Templates))]
    public void ATemplateShowsAPagePictureThatIsDrawn(string template)
    {
        var named = PageTexture().Matches(File.ReadAllText(Path.Combine(Assets, template)))
            .Select(match => match.Groups[1].Value).ToList();
        Assert.NotEmpty(named);
        Assert.All(named, path => Assert.Contains(path, Catalogue.Paths));
    }

    // The explanation reads the flag from the top; its stripes must be exactly the bars' colours, in order.
    [Fact]
    public void TheExplanationFlagIsWhiteBlueRedInTheBarsColours()
    {
        using var bitmap = new ExplanationPicture().Render();
        float pixels = bitmap.Width / ExplanationPicture.Width;
        var stripes = new[] { Ink.FlagWhite, Ink.FlagBlue, Ink.FlagRed };
        var flag = ExplanationPicture.Flag;
        for (int i = 0; i < 3; i++)
        {
            float y = flag.Top + (i + 0.5f) * flag.Height / 3;
            Assert.Equal(stripes[i], bitmap.GetPixel((int)(flag.MidX * pixels), (int)(y * pixels)));
        }
    }
}
