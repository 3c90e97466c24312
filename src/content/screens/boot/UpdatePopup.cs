/*
 * Shows the update question and reports the answer through a callback. Build makes the popup
 * hidden; Show stores the callback and activates it; either button goes through Answer, which
 * hides it and passes the choice on. Hide alone drops the callback without calling it.
 */
using Tarnwick.Core;
using static Tarnwick.Core.UpdateNotifyHelper;

namespace Deckhand.Content;

/// <summary>Asks whether to fetch a newer version now.</summary>
internal sealed class UpdatePopup : Component, IUpdateNotifyPopupView
{
    private Action<EResult>? _onClose;

    public static SceneObject Build()
    {
        var root = BootUi.Canvas("Update popup", BootScene.Order + 1).Hidden();
        var popup = root.Add(new UpdatePopup());
        root.AddStretched("Shade").Add(new Image { Color = Paint.Navy.WithAlpha(0.65f), BlocksTaps = true });
        var card = root.AddCard("A new version is in!", new(560, 400), Paint.Coral);
        card.AddImage(Icons.Anchor, new(110), position: new(0, 92));
        card.AddNote("Update Deckhand to get the latest on board.", 32, 420, new(0, -12)).Wraps = true;
        BootUi.Button(card, "Not now", Paint.Blue, new(230, 84), new(-128, -118), () => popup.Answer(EResult.NotNow));
        BootUi.Button(card, "Update", Paint.Green, new(230, 84), new(128, -118), () => popup.Answer(EResult.Update));
        root.Add(new Animator { Joints = [card], States = [new("Open", 0.3f, (pose, t) => pose[0].Scale = new(Ease.Back(t)))] });
        return root;
    }

    public void Show(Action<EResult> onCloseCallback)
    {
        _onClose = onCloseCallback;
        Owner.SetActive(true);
    }

    public void Hide()
    {
        _onClose = null;
        Owner.SetActive(false);
    }

    private void Answer(EResult answer)
    {
        // Copied first because Hide clears the field. Hiding before the call means a callback that
        // shows the popup again is not undone, and a second answer finds null and does nothing.
        var onClose = _onClose;
        Hide();
        onClose?.Invoke(answer);
    }
}
