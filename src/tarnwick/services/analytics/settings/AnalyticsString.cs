/*
 * Gathers fixed spellings for a currency, placements and items, so that callers do not type them
 * by hand.
 */
namespace Tarnwick.Core;

/// <summary>Words for placements and items: the names of these values are what is sent.</summary>
public static class AnalyticsString
{
    public const string COIN = "coin";

    /// <summary>
    /// Mixed case and trailing underscores are part of the text, so tidying a name changes what is
    /// reported.
    /// </summary>
    public enum AD_Placement
    {
        none, flag, shopcoin, shopopen_cool_, levelend, unlock_cool_, treasurebox, colorchange, levelend_ad3x, shop_coin,
        shop_item_, shadow_open, undo, redo, skinshop, ThemePurchase, special_enter, magic_mid, magic_end, bonus_enter,
        jump_daily, ThemeUnlock, ThemeAdCo,
    }

    public enum ItemType { buy, reward, holiday_item }

    public enum ItemID
    {
        LevelEnd, RoundEnd, LevelendAd3x, LevelendAd, Shop, SkinShop, LevelendPlay, RandomUnlock, TreasureShop,
        BonusGame
    }

    /// <summary>
    /// Shares names with AD_Placement but not their numbers: levelend is 4 there and 3 here, so
    /// convert by name, not by cast.
    /// </summary>
    public enum AS_Placement
    {
        flag, shopcoin, shopopen_cool_, levelend, unlock_cool_, levelend_ad3x, skinshop, levelend_play, skinshop_cute,
        random_unlock, app_start,
    }
}
