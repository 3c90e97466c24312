/*
 * Gives static access to one loading view, which is built on first use and kept across scenes.
 * Showing and hiding go through InitView, which returns the view if it exists, or else loads its
 * template, builds it and hands it the settings. If no view can be had, the full-screen calls
 * still invoke their callback, so a caller that waits for it can go on. The visibility properties
 * only look, and build nothing.
 */
namespace Tarnwick.Util;

/// <summary>Covers the screen while something loads: wholly, with a fade, or with just a spinner.</summary>
public static class SimpleLoading
{
    public const string FOLDER_SETTINGS = "Tarnwick";
    public const string FILE_SETTINGS = "SimpleLoadingSettings";
    public const string SettingsPath = $"{FOLDER_SETTINGS}/{FILE_SETTINGS}";

    private static SimpleLoadingSettings? _settings;
    private static SimpleLoadingView? _view;

    /// <summary>
    /// With both references dropped, the next call reads the settings and builds the view again.
    /// </summary>
    static SimpleLoading() => OnReset(() => (_settings, _view) = (null, null));

    public static bool IsVisibleFullOfScreen => _view.Exists() && _view.IsVisibleFullOfScreen;
    public static bool IsVisiblePartsOfScreen => _view.Exists() && _view.IsVisiblePartsOfScreen;

    public static void Init() => InitView();

    public static void ShowFullOfScreen(Action? doneCallback = null)
    {
        if (InitView() is { } view) view.ShowFullOfScreen(doneCallback);
        else doneCallback?.Invoke();
    }

    public static void HideFullOfScreen(Action? doneCallback = null)
    {
        if (InitView() is { } view) view.HideFullOfScreen(doneCallback);
        else doneCallback?.Invoke();
    }

    public static void ShowPartsOfScreen() => InitView()?.ShowPartsOfScreen();

    public static void HidePartsOfScreen() => InitView()?.HidePartsOfScreen();

    /// <summary>
    /// A settings file that does not load is replaced by the defaults, so the view is never without
    /// settings.
    /// </summary>
    private static SimpleLoadingSettings InitSettings() =>
        _settings ??= SettingsFile.Load<SimpleLoadingSettings>(SettingsPath) ?? new();

    private static SimpleLoadingView? InitView()
    {
        if (_view.Exists()) return _view;
        // A failure leaves _view null, so each later call tries again.
        var template = Resources.Load<Template>(nameof(SimpleLoadingView));
        _view = template?.Build().Get<SimpleLoadingView>();
        if (_view is null)
        {
            Log.Error($"[SimpleLoading.InitView] {(template is null ? "뷰 프리팹을 로드하지 못했습니다." : "뷰 생성에 실패했습니다.")}");
            return null;
        }

        Scenes.Add(_view.Owner).KeepAcrossScenes();
        _view.Init(InitSettings());
        return _view;
    }
}

/// <summary>A place to try the covers out from.</summary>
public sealed class SimpleLoadingTestMain : Component;
