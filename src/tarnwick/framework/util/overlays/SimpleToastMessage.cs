/*
 * Shows short messages through one toast view that outlives scene changes. Show and SetFont both
 * call Init, which loads the settings, makes the view and applies the look, and then pass their
 * arguments to the view's item.
 */
namespace Tarnwick.Util;

/// <summary>A line that rises into view over any scene, stays two seconds and goes.</summary>
public static class SimpleToastMessage
{
    private static SimpleToastMessageSettings? _settings;
    private static SimpleToastMessageView? _view;

    static SimpleToastMessage() => OnReset(() => (_settings, _view) = (null, null));

    public static void Init()
    {
        // Loaded settings mark the work as done; until they load, each call tries again.
        if (_settings is not null) return;
        _settings = SettingsFile.Load<SimpleToastMessageSettings>(SimpleToastMessageSettings.SettingsPath);
        if (_settings is null)
        {
            Log.Error("[SimpleToastMessage.Init] 셋팅 파일을 로드하지 못했습니다.");
            return;
        }

        _view = ObjectUtil.LoadAndInstantiate<SimpleToastMessageView>(nameof(SimpleToastMessageView), parent: null);
        if (_view is null)
        {
            Log.Error("[SimpleToastMessage.Init] 토스트 팝업 프리팹을 로드하지 못했습니다.");
            return;
        }

        _view.Owner.KeepAcrossScenes();
        _view.Init(_settings.PositionOffset, _settings.BgSprite, _settings.BgColor, _settings.FontAsset, _settings.FontMaterial);
        _view.SetSortingOrder(_settings.SortingOrder);
    }

    /// <summary>A toast that a newer one replaces never calls back.</summary>
    public static void Show(string? message, Action? doneCallback = null)
    {
        // An empty message returns before anything is loaded, and its callback is not invoked.
        if (string.IsNullOrEmpty(message)) return;
        Init();
        if (_view.Exists()) _view._itemView.Show(message, doneCallback);
    }

    public static void SetFont(Font? fontAsset, FontMaterial? fontMaterial)
    {
        // Runs first, so that the font from the settings is applied before the one given here and
        // cannot replace it later.
        Init();
        if (_view.Exists()) _view._itemView.SetFont(fontAsset, fontMaterial);
    }
}
