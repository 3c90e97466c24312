/*
 * Defines the player's saved record and turns it into JSON and back. LoadFromLocal reads the file
 * through Parse and falls back on a new record when that gives null; SaveToLocal stamps the time
 * and writes. User holds the loaded instance and decides when to save. Lists are indexed by id and
 * may come from the file shorter than their defaults, so writers go through Reaching.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tarnwick.Util;

namespace Tarnwick.Core;

/// <summary>The saved user record. The fields' names and their order are the file's format.</summary>
public sealed class UserData
{
    private const string FileName = "UserData";
    /// <summary>
    /// One more than the highest id, since ids start at 0.
    /// </summary>
    private const int Banners = User.BANNER_ID_MAX + 1;
    private const int Skins = User.SKIN_ID_MAX + 1;

    /// <summary>
    /// IncludeFields is essential: the data are public fields, which the serializer skips by
    /// default. The encoder keeps letters such as Korean ones unescaped in the file.
    /// </summary>
    private static readonly JsonSerializerOptions Format =
        new() { IncludeFields = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public int score;
    public int last_ranking;
    public string appservices_id = "";
    public int color = -1;
    public int skin = -1;
    public int item = -1;
    public int coin;
    public int key;
    public int stage = 1;
    public int adimpressionCount;
    public int rvimpressionCount;
    public int isimpressionCount;
    public string nick_name = "";
    public string country = "US";
    /// <summary>
    /// Set when the object is made; a value in the file then replaces it.
    /// </summary>
    public string createTime = Now();
    public string updateTime = "";
    public List<int> banner_total_cnt = [.. new int[Banners]];
    public List<int> banner_daily_cnt = [.. new int[Banners]];
    /// <summary>
    /// Days of the month. The initial 0 matches no day, so the first daily read resets the count.
    /// </summary>
    public List<int> banner_daily_time = [.. new int[Banners]];
    public List<int> skin_piece_cnt = [.. new int[Skins]];
    public List<bool> skin_unlock = [.. new bool[Skins]];
    public List<bool> skin_find = [.. new bool[Skins]];
    public bool is_country_unlocked;
    public bool is_reward_shown;
    public int roundCoin;
    public bool isOnOpenAppAds;

    /// <summary>The saved record, or else a fresh one, which is saved at once.</summary>
    public static UserData LoadFromLocal()
    {
        if (Parse(FileSaveUtil.Load(FileName)) is { } saved) return saved;
        // Must come before the save below, which writes under the same name.
        FileSaveUtil.KeepAside(FileName);
        var fresh = new UserData();
        fresh.SaveToLocal();
        return fresh;
    }

    public bool SaveToLocal()
    {
        updateTime = Now();
        return FileSaveUtil.Save(FileName, JsonSerializer.Serialize(this, Format));
    }

    public void InitCPBannerInfo()
    {
        // Clears ids 0 to 10 in all three lists, lengthening short ones; entries beyond 10 stay.
        foreach (var list in new[] { banner_total_cnt, banner_daily_cnt, banner_daily_time })
        {
            for (var id = 0; id < Banners; id++) Reaching(list, id)[id] = 0;
        }
    }

    /// <summary>The list, lengthened if need be to hold <paramref name="id"/>.</summary>
    internal static List<T> Reaching<T>(List<T> list, int id) where T : struct
    {
        while (list.Count <= id) list.Add(default);
        // The same list, not a copy, so writing to the result changes the record.
        return list;
    }

    private static string Now() => Device.Now.ToString(StringExtensions.UsCulture);

    /// <summary>
    /// Gives null for text that is not a JSON object or does not fit the fields, which makes
    /// LoadFromLocal start afresh. Members with an explicit null are dropped first, so that they
    /// cannot overwrite a default.
    /// </summary>
    private static UserData? Parse(string text)
    {
        if (JsonReading.Parse(text) is not JsonObject json) return null;

        // A member that is left out keeps its default.
        foreach (var (name, _) in json.Where(member => member.Value is null).ToList()) json.Remove(name);
        // Without usable totals the three banner lists go together and return to their defaults.
        // An empty total list would otherwise make User refuse every banner id.
        if (json[nameof(banner_total_cnt)] is not JsonArray { Count: > 0 })
        {
            json.Remove(nameof(banner_total_cnt));
            json.Remove(nameof(banner_daily_cnt));
            json.Remove(nameof(banner_daily_time));
        }

        try
        {
            return json.Deserialize<UserData>(Format);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
