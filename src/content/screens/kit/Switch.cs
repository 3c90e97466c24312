/*
 * Shows a setting as a sliding knob without storing it: each frame the component asks isOn and
 * eases towards the answer, so a change made elsewhere shows up too.
 */
namespace Deckhand.Content;

/// <summary>A knob that slides to show a setting, whoever changes that.</summary>
internal sealed class Switch(Func<bool> isOn, Image track, UiRect knob, Text label) : Component
{
    private const float Throw = 33, SlideTime = 0.12f;

    private static readonly Color Off = Color.Hex(0x8593B5);

    /// <summary>
    /// Runs from 0 for off to 1 for on. It begins at 1, so a setting that is off slides over when
    /// first shown.
    /// </summary>
    private float _on = 1;

    public static SceneObject Build(SceneObject rect, Func<bool> isOn)
    {
        rect.Add(new Image { Sprite = Sprite.Round, Color = Paint.Navy });
        var track = rect.AddCover("Track", Paint.Green, Sprite.Round, margin: 4);
        var label = rect.AddText("", 22, 56);
        var knob = rect.AddImage(Sprite.Round, new(42));
        knob.BottomColor = Paint.Steel;
        return rect.Add(new Switch(isOn, track, knob.Rect, label)).Owner;
    }

    protected override void Update()
    {
        _on = Maths.MoveTowards(_on, isOn() ? 1 : 0, Time.Delta / SlideTime);
        // Maps 0 to 1 onto -1 to 1: fully on puts the knob at 33 and the label opposite at -22,
        // and the word flips halfway.
        var side = 2 * Ease.InOut(_on) - 1;
        (track.Color, knob.AnchoredPosition) = (Color.Lerp(Off, Paint.Green, _on), new(side * Throw, 0));
        (label.Value, label.Rect.AnchoredPosition) = (side > 0 ? "ON" : "OFF", new(side * -22, 0));
    }
}
