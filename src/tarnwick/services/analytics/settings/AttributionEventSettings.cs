/*
 * Finds attribution tokens by first-open style, by value, action and number, or by purchase
 * action. Instance loads the settings file when nothing is cached, and Init turns the three
 * serialized lists into dictionaries that the TryGet methods read. Go through Instance, because on
 * an object without Init every lookup reports nothing found.
 */
using System.Text.Json.Serialization;
using Tarnwick.Util;

namespace Tarnwick.Core.AnalyticsV2;

/// <summary>The attribution service's event tokens. Of two entries for the same thing, the later holds.</summary>
public sealed class AttributionEventSettings
{
    public enum EFirstOpenStyle { Unknown, App, Shop, Shop_RewardedVideo }

    /// <summary>
    /// One byte wide, to fit its eight bits of the lookup key. Members without a number count on
    /// from the one before, so AdImpression_Interstitial is 21; inserting one in the middle shifts
    /// those after it.
    /// </summary>
    public enum ESpecificValueStyle : byte
    {
        Unknown, Level = 10, AdImpression_All = 20, AdImpression_Interstitial, AdImpression_RewardedVideo, AdImpression_Banner,
    }

    public enum ESpecificActionStyle : byte { Unknown, Start, End, Allways }

    public enum EIapActionStyle { Unknown, NoAds }

    public const string RESOURCE_PATH = "Tarnwick/AttributionEventSettings";

    private static AttributionEventSettings? _instance;

    /// <summary>
    /// The lists and their entries may be null, as JSON allows; Index treats a null list as empty
    /// and skips null entries.
    /// </summary>
    [JsonInclude] private List<FirstOpenEventInfo?>? _firstOpenEventInfos = [];
    [JsonInclude] private List<SpecificValueEventInfo?>? _specificValueEventInfos = [];
    [JsonInclude] private List<IapEventInfo?>? _iapEventInfos = [];

    private Dictionary<EFirstOpenStyle, FirstOpenEventInfo>? _firstOpenEventInfoSet;
    private Dictionary<long, SpecificValueEventInfo>? _specificValueEventInfoSet;
    private Dictionary<EIapActionStyle, IapEventInfo>? _iapEventInfoSet;

    /// <summary>
    /// Dropping the instance drops its dictionaries too, so the next read of Instance loads and
    /// indexes afresh.
    /// </summary>
    static AttributionEventSettings() => OnReset(() => _instance = null);

    /// <summary>Without the file, there are no tokens.</summary>
    public static AttributionEventSettings Instance
    {
        get
        {
            _instance ??= SettingsFile.LoadOrDefault<AttributionEventSettings>(RESOURCE_PATH);
            // Runs on every read, but does its work once for each object, as a dictionary that
            // exists is kept.
            _instance.Init();
            return _instance;
        }
    }

    /// <summary>The three numbers side by side, so that no two keys are alike.</summary>
    public static long GetHashCode(ESpecificValueStyle valueStyle, ESpecificActionStyle actionStyle, int value) =>
        (long)valueStyle << 40 | (long)actionStyle << 32 | (uint)value;

    public void Init()
    {
        _firstOpenEventInfoSet ??= Index(
            _firstOpenEventInfos, info => info.FirstOpenStyleEnum, info => info.FirstOpenStyleEnum != 0);
        // Level, Start and stage 3 make the key 0x0A0100000003: 10 in the top byte, 1 in the next,
        // then 3 in the low 32 bits. The cast to uint keeps a negative value from spilling its
        // sign into the upper bytes.
        _specificValueEventInfoSet ??= Index(
            _specificValueEventInfos,
            info => GetHashCode(info.ValueStyleEnum, info.ActionStyleEnum, info.Value),
            info => info.ValueStyleEnum != 0 && info.ActionStyleEnum != 0);
        // Entries with an empty token are left out before duplicates are settled, so a later empty
        // one does not hide an earlier filled one. In the other two dictionaries it does.
        _iapEventInfoSet ??= Index(
            _iapEventInfos, info => info.ActionStyleEnum, info => info.ActionStyleEnum != 0 && info.EventToken != "");
    }

    /// <summary>An entry that is found may still have an empty token, which is as good as none.</summary>
    public bool TryGetFirstOpenEventToken(EFirstOpenStyle style, out string token) =>
        Found(_firstOpenEventInfoSet?.GetValueOrDefault(style)?.EventToken, out token);

    /// <inheritdoc cref="TryGetFirstOpenEventToken"/>
    public bool TryGetSpecificEventToken(
        ESpecificValueStyle valueStyle, ESpecificActionStyle actionStyle, int value, out string token) =>
        Found(_specificValueEventInfoSet?.GetValueOrDefault(GetHashCode(valueStyle, actionStyle, value))?.EventToken, out token);

    public bool TryGetIapEventToken(EIapActionStyle style, out string token) =>
        Found(_iapEventInfoSet?.GetValueOrDefault(style)?.EventToken, out token);

    /// <summary>
    /// The token is never null. A true result can still come with an empty token, so callers that
    /// send it should test its length.
    /// </summary>
    private static bool Found(string? found, out string token)
    {
        token = found ?? "";
        return found is not null;
    }

    /// <summary>
    /// Grouping first lets duplicate keys through, where ToDictionary alone would throw. Groups
    /// keep the list's order, so Last is the later entry: tokens "a" and then "b" for one key give
    /// "b".
    /// </summary>
    private static Dictionary<TKey, T> Index<TKey, T>(List<T?>? infos, Func<T, TKey> keyOf, Func<T, bool> counts)
        where TKey : notnull where T : class =>
        (infos ?? []).OfType<T>().Where(counts).GroupBy(keyOf).ToDictionary(same => same.Key, same => same.Last());

    public sealed record FirstOpenEventInfo(EFirstOpenStyle FirstOpenStyleEnum, string EventToken = "");

    public sealed record SpecificValueEventInfo(
        ESpecificValueStyle ValueStyleEnum, ESpecificActionStyle ActionStyleEnum, int Value, string EventToken = "");

    public sealed record IapEventInfo(EIapActionStyle ActionStyleEnum, string EventToken = "");
}
