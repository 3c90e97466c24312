using System.Text.Json;
using Tarnwick.Ads;
using Tarnwick.BuildTools;
using Tarnwick.Core;
using Tarnwick.Core.AnalyticsV2;
using Tarnwick.Services;
using Tarnwick.Services.Local;

namespace Tarnwick.Tests;

/// <summary>A boot object over the local services, with small settings files that a test can replace or, with null, remove.</summary>
public sealed class TestApp : TestGame
{
    public const string AnalyticsSettings = "Tarnwick/" + AnalyticsSender.ASSET_FILE_NAME;

    private static readonly Dictionary<string, object?> Defaults = new()
    {
        [BuildSetting.ResourcePath] =
            """{"_code":"dh","_interstitial_ios":"is","_rewardedVideo_ios":"rv","_banner_ios":"bn","_mrec_ios":"mr"}""",
        [AnalyticsSettings] = "{}",
        [AttributionEventSettings.RESOURCE_PATH] = "{}",
    };

    /// <param name="build">Adds to the boot scene.</param>
    public TestApp(
        Dictionary<string, object?>? resources = null, bool dev = true, string version = "1.0.0", Action<SceneObject>? build = null)
        : base(new LaunchOptions
        {
            Scenes = [new("Boot", root => BuildBoot(root, build)), new("Next", _ => { })],
            Resources = (resources ?? []).UnionBy(Defaults, resource => resource.Key)
                .Where(resource => resource.Value is not null)
                .ToDictionary(resource => resource.Key, resource => (Func<object>)(() => resource.Value!)),
            IsDevelopment = dev,
            Version = version,
            Clock = new GameClock(),
        }) => Journal = new(Path.Combine(Folder, Services.Local.Journal.FileName));

    public static LocalAdMediation Ads => (LocalAdMediation)OutsideServices.AdMediation;

    public JournalReader Journal { get; }

    /// <summary>Replaces the remote configuration with rows such as "IS_ON=1".</summary>
    public static void Configure(params string[] rows) => Statics.DataBase.Parse<Statics.RemoteConfig>(JsonSerializer.Serialize(
        rows.Prepend("header=").Select(row => row.Split('=')).Select(row => new { key = row[0], value = row[1] })));

    /// <summary>Runs the start-up to its end, and forgets what it sent.</summary>
    public TestApp Started()
    {
        RunUntil(() => App.IsInitialized);
        Step();
        Journal.Take();
        return this;
    }

    public TestApp WithAdsLoaded()
    {
        RunUntil(AdManager.IsInterstitialReady);
        return Started();
    }

    public void StayAway(double seconds)
    {
        Runtime.Pause();
        Runtime.Resume(TimeSpan.FromSeconds(seconds));
    }

    /// <summary>Real connections take real time, so this steps no faster than a window would.</summary>
    public void AwaitNetwork(Func<bool> condition) => RunUntil(() =>
    {
        Thread.Sleep(5);
        return condition();
    });

    public List<string> Logged(string prefix) =>
        [.. Lines.Where(line => line.Message.StartsWith(prefix)).Select(line => line.Message[prefix.Length..])];

    private static void BuildBoot(SceneObject root, Action<SceneObject>? build)
    {
        root.AddChild("App").Add(new App());
        build?.Invoke(root);
    }
}
