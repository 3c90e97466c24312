/*
 * Runs the loading screen from the first frame until it hands over to the next scene, and checks
 * its timing, tips, logo layout and version report. Build assembles the screen from the fields, so
 * a test can inspect the same gauge, tip and logo that the Loader drives. Service delays, language
 * and touches are set after the app is created but before time moves, since the Loader reacts to
 * them while frames run.
 */
using Tarnwick.Ads;
using Tarnwick.BuildTools;
using Tarnwick.Core;
using Tarnwick.Services;
using Tarnwick.Services.Local;

namespace Tarnwick.Tests;

public sealed class LoaderTests
{
    /// <summary>
    /// The full width is 515, so the gauge's progress can be read from SizeDelta.X.
    /// </summary>
    private readonly UiRect _gauge = new() { SizeDelta = new(515, 20) };
    private readonly Image _tip = new();
    private readonly Image _partner = new();
    private readonly CanvasGroup _alone = new();

    /// <summary>
    /// Times are in seconds. An ad that loads in 4 s ends the wait at about 4.6; one that takes 60
    /// is given up at 7. With a start-up of 8 s that budget is already spent, so the screen closes
    /// at once at 8.2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2, 3)]
    [InlineData(0, 4, 2, 4.6)]
    [InlineData(0, 60, 2, 7)]
    [InlineData(8, 60, 8.2, 8.2)]
    public void The_gauge_waits_for_start_up_and_within_its_budget_for_an_ad(
        float startUp, float adLoad, double nextScene, double done)
    {
        using var app = new TestApp(build: Build);
        OutsideServices.AppServices = new LocalAppServices { CheckSeconds = startUp };
        TestApp.Ads.LoadSeconds = adLoad;
        List<bool> announced = [];
        Loader.OnLoadComplete += () => announced.Add(Loader.IsDone);

        app.RunUntil(() => Scenes.ActiveIndex == 1);
        Assert.Equal(nextScene, Time.Now, 0.25);
        // After a slow start-up the gauge is already full when the scene changes; otherwise it has
        // barely begun.
        Assert.Equal(startUp > 0 ? 515 : 15, _gauge.SizeDelta.X, 10f);
        app.RunUntil(() => Loader.IsDone);

        Assert.Equal(done, Time.Now, 0.25);
        Assert.Equal(new(515, 20), _gauge.SizeDelta);
        // The event comes once, and while IsDone is still false, so a handler cannot rely on that
        // flag.
        Assert.Equal([false], announced);
        Assert.Null(Scenes.Find<Loader>());
    }

    [Theory]
    [InlineData(SystemLanguage.German, true)]
    [InlineData(SystemLanguage.Korean, false)]
    public void A_language_without_tips_shows_none(SystemLanguage language, bool shown)
    {
        using var app = new TestApp(build: Build);
        App.Language = language;
        app.Run(2.2f);

        // Build hides the bar above the tip, so a visible tip also proves that the loader has
        // shown the bar.
        Assert.Equal(shown, _tip.Owner.ActiveInHierarchy);
    }

    [Fact]
    public void A_partner_logo_gets_the_other_layout_at_its_own_size()
    {
        var logo = new TextureSprite(new(120, 40));
        using var app = new TestApp(new() { [BuildSetting.ResourcePath] = """{"_partnerLogo":"logo"}""", ["logo"] = logo }, build: Build);
        app.Step(3);

        Assert.False(_alone.Owner.ActiveSelf);
        // The size comes from the logo's 120 × 40 texture, not from the layout.
        Assert.Equal((logo, new Vector2(120, 40)), (_partner.Sprite, _partner.Rect.SizeDelta));
        Assert.Equal(Loader.LogoState, _partner.Owner.Get<Animator>()!.State.Name);
    }

    [Theory]
    [InlineData("2.3.0", false)]
    [InlineData("2.3.b", true)]
    public void A_release_build_reports_an_odd_version_and_ignores_three_fingers(string version, bool reported)
    {
        // Throws when instantiated, so opening the panel with three fingers could not go
        // unnoticed.
        var panel = new Template(() => throw new InvalidOperationException("The test panel opened."));
        using var app = new TestApp(new() { [AdTestUI.TemplatePath] = panel }, dev: false, version, Build);
        Input.TouchCount = 3;
        app.RunUntil(() => Loader.IsDone);

        Assert.Equal(reported, app.Journal.Take("app_services").Contains($"last_promo_fail version={version}"));
    }

    private static LogoInfo Logo(SceneObject layout, Image image)
    {
        var logo = layout.AddChild("Logo");
        // Idle comes first, so a logo found in LogoState has been switched there by the loader.
        return new(logo.Add(new Animator { Joints = [], States = [new("Idle"), new(Loader.LogoState)] }), logo.Add(image), []);
    }

    private void Build(SceneObject root)
    {
        var screen = root.AddChild("Loader");
        var (bar, alone, shared) = (screen.AddChild("Bar").Hidden(), screen.AddChild("Alone"), screen.AddChild("Shared"));
        // The arguments are evaluated before Add runs, so the parts already hang in the scene when
        // the Loader joins it.
        screen.Add(new Loader(
            bar.AddChild("Gauge").Add(_gauge), bar, bar.AddChild("Tip").Add(_tip),
            new(alone.Add(_alone), Logo(alone, new())),
            new(shared.Add(new CanvasGroup()), Logo(shared, new()), Logo(shared, _partner)),
            tips: [Sprite.Round], koreanTips: []));
    }
}
