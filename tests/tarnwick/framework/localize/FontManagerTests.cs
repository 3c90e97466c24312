/*
 * Switches languages and checks that fonts, outline materials and wording follow on texts in the
 * scene. Launch offers five languages but gives fonts to four, so the tests can tell a language
 * that is not offered from one whose font is missing. AddText builds a label with a font listener
 * and a locale key; these components do their work as frames run, so a Step comes before the
 * results are read.
 */
using System.Globalization;
using Tarnwick.Core;
using Tarnwick.Localize;
using Tarnwick.Statics;

namespace Tarnwick.Tests;

public sealed class FontManagerTests
{
    /// <summary>
    /// Russian is not offered and falls back to English, and English itself is no change, so
    /// neither is saved. The second launch, under a Vietnamese system, therefore keeps Korean but
    /// replaces English.
    /// </summary>
    [Theory]
    [InlineData("ko-KR", SystemLanguage.Korean, true)]
    [InlineData("zh-Hant-TW", SystemLanguage.ChineseTraditional, true)]
    [InlineData("ru-RU", SystemLanguage.English, false)]
    [InlineData("en-GB", SystemLanguage.English, false)]
    public void The_first_launch_takes_a_supported_system_language_for_good(string culture, SystemLanguage language, bool isKept)
    {
        using var game = Launch(culture);
        Assert.Equal(($"{language}", isKept), (FontManager.Instance.CurrentFontAsset!.Name, App.IsChangedLanguage));

        game.Options = game.Options with { Culture = new("vi-VN") };
        game.Relaunch();

        Assert.Equal(isKept ? language : SystemLanguage.Vietnamese, FontManager.Instance.CurrentLanguage);
    }

    [Fact]
    public void A_change_of_language_reaches_fonts_materials_and_the_latest_wording()
    {
        using var game = Launch("en-US");
        // The entry with an empty key must not upset the parsing.
        DataBase.Parse<Locale>("""[{"key":""}, {"key":"hi","en":"Hello","ko":"안녕"}, {"key":"coins","en":"{0} coins","ko":"코인 {0}"}]""");
        var (title, plain, gone) = (AddText(game, "Title"), AddText(game, "Unknown"), AddText(game, "Unknown"));
        var changes = 0;
        game.Step();
        FontManager.Instance.RegisteListener(() => changes++);
        // Replaces the label's own key "hi", and its argument must survive the change of language:
        // "5 coins" becomes "코인 5".
        LocaleHelper.Localize(title, "coins", 5);
        // The destroyed label keeps "Hello" later, which shows that it no longer receives changes.
        gone.Owner.Destroy();
        game.Step();
        Assert.Equal(("5 coins", Font.Default), (title.Value, title.Font));

        FontManager.Instance.ChangeLanguage(SystemLanguage.Korean);
        // The repeated call changes nothing, so the listener counts one change.
        FontManager.Instance.ChangeLanguage(SystemLanguage.Korean);
        // Created after the change, so it has to pick up the current font by itself.
        var late = AddText(game, "Title");
        game.Step();

        Assert.All([title, plain, late], text => Assert.Equal("Korean", text.Font.Name));
        Assert.Equal(("코인 5", "안녕", "Hello", 1), (title.Value, plain.Value, gone.Value, changes));
        // The font data lists Title twice with a null between; the null is skipped and the later
        // width, 0.2, wins. The unknown key keeps the default outline.
        Assert.Equal((0.2f, new Text().OutlineWidth), (title.OutlineWidth, plain.OutlineWidth));
        // Two labels had the unknown key, but the destroyed one adds no warning.
        Assert.EndsWith("materialName: Unknown", Assert.Single(game.Lines, line => line.Level == LogLevel.Warning).Message);
    }

    /// <summary>
    /// Russian fails because it is not offered, French because its font data cannot be loaded.
    /// Either way the saved language must stay in step with the font in use.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Russian, "[FontManager.ChangeLanguage] 지원하지 않는 언어 입니다. Russian")]
    [InlineData(SystemLanguage.French, "[FontManager] 해당 언어를 지원하지 않습니다. 영어를 사용하도록 합니다. 언어: French")]
    public void A_language_that_is_not_offered_or_has_no_font_leaves_English(SystemLanguage language, string error)
    {
        using var game = Launch("en-US");

        FontManager.Instance.ChangeLanguage(language);

        Assert.Equal((SystemLanguage.English, "English"), (App.Language, FontManager.Instance.CurrentFontAsset!.Name));
        Assert.Equal(error, Assert.Single(game.TakeErrors()).Message);
    }

    [Fact]
    public void Without_any_settings_texts_keep_their_fonts()
    {
        // Has no resources at all, so the manager must cope without its settings and leave the
        // text untouched.
        using var game = new TestGame();
        var text = AddText(game, "Title");

        FontManager.Instance.ApplyFont(text.Owner.Get<FontChangeListener>());

        Assert.Same(Font.Default, text.Font);
        Assert.StartsWith("[FontManagerSettings]", game.TakeErrors()[0].Message);
    }

    private static Text AddText(TestGame game, string materialKey)
    {
        var text = game.Root.AddChild("Label").Add(new Text());
        // Goes on the text's own object, so destroying that object takes the listener and the
        // locale key with it.
        text.Owner.Add(new FontChangeListener { _tmp = text, _materialKey = materialKey });
        text.Owner.Add(new LocaleInfo { _tmp = text, _localeKey = "hi" });
        return text;
    }

    private static TestGame Launch(string culture)
    {
        string[] withFonts = ["English", "Korean", "ChineseTraditional", "Vietnamese"];
        // French is added to the offer here but gets no resources in the loop below.
        var offered = withFonts.Append("French").Select(language => $$"""{"Language":"{{language}}"}""");
        var resources = new Dictionary<string, Func<object>>
        {
            ["FontManagerSettings"] = () => $$"""{"_supportedLanguageInfos":[{{string.Join(',', offered)}}]}""",
        };
        foreach (var language in withFonts)
        {
            resources[language] = () => new Font(language);
            // Names its font by the resource key set just above, so the two entries must use the
            // same language name.
            resources[$"Fonts/FontData_{language}"] = () => $$"""
                {"_FontAsset":"{{language}}", "_materialDataList":[
                  {"Key":"Title", "Material":{"OutlineWidth":0.1} }, null, {"Key":"Title", "Material":{"OutlineWidth":0.2} }]}
                """;
        }

        return new(new LaunchOptions { Resources = resources, Culture = new CultureInfo(culture) });
    }
}
