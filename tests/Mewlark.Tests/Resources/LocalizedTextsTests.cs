/*
 * Checks the text table that LocalizedTexts.For returns for each language. One theory compares the
 * keys with the LocalizeResource enum, another pins chosen texts word for word, and a third sweeps
 * every text for stray whitespace and broken format braces. The sweep exempts a few texts whose
 * outer whitespace is intended, and relies on the exact rows to hold those. The remaining tests
 * fill two formats and ask for an undefined language.
 */
using System.Globalization;
using Mewlark.Core.World;
using Mewlark.Resources;

namespace Mewlark.Tests.Resources;

public class LocalizedTextsTests
{
    public static TheoryData<Language> Languages => new() { Language.Japanese, Language.English };

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryKeyButTheTitlePictureHasATextInTableOrder(Language language)
    {
        // Enum.GetValues sorts by numeric value and the comparison below respects order, so a
        // table must list its keys in that order. A new enum member needs a text in both
        // languages; Title is exempt because it is shown as a picture.
        var expected = Enum.GetValues<LocalizeResource>().Where(key => key != LocalizeResource.Title);

        var texts = LocalizedTexts.For(language);

        Assert.Equal(expected, texts.Keys);
        Assert.False(texts.ContainsKey(LocalizeResource.Title));
    }

    /// <summary>
    /// The rows sample what is easily damaged in editing: line breaks, full-width characters,
    /// quotes, placeholders and the intentionally empty text. Rewording one of these texts means
    /// changing its row too.
    /// </summary>
    [Theory]
    [InlineData(Language.Japanese, LocalizeResource.NewGame, "はじめから")]
    [InlineData(Language.English, LocalizeResource.BGM, "Music")]
    [InlineData(Language.Japanese, LocalizeResource.SeeHintMessage, "ねこに聞く(フリーヒント)")]
    [InlineData(Language.English, LocalizeResource.CameraInstruction,
        "You can stock max 7 memo images.\nIf it is beyond the 7 sheets, it will be overwritten from the old one.")]
    [InlineData(Language.Japanese, LocalizeResource.CanNotPlayMovieOffline,
        "インターネットに接続できません\n電波状況をお確かめくださいニャ")]
    [InlineData(Language.Japanese, LocalizeResource.ShareTextFormat,
        "脱出ゲーム ミューラーク11\n【iOS】{1}\n【Android】{2}\n#ミューラーク")]
    [InlineData(Language.English, LocalizeResource.ShareTextFormat,
        "Escape game Mewlark11\n【iOS】{1}\n【Android】{2}\n#Mewlark")]
    [InlineData(Language.Japanese, LocalizeResource.ClearWithHintsFormat, "({0}ヒントでクリア)")]
    [InlineData(Language.English, LocalizeResource.ClearWithHintsFormat, "(Clear with {0} Hint)")]
    [InlineData(Language.Japanese, LocalizeResource.StartGame, "さぁ隠された「おやつ」を見つけ出すニャ！")]
    [InlineData(Language.Japanese, LocalizeResource.Empty, "")]
    [InlineData(Language.English, LocalizeResource.Empty, "")]
    [InlineData(Language.Japanese, LocalizeResource.OpeningText,
        "\nボクの名前は インテリ\n\n生徒のお勉強のお手伝い（邪魔）をしておやつをもらいにきたのにだれもいないじゃないか！\n\n・・・ボクをためしているの？\nおやつを隠してもムダだよ！")]
    [InlineData(Language.English, LocalizeResource.OpeningText,
        "\nMy name is Intelli.\n\nI'm here to help my students with their schoolwork and get a snack, but there's no one there!\n\nAre you... Are you trying to kidding me ?\nThere's no point in trying to hide a treat!")]
    [InlineData(Language.English, LocalizeResource.CatDescription,
        "The Russian Blue is a cat of Russian origin with a glossy blue coat and green eyes.\nBecause of its beautiful coat color, it’s beloved in Russia as a \"The Symbol of Good Luck\".\nLike dogs, they are loyal and quiet, and do not meow a lot.")]
    [InlineData(Language.English, LocalizeResource.LeveragePrinciple,
        "I used the \"The Leverage Principle\" that humans were learning the other day.")]
    [InlineData(Language.Japanese, LocalizeResource.HintPuzzle04,
        "ねこのからだの各部の名前から１字ずつ抜き出して入力してみるニャ")]
    [InlineData(Language.English, LocalizeResource.HintPuzzle09, "The three disks represent parts of the cat's body..")]
    [InlineData(Language.Japanese, LocalizeResource.ConsentSummary,
        "本アプリは、あなたのプライバシーとデータ安全性に配慮し、広告を表示し、利用状況を分析することで、無料で利用できるようにしています。")]
    [InlineData(Language.English, LocalizeResource.ConsentNote,
        "Our partners will collect data and use a unique identifier on your device to show you and usage analysis.You can change your choice anytime in this app title. ")]
    [InlineData(Language.English, LocalizeResource.ConsentNo, "No, show ads that are irrelevant")]
    public void TextReadsExactly(Language language, LocalizeResource key, string expected)
    {
        Assert.Equal(expected, LocalizedTexts.For(language)[key]);
    }

    /// <summary>
    /// Each text is formatted with three arguments, so {0} to {2} are allowed, while {3} or a lone
    /// brace throws FormatException and fails the test. Texts without placeholders go through as
    /// well, which means a literal brace would have to be doubled.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void TextsAreTrimmedAndUsableAsFormats(Language language)
    {
        foreach (var (key, text) in LocalizedTexts.For(language))
        {
            // Pinned exactly above: both opening texts start with a line break, the English note ends with a blank.
            var untrimmed = key == LocalizeResource.OpeningText
                || (key == LocalizeResource.ConsentNote && language == Language.English);
            if (!untrimmed)
            {
                // The message names language and key, since the loop would otherwise not tell
                // which text failed. An empty text passes, as trimming leaves it equal.
                Assert.True(text == text.Trim(), $"{language} {key} has surrounding whitespace");
            }

            // A stray brace would only show up when a widget formats the text.
            _ = string.Format(CultureInfo.InvariantCulture, text, "a", "b", "c");
        }
    }

    [Fact]
    public void FormatsFillTheirPlaceholders()
    {
        var english = LocalizedTexts.English;

        Assert.Equal("(Clear with 2 Hint)", string.Format(CultureInfo.InvariantCulture, english[LocalizeResource.ClearWithHintsFormat], 2));
        // The share text uses only {1} and {2}, so "SHORT" at position 0 must not appear in the
        // result. The iOS link has to stay second and the Android link third in the argument list.
        Assert.Equal(
            "Escape game Mewlark11\n【iOS】ios-link\n【Android】android-link\n#Mewlark",
            string.Format(CultureInfo.InvariantCulture, english[LocalizeResource.ShareTextFormat], "SHORT", "ios-link", "android-link"));
    }

    /// <summary>
    /// A cast can produce a Language value with no table; For must throw instead of falling back to
    /// one of the languages.
    /// </summary>
    [Fact]
    public void UnknownLanguageIsRefused()
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => LocalizedTexts.For((Language)2));
        // Pins the parameter name carried by the exception, so renaming that parameter in For can
        // break this test.
        Assert.Equal("language", error.ParamName);
    }
}
