/*
 * Keeps the older token settings and offers the ad impression tokens by count. The singleton
 * property loads the settings file on first use, and Util.ImpressionTokenSet builds its dictionary
 * from that object and caches it. Each class registers its own reset callback, so that both caches
 * are dropped and rebuilt on the next read.
 */
using Tarnwick.Util;

namespace Tarnwick.Core.AnalyticsV2;

/// <summary>The older form of <see cref="AttributionEventSettings"/>: a field for each token.</summary>
public sealed class AttributionEvents
{
    private static AttributionEvents? _instance;

    /// <summary>
    /// All the tokens start out empty, so a default object simply has none.
    /// </summary>
    public string first_open = "", first_visit_shop = "", first_shop_ad_reward = "";
    public string level_1_start = "", level_2_start = "", level_3_start = "";
    public string level_1_end = "", level_2_end = "", level_3_end = "", level_4_end = "", level_5_end = "", level_6_end = "";
    public string level_7_end = "", level_8_end = "", level_9_end = "", level_10_end = "", level_20_end = "", level_30_end = "";
    public string level_40_end = "", level_50_end = "", level_60_end = "", level_70_end = "", level_80_end = "", level_90_end = "";
    public string level_100_end =
        "", level_110_end = "", level_120_end = "", level_130_end = "", level_140_end = "", level_150_end = "";
    /// <summary>
    /// The steps are uneven: 1, 3, 5 and 10, then every ten up to 100. A new field also needs its
    /// line in ByCount, or it cannot be found by count.
    /// </summary>
    public string ad_impression_1 = "", ad_impression_3 = "", ad_impression_5 = "", ad_impression_10 = "", ad_impression_20 = "";
    public string ad_impression_30 = "", ad_impression_40 = "", ad_impression_50 = "", ad_impression_60 = "", ad_impression_70 = "";
    public string ad_impression_80 = "", ad_impression_90 = "", ad_impression_100 = "";

    static AttributionEvents() => OnReset(() => _instance = null);

    public static AttributionEvents singleton =>
        _instance ??= SettingsFile.LoadOrDefault<AttributionEvents>("Tarnwick/AttributionEvents");
}

public static class Util
{
    private static Dictionary<int, string>? _impressionTokenSet;

    /// <summary>
    /// The dictionary holds copies of the token references, so it must be cleared as well as the
    /// singleton; otherwise it would go on serving the tokens from before the reset.
    /// </summary>
    static Util() => OnReset(() => _impressionTokenSet = null);

    /// <summary>The older tokens, by the count of impressions that earns each.</summary>
    public static IReadOnlyDictionary<int, string> ImpressionTokenSet =>
        _impressionTokenSet ??= ByCount(AttributionEvents.singleton);

    /// <summary>
    /// Empty tokens are kept, so a key that is present does not promise a token: 10 may give an
    /// empty text, while 7 has no entry at all.
    /// </summary>
    private static Dictionary<int, string> ByCount(AttributionEvents tokens) => new()
    {
        [1] = tokens.ad_impression_1,
        [3] = tokens.ad_impression_3,
        [5] = tokens.ad_impression_5,
        [10] = tokens.ad_impression_10,
        [20] = tokens.ad_impression_20,
        [30] = tokens.ad_impression_30,
        [40] = tokens.ad_impression_40,
        [50] = tokens.ad_impression_50,
        [60] = tokens.ad_impression_60,
        [70] = tokens.ad_impression_70,
        [80] = tokens.ad_impression_80,
        [90] = tokens.ad_impression_90,
        [100] = tokens.ad_impression_100,
    };
}
