/*
 * Loads the update popup on first need, keeps it for later and passes the player's answer back.
 * ShowPopup goes through TryLoadView, which calls LoadView while no view is held; LoadView reads
 * the path from UpdateNotifySettings, spawns the template and looks for an IUpdateNotifyPopupView
 * in it. IsVisiblePopup guards against a second popup on top of the first.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarnwick.Core;

public interface IUpdateNotifyPopupView
{
    /// <summary>
    /// The callback carries the player's choice. UpdateNotifyHelper does not call Hide after an
    /// answer, so closing is up to the view.
    /// </summary>
    void Show(Action<UpdateNotifyHelper.EResult> onCloseCallback);

    void Hide();
}

/// <summary>Shows the popup that offers a newer version.</summary>
public static class UpdateNotifyHelper
{
    public enum EResult { Update = 1, NotNow = 2 }

    private const string LoadTag = "[UpdateNorifyHelper.TryLoadView] ", ViewTag = "[UpdateNotifyHelper.TryLoadView] ";

    private static IUpdateNotifyPopupView? _view;

    static UpdateNotifyHelper() => OnReset(() => (_view, IsVisiblePopup) = (null, false));

    public static bool IsVisiblePopup { get; private set; }

    /// <summary>Answers <see cref="EResult.NotNow"/> at once if the popup is showing already, or cannot be shown.</summary>
    public static void ShowPopup(Action<EResult>? onHideCallback = null)
    {
        // The visibility test comes first, so no load is tried while a popup is up.
        if (IsVisiblePopup || !TryLoadView())
        {
            onHideCallback?.Invoke(EResult.NotNow);
            return;
        }

        // Set before Show, because a view may answer from inside that call; set afterwards, it
        // would undo the reset in the callback.
        IsVisiblePopup = true;
        _view.Show(answer =>
        {
            // The popup still counts as visible during this call, so a ShowPopup made from it gets
            // NotNow at once. Clearing the callback afterwards makes it run once at most.
            onHideCallback?.Invoke(answer);
            (onHideCallback, IsVisiblePopup) = (null, false);
        });
    }

    /// <summary>Takes the popup away without an answer.</summary>
    public static void HidePopup()
    {
        if (!IsVisiblePopup) return;
        _view?.Hide();
        IsVisiblePopup = false;
    }

    [MemberNotNullWhen(true, nameof(_view))]
    public static bool TryLoadView()
    {
        // A failure leaves the view null, so the next call logs and tries again.
        if (_view is null && LoadView() is { } failure) Log.Error(failure);
        return _view is not null;
    }

    /// <summary>What went wrong, if anything.</summary>
    private static string? LoadView()
    {
        if (UpdateNotifySettings.Load() is not { ViewTemplatePath: var path }) return LoadTag + "셋팅 로드에 실패했습니다.";
        if (path.Length == 0) return LoadTag + "셋팅에 프리팹 경로가 없습니다.";
        if (Resources.Load<Template>(path) is not { } template) return LoadTag + "뷰 프리팹 로드에 실패했습니다. 경로 : " + path;

        SceneObject copy;
        try
        {
            copy = template.Spawn();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return ViewTag + "뷰 생성에 실패했습니다. 경로 : " + path;
        }

        // Inactive children are searched too, so a template may be stored with its popup switched
        // off.
        _view = copy.GetInChildren<IUpdateNotifyPopupView>(includeInactive: true);
        if (_view is null) return ViewTag + "뷰에서 IUpdateNotifyPopupView 를 찾지 못했습니다. 경로 : " + path;
        // The view is held in a static field and must outlive the scene in which it was first
        // shown.
        copy.KeepAcrossScenes();
        return null;
    }
}
