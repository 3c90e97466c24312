/*
 * Loads the header-bidding ids from a settings file on first use and serves those of the platform
 * that the app runs on. Instance holds the loaded object until a reset, and the id properties read
 * from the block that CurPlatform picks.
 */
using System.Text.Json.Serialization;
using Tarnwick.Core;
using Tarnwick.Util;

namespace Tarnwick.Ads;

/// <summary>The app's ids at the header-bidding network.</summary>
public sealed class BiddingSetting
{
    private static BiddingSetting? _instance;

    /// <summary>
    /// Without the attribute the serializer would skip these private fields.
    /// </summary>
    [JsonInclude] private PlatformInfo _aosPlatformInfo = new();
    [JsonInclude] private PlatformInfo _iosPlatformInfo = new();

    static BiddingSetting() => OnReset(() => _instance = null);

    /// <summary>
    /// A failed load is not remembered, so the next read tries again.
    /// </summary>
    public static BiddingSetting? Instance => _instance ??= SettingsFile.Load<BiddingSetting>("Tarnwick/BiddingSetting");

    public PlatformInfo CurPlatform => Device.IsAndroid ? _aosPlatformInfo : _iosPlatformInfo;
    public string AppId => CurPlatform.Id;
    public string BannerSlotId => CurPlatform.SlotIds.Banner;
    public string InterstitialSlotId => CurPlatform.SlotIds.Interstitial;
    public string RewardedVideoSlotId => CurPlatform.SlotIds.RewardedVideo;

    public sealed record SlotIds(string Banner = "", string Interstitial = "", string RewardedVideo = "");

    public sealed record PlatformInfo(string Id = "")
    {
        public SlotIds SlotIds { get; init; } = new();
    }
}
