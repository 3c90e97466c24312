using System.Text.Json.Serialization;
using Tarnwick.Core;
using Tarnwick.Util;

namespace Tarnwick.BuildTools;

/// <summary>What makes one build differ from another. Without the file, every value is empty.</summary>
public sealed class BuildSetting
{
    public const string ResourcePath = "Tarnwick/BuildSetting";

    private static readonly BuildSetting Empty = new();
    private static BuildSetting? _instance;

    [JsonInclude] private bool _dev = false;
    [JsonInclude] private string _code = "";
    [JsonInclude] private string _attribution = "";
    [JsonInclude] private string _attribution_secret = "";
    [JsonInclude] private string _apple_store_id = "";
    [JsonInclude] private string _chat = "";
    [JsonInclude] private string _developerId = "";
    [JsonInclude] private string _rewardedVideo_aos = "", _interstitial_aos = "", _banner_aos = "";
    [JsonInclude] private string _rewardedVideo_ios = "", _interstitial_ios = "", _banner_ios = "";
    [JsonInclude] private string _mrec_aos = "", _mrec_ios = "";
    [JsonInclude] private string _appopen_ads_aos = "", _appopen_ads_ios = "";

    /// <summary>The resource path of a sprite.</summary>
    [JsonInclude] private string _partnerLogo = "";

    [JsonInclude] private bool _isOnDebugLogAtReleaseMode = false;

    static BuildSetting() => OnReset(() => _instance = null);

    public static BuildSetting? singleton => _instance ??= SettingsFile.Load<BuildSetting>(ResourcePath);

    /// <summary>Set in the file, or asked for at launch.</summary>
    public static bool IS_DEV => Current._dev || Application.IsDevelopment;

    /// <summary>False until another accessor has loaded the file.</summary>
    public static bool IS_ON_DEBUGLOG_AT_RELEASEMODE => _instance?._isOnDebugLogAtReleaseMode ?? false;

    public static string CODE => Current._code;
    public static string DEVELOPER_ID => Current._developerId;
    public static string ATTRIBUTION_KEY => Current._attribution;
    public static string ATTRIBUTION_SECRET => Current._attribution_secret;
    public static string APPLE_STORE_ID => Current._apple_store_id;
    public static string CHAT => Current._chat is { Length: > 0 } channel ? channel : ServiceSettings.Current.DefaultChatChannel;
    public static string APPSERVICES_URL => ServiceSettings.Current.DatabaseAddress.TrimEnd('/') + "/statics";
    public static Sprite? PartnerLogo => Resources.Load<Sprite>(Current._partnerLogo);

    public static string INTERSTITIAL_AD_ID => Device.IsAndroid ? Current._interstitial_aos : Current._interstitial_ios;
    public static string BANNER_AD_ID => Device.IsAndroid ? Current._banner_aos : Current._banner_ios;
    public static string REWARDED_AD_ID => Device.IsAndroid ? Current._rewardedVideo_aos : Current._rewardedVideo_ios;
    public static string MREC_AD_ID => Device.IsAndroid ? Current._mrec_aos : Current._mrec_ios;
    public static string APPOPEN_AD_ID => Device.IsAndroid ? Current._appopen_ads_aos : Current._appopen_ads_ios;

    private static BuildSetting Current => singleton ?? Empty;
}
