/*
 * Drives the two loading covers, a full one that fades and a partial one with an icon. Init must
 * come first, since it applies the settings and hides both. The two flags are never true together:
 * showing the full cover hides the partial one, which then cannot be shown until the full one is
 * hidden. Fades run as routines, and the callback of the current fade waits in a field until the
 * fade ends or a newer change replaces it.
 */
using static Tarnwick.Util.SimpleLoadingSettings;

namespace Tarnwick.Util;

/// <summary>The root of the loading template. A cover is visible or hidden at once; the fade only follows.</summary>
public sealed class SimpleLoadingView : Component
{
    /// <summary>
    /// Supplies the durations when a change is asked for before Init.
    /// </summary>
    private static readonly FullOfScreen DefaultFade = new();

    private SimpleLoadingSettings? _settings;
    private Action? _doneCallback_fullOfScreen;
    private Routine? _coFullOfScreen;
    private Routine? _coPartsOfScreen;
    private float _rotZ_partsOfScreenIcon;

    public required ScreenInfo _fullOfScreen { get; init; }
    public required ScreenInfo _partsOfScreen { get; init; }
    public bool IsVisibleFullOfScreen { get; private set; }
    public bool IsVisiblePartsOfScreen { get; private set; }

    public void Init(SimpleLoadingSettings settings)
    {
        _settings = settings;
        var (full, parts) = (settings.FullOfScreenInfo, settings.PartsOfScreenInfo);
        var picture = Resources.Load<Sprite>(full.Thumbnail);
        _fullOfScreen.CanvasGroup.Alpha = 0;
        _fullOfScreen.Thumbnail?.Sprite = picture;
        // Without a picture the image object is switched off, whereas a missing icon below leaves
        // the template's own sprite in place.
        _fullOfScreen.Thumbnail?.Owner.SetActive(picture is not null);
        (_fullOfScreen.Dimd.Color, _partsOfScreen.Dimd.Color) = (full.DimdColor, parts.DimdColor);
        if (Resources.Load<Sprite>(parts.LoadingIcon) is { } icon) _partsOfScreen.Thumbnail?.Sprite = icon;
        _fullOfScreen.Self.SetActive(false);
        _partsOfScreen.Self.SetActive(false);
    }

    public void ShowFullOfScreen(Action? doneCallback)
    {
        // Must come before the flag for the full cover is set, because HidePartsOfScreen does
        // nothing while that flag is true.
        HidePartsOfScreen();
        ChangeFullOfScreen(isShow: true, doneCallback);
    }

    public void HideFullOfScreen(Action? doneCallback) => ChangeFullOfScreen(isShow: false, doneCallback);

    public void ShowPartsOfScreen()
    {
        if (IsVisibleFullOfScreen || IsVisiblePartsOfScreen) return;
        IsVisiblePartsOfScreen = true;
        _partsOfScreen.Self.SetActive(true);
        _rotZ_partsOfScreenIcon = 0;
        // The last showing may have left the icon turned, so it starts upright and at full size.
        if (_partsOfScreen.ThumbnailRtf?.Owner is { } icon)
            (icon.LocalScale, icon.LocalRotation) = (Vector3.One, Quaternion.Identity);
        _coPartsOfScreen = _settings?.PartsOfScreenInfo.DirectingStyle switch
        {
            EPartsOfScreenIconDirectingStyle.Rotation => StartRoutine(Co_PartsOfScreenIconDirecting_Rotation()),
            EPartsOfScreenIconDirectingStyle.HeartBeat => StartRoutine(Co_PartsOfScreenIconDirecting_HeartBeat()),
            _ => null,
        };
    }

    public void HidePartsOfScreen()
    {
        if (IsVisibleFullOfScreen || !IsVisiblePartsOfScreen) return;
        IsVisiblePartsOfScreen = false;
        _coPartsOfScreen?.Stop();
        _partsOfScreen.Self.SetActive(false);
    }

    private void ChangeFullOfScreen(bool isShow, Action? doneCallback)
    {
        // The flag counts here, not the fade. If a show with callback A is still fading and a show
        // with callback B arrives, B is invoked now and A when the fade ends.
        if (isShow == IsVisibleFullOfScreen)
        {
            doneCallback?.Invoke();
            return;
        }

        // Set before any callback runs, so that a callback which asks for another change is judged
        // against the new state.
        IsVisibleFullOfScreen = isShow;
        var before = _coFullOfScreen;
        before?.Stop();
        // The interrupted fade can no longer reach its end, so its callback is invoked here
        // instead.
        ReleaseCallback();

        // That callback may itself have asked for a change, which is then the newer wish.
        if (_coFullOfScreen != before)
        {
            doneCallback?.Invoke();
            return;
        }

        // Stored before the routine starts, because a fade without duration releases it inside
        // StartRoutine.
        _doneCallback_fullOfScreen = doneCallback;
        var fade = _settings?.FullOfScreenInfo ?? DefaultFade;
        var started = StartRoutine(Co_ChangeFullScreenAlpha(isShow, isShow ? fade.Duration_show : fade.Duration_hide));

        // A fade that takes no time has called back already, and so might another be running by now.
        if (_coFullOfScreen == before) _coFullOfScreen = started;
    }

    private void ReleaseCallback()
    {
        var callback = _doneCallback_fullOfScreen;
        // Cleared before the call, so that a callback which starts another change does not have
        // its new callback wiped or itself invoked twice.
        _doneCallback_fullOfScreen = null;
        callback?.Invoke();
    }

    private IEnumerator<Wait> Co_ChangeFullScreenAlpha(bool isShow, float duration)
    {
        if (isShow) _fullOfScreen.Self.SetActive(true);
        // Starting from the present alpha avoids a jump: a hide that interrupts a show at 0.4 goes
        // from 0.4 to 0, over the whole hide duration.
        var (begin, end) = (_fullOfScreen.CanvasGroup.Alpha, isShow ? 1 : 0);
        for (var t = 0f; t < duration; t += Time.Delta)
        {
            _fullOfScreen.CanvasGroup.Alpha = float.Lerp(begin, end, t / duration);
            yield return Wait.Frame;
        }

        // The loop can stop short of the end. With a duration of 0.25 and frames of 0.1, a show
        // from 0 last sets 0.8, at t = 0.2.
        _fullOfScreen.CanvasGroup.Alpha = end;
        _fullOfScreen.Self.SetActive(isShow);
        // Comes last, so that a change begun by the callback is not overwritten by the two lines
        // above.
        ReleaseCallback();
    }

    private IEnumerator<Wait> Co_PartsOfScreenIconDirecting_Rotation()
    {
        var speed = _settings?.PartsOfScreenInfo.DirectingSpeed ?? 1;
        while (_partsOfScreen.ThumbnailRtf is { } icon)
        {
            // Clockwise is negative: at speed 1 a frame of 0.25 seconds turns the icon from 0 to
            // -90. The remainder keeps the angle from growing without end.
            _rotZ_partsOfScreenIcon = (_rotZ_partsOfScreenIcon - Time.Delta * speed * 360) % 360;
            icon.Owner.LocalRotation = Quaternion.Euler(0, 0, _rotZ_partsOfScreenIcon);
            yield return Wait.Frame;
        }
    }

    // This style leaves the icon still.
    private static IEnumerator<Wait> Co_PartsOfScreenIconDirecting_HeartBeat()
    {
        yield return Wait.Frame;
    }

    /// <summary>One cover: its object, the group that fades it, the image that dims the screen, and its picture.</summary>
    public sealed record ScreenInfo(SceneObject Self, CanvasGroup CanvasGroup, Image Dimd, Image? Thumbnail)
    {
        public UiRect? ThumbnailRtf => Thumbnail?.Rect;
    }
}
