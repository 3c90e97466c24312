/*
 * Chooses the display language at first use and carries each later change through to the texts.
 * Instance creates the manager and runs Init, which reads the supported languages and calls
 * InitFirstLanguage. ChangeLanguage sets App.Language, reloads the font data, refits the
 * registered listeners and then calls the callbacks. App.Language is the one record of the current
 * language, and the font data and material set must be refreshed whenever it changes.
 */
using Tarnwick.Core;
using Tarnwick.Util;

namespace Tarnwick.Localize;

/// <summary>Picks the first language, and keeps the registered texts in the font of the current one.</summary>
public sealed class FontManager
{
    private static FontManager? _instance;

    /// <summary>
    /// The current font's materials by key, rebuilt by RefreshFontData.
    /// </summary>
    private readonly Dictionary<string, FontMaterial> _materialSet = [];
    private readonly HashSet<FontChangeListener> _listenerSet = [];
    /// <summary>
    /// The languages that ChangeLanguage accepts. Init adds English if the settings give none.
    /// </summary>
    private readonly HashSet<SystemLanguage> _supportedLanguageSet = [];
    private string _resourceFolder = "";
    private string _fontDataPrefix = "";
    private FontData? _currentFontData;
    private Action? _onFontChangeEvent;

    static FontManager() => OnReset(() => _instance = null);

    private FontManager() { }

    public static FontManager Instance
    {
        get
        {
            // The field is assigned before Init runs, so code that asks for Instance during Init
            // gets this object instead of starting a second one.
            if (_instance is null) (_instance = new()).Init();
            return _instance;
        }
    }

    public bool IsInited { get; private set; }
    public SystemLanguage CurrentLanguage => App.Language;
    public Font? CurrentFontAsset => _currentFontData?.FontAsset;
    public FontMaterial? CurrentFontDefaultMaterial => _currentFontData?.MaterialDataList.FirstOrDefault()?.Material;

    public void Init()
    {
        if (IsInited) return;
        if (FontManagerSettings.Instance is { } settings)
        {
            (_resourceFolder, _fontDataPrefix) = (settings.ResourceFolderName, settings.FontDataPrefix);
            _supportedLanguageSet.UnionWith(settings.SupportedLanguageInfos.Select(info => info.Language));
        }

        if (_supportedLanguageSet.Count == 0) _supportedLanguageSet.Add(SystemLanguage.English);
        InitFirstLanguage();
        IsInited = true;
    }

    /// <summary>The system's language counts only until a language has been set once.</summary>
    public void InitFirstLanguage()
    {
        // An earlier choice wins over the system's language; only its font data need loading.
        if (App.IsChangedLanguage)
        {
            Keep("언어 변경이력 발견.");
            return;
        }

        var system = LanguageCodes.LanguageOf(Application.Culture);
        Trace($"수집한 언어 : {system}");
        if (!_supportedLanguageSet.Contains(system))
        {
            Keep("지원하지 않는 언어. 기본언어 사용");
        }
        else if (system == App.Language)
        {
            // ChangeLanguage would return at once for an equal language and load no font, so Keep
            // refreshes the data here.
            Keep("현재 언어와 같은 언어.");
        }
        else
        {
            Trace("언어 변경함.");
            ChangeLanguage(system);
        }

        void Keep(string reason)
        {
            Trace(reason);
            RefreshFontData();
        }
    }

    /// <summary>Falls back on English. Without that too, texts keep the fonts that they have.</summary>
    public void RefreshFontData()
    {
        _currentFontData = LoadFontData();
        if (_currentFontData is null)
        {
            Log.Error($"[FontManager] 해당 언어를 지원하지 않습니다. 영어를 사용하도록 합니다. 언어: {App.Language}");
            // Set before the second load, because LoadFontData builds its path from App.Language.
            App.Language = SystemLanguage.English;
            _currentFontData = LoadFontData();
        }

        // Drops the old font's materials, so that a key missing from the new font is reported and
        // not matched to an old style. If a key occurs twice, the last one counts.
        _materialSet.Clear();
        foreach (var data in _currentFontData?.MaterialDataList ?? []) _materialSet[data.Key] = data.Material;
    }

    public void ChangeLanguage(SystemLanguage language)
    {
        // No refresh and no callbacks when nothing changes.
        if (language == App.Language) return;
        if (!_supportedLanguageSet.Contains(language))
        {
            Log.Error($"[FontManager.ChangeLanguage] 지원하지 않는 언어 입니다. {language}");
            return;
        }

        Trace($"언어 변경. {App.Language} -> {language}");
        App.Language = language;
        // Needs the new App.Language, and must precede the loop, which hands out the font and
        // materials loaded here. If the language has no font data, the change ends in English.
        RefreshFontData();
        // Nothing may register during this loop, since adding to the set makes its enumeration
        // throw.
        foreach (var listener in _listenerSet) ApplyFont(listener);
        LocaleHelper.OnChangeLanguage();
        _onFontChangeEvent?.Invoke();
    }

    public void ApplyFont(FontChangeListener? listener)
    {
        if (!listener.Exists()) return;
        // Without a current font the text keeps its own. The font changes even if no material is
        // found below; the old material then stays, with a warning.
        listener.TMP.Font = CurrentFontAsset ?? listener.TMP.Font;
        if (_materialSet.TryGetValue(listener.MaterialKey, out var material))
        {
            listener.TMP.Material = material;
            return;
        }

        Log.Warning(
            $"<color=#55ff88>[FontManager.ApplyFont]</color> {listener.Owner.Name} 오브젝트가 필요로 하는 Material 을 찾지 못했습니다. " +
            $"materialName: {listener.MaterialKey}");
    }

    public void RegisterListener(FontChangeListener? listener)
    {
        // A set, so registering twice still means one update per change.
        if (listener.Exists()) _listenerSet.Add(listener);
    }

    public void UnregisterListener(FontChangeListener? listener)
    {
        // Tests only for null, as FontChangeListener calls this while it is being destroyed.
        if (listener is not null) _listenerSet.Remove(listener);
    }

    /// <summary>The callback comes after every change of language, when all texts have followed.</summary>
    public void RegisteListener(Action callback) => _onFontChangeEvent += callback;

    /// <summary>
    /// Needs the same method and target that were registered; a newly written lambda removes
    /// nothing.
    /// </summary>
    public void UnregisteListener(Action callback) => _onFontChangeEvent -= callback;

    private static void Trace(string line) => Log.Info($"<color=#55aaff>[FontManager.InitFirstLanguage]</color> {line}");

    /// <summary>
    /// The path ends in the language's enum name: folder Fonts and prefix Font_ give
    /// Fonts/Font_English.
    /// </summary>
    private FontData? LoadFontData() => SettingsFile.Load<FontData>($"{_resourceFolder}/{_fontDataPrefix}{App.Language}");
}
