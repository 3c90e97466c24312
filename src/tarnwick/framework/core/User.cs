/*
 * Gives the game one static access point to its saved progress. The first use of a saved value
 * runs Init, which loads the record and the big coins from two separate files. Getters read
 * through Record, setters write through Edit, which raises the dirty flag, and Save writes both
 * files only when that flag is up. Coin and BigCoin also raise an event after each assignment.
 */
using System.Globalization;

namespace Tarnwick.Core;

public delegate void ChangedCoinEvent(int coin);

public delegate void ChangeBigCoinEvent(BigInteger bigCoin);

/// <summary>The framework's local user record. Changes reach the disk only through <see cref="Save"/>.</summary>
public static partial class User
{
    /// <summary>
    /// The highest id, not a count: UserData makes room for 101 skins, 0 to 100.
    /// </summary>
    public const int SKIN_ID_MAX = 100;
    public const int BANNER_ID_MAX = 10;
    public const string FILENAME_BIGCOIN = "UserData_BigCoin";
    /// <summary>
    /// Passed to both Load and Save; the two must agree, or the saved coins cannot be read back.
    /// </summary>
    public const bool USE_ENCODE_BIGCOIN = true;

    private static UserData? _data;
    /// <summary>
    /// True from the first Edit until a Save has written both files.
    /// </summary>
    private static bool _dirty;
    private static int _lastLoseCoin;
    private static BigInteger _bigCoin;
    private static DateTime? _lastAdTime;

    static User() => OnReset(() =>
    {
        (_data, _dirty, _lastLoseCoin, _bigCoin, _lastAdTime) = (null, false, 0, 0, null);
        (OnChangedCoinEvent, OnChangeBigCoinEvent) = (null, null);
    });

    public static event ChangedCoinEvent? OnChangedCoinEvent;
    public static event ChangeBigCoinEvent? OnChangeBigCoinEvent;

    public static bool IsInitialize => _data is not null;

    /// <summary>When the last full-screen ad closed. It starts at the launch, so that a cool-down counts from there too.</summary>
    public static DateTime LastAdTime { get => _lastAdTime ??= Device.Now; set => _lastAdTime = value; }

    /// <summary>
    /// Held in memory only; Save does not write it.
    /// </summary>
    public static int LastLoseCoin { get => _lastLoseCoin; set => _lastLoseCoin = value; }

    public static int Stage { get => Record.stage; set => Edit().stage = value; }
    /// <summary>
    /// Negative amounts are stored as 0: taking 30 from 20 leaves 0, not -10. Key, Coin and BigCoin
    /// follow the same rule.
    /// </summary>
    public static int RoundCoin { get => Record.roundCoin; set => Edit().roundCoin = Math.Max(0, value); }
    public static int Key { get => Record.key; set => Edit().key = Math.Max(0, value); }
    public static string NickName { get => Record.nick_name; set => Edit().nick_name = value; }
    public static string Country { get => Record.country; set => Edit().country = value; }
    public static string APPSERVICES_UID { get => Record.appservices_id; set => Edit().appservices_id = value; }
    public static int Skin { get => Record.skin; set => Edit().skin = value; }
    public static int Item { get => Record.item; set => Edit().item = value; }
    public static int Color { get => Record.color; set => Edit().color = value; }
    public static int Score { get => Record.score; set => Edit().score = value; }
    public static int LastRanking { get => Record.last_ranking; set => Edit().last_ranking = value; }
    public static int AdImpressionCount { get => Record.adimpressionCount; set => Edit().adimpressionCount = value; }
    public static int IsImpressionCount { get => Record.isimpressionCount; set => Edit().isimpressionCount = value; }
    public static int RvImpressionCount { get => Record.rvimpressionCount; set => Edit().rvimpressionCount = value; }
    public static bool IsCountryUnlocked { get => Record.is_country_unlocked; set => Edit().is_country_unlocked = value; }
    public static bool IsRewardShown { get => Record.is_reward_shown; set => Edit().is_reward_shown = value; }

    public static bool IsOnOpenAppAds
    {
        get => Record.isOnOpenAppAds;
        set
        {
            // Setting the same value again does not mark the record as changed.
            if (value != Record.isOnOpenAppAds) Edit().isOnOpenAppAds = value;
        }
    }

    public static int Coin
    {
        get => Record.coin;
        set
        {
            Edit().coin = Math.Max(0, value);
            // Raised after the store and with the limited value, so a listener that reads Coin
            // sees the same number.
            OnChangedCoinEvent?.Invoke(Coin);
        }
    }

    public static BigInteger BigCoin
    {
        get
        {
            if (!IsInitialize) Init();
            return _bigCoin;
        }
        set
        {
            // Must come before the assignment. On first use it runs Init, which fills _bigCoin
            // from the file and would overwrite the new value; it also marks the change for Save.
            Edit();
            _bigCoin = BigInteger.Max(0, value);
            OnChangeBigCoinEvent?.Invoke(_bigCoin);
        }
    }

    private static UserData Record
    {
        get
        {
            if (!IsInitialize) Init();
            return _data!;
        }
    }

    /// <summary>Loads the record once, and the big coins every time.</summary>
    public static void Init()
    {
        // Keeps a time that was set before loading.
        _lastAdTime ??= Device.Now;
        _data ??= UserData.LoadFromLocal();
        // Read on every call, so calling Init again replaces unsaved big coins with those on disk,
        // while the record stays as it is in memory.
        var digits = FileSaveUtil.Load(FILENAME_BIGCOIN, USE_ENCODE_BIGCOIN, USE_ENCODE_BIGCOIN);
        // Text that is not a number leaves the big coins at 0, and the file is handed to
        // KeepAside.
        if (!BigInteger.TryParse(digits, CultureInfo.InvariantCulture, out _bigCoin)) FileSaveUtil.KeepAside(FILENAME_BIGCOIN);
    }

    /// <summary>Writes the changes, if there are any. After a failure the next call tries again.</summary>
    public static void Save()
    {
        if (!_dirty) return;
        var savedRecord = Record.SaveToLocal();
        var digits = _bigCoin.ToString(CultureInfo.InvariantCulture);
        var savedCoins = FileSaveUtil.Save(FILENAME_BIGCOIN, digits, USE_ENCODE_BIGCOIN, USE_ENCODE_BIGCOIN);
        // Both writes have been tried by now, even if the first failed. One failure keeps the flag
        // up, and the next Save writes both again.
        _dirty = !(savedRecord && savedCoins);
    }

    /// <summary>
    /// The way to the record for every change. Writing through Record instead would leave the flag
    /// down, and Save would skip the change.
    /// </summary>
    private static UserData Edit()
    {
        _dirty = true;
        return Record;
    }
}
