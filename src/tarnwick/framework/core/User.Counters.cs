/*
 * Counts skin pieces and banner showings and keeps the skin flags, all in lists indexed by id.
 * Reads go through Record and give 0 or false for an id outside the list; writes go through Edit,
 * which marks the record for the next Save. Skin writes lengthen a short list, whereas banner
 * counts accept only ids that banner_total_cnt already holds.
 */
using Tarnwick.Util;

namespace Tarnwick.Core;

// Skins and banners, by ids that count from 0.
public static partial class User
{
    public static int GetSkinCnt(int skinID) => Record.skin_piece_cnt.ElementAtOrDefault(skinID);

    public static bool IsSkinFound(int skinID) => Record.skin_find.ElementAtOrDefault(skinID);

    public static bool IsSkinUnlocked(int skinID) => Record.skin_unlock.ElementAtOrDefault(skinID);

    public static void IncreaseSkinCnt(int skinID, int val) => Store(Edit().skin_piece_cnt, skinID, GetSkinCnt(skinID) + val);

    public static void SetSkinFound(int skinID) => Store(Edit().skin_find, skinID, true);

    public static void SetSkinUnlocked(int skinID) => Store(Edit().skin_unlock, skinID, true);

    /// <summary>
    /// Covers the ids that the list holds now and does not lengthen it.
    /// </summary>
    public static void SetSkinUnlockedAll() => Edit().skin_unlock = Record.skin_unlock.ConvertAll(_ => true);

    public static int GetBannerCount(int bannerID) => Record.banner_total_cnt.ElementAtOrDefault(bannerID);

    /// <summary>Starts again when the day of the month changes, which is all that the file holds of the date.</summary>
    public static int GetDailyBannerCount(int bannerID)
    {
        if (!Record.banner_total_cnt.IsWithinRange(bannerID)) return 0;
        var today = Device.Now.Day;
        // With day 14 stored and today the 15th, the count drops to 0 and 15 is stored. So this
        // read can change the record.
        if (Record.banner_daily_time.ElementAtOrDefault(bannerID) != today)
        {
            Store(Edit().banner_daily_cnt, bannerID, 0);
            Store(Edit().banner_daily_time, bannerID, today);
        }

        return Record.banner_daily_cnt.ElementAtOrDefault(bannerID);
    }

    public static void IncreaseBannerCount(int bannerID)
    {
        if (!Record.banner_total_cnt.IsWithinRange(bannerID)) return;
        Edit().banner_total_cnt[bannerID]++;
        // GetDailyBannerCount first resets a count from another day, so the first showing of a day
        // stores 1.
        Store(Edit().banner_daily_cnt, bannerID, GetDailyBannerCount(bannerID) + 1);
    }

    private static void Store<T>(List<T> list, int id, T value) where T : struct
    {
        // Negative ids are ignored; larger ones make the list grow.
        if (id >= 0) UserData.Reaching(list, id)[id] = value;
    }
}
