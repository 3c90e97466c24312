/*
 * Builds the working joystick and, beside it, a hint card with a moving sample of the same stick.
 * Both sticks come from AddStick, but only the first is wired to a Joystick, which Build returns.
 * Update hides the card at the first push, or once the tutorial is past state 0.
 */
namespace Deckhand.Content;

/// <summary>The joystick's look, and the hint that tells a new player of it until he first moves.</summary>
internal sealed class Steering(Joystick joystick) : Component
{
    public static Joystick Build(SceneObject screen)
    {
        var area = screen.AddCover("Joystick", Color.Clear).Owner;
        var (ring, knob) = AddStick(area, 170);
        var joystick = area.Add(new Joystick { Background = ring, Handle = knob });

        var hint = area.AddRect("Steering hint", new(208, 226), new(120, 128), Anchor.BottomLeft).AsSlab(Paint.Blue, 30);
        hint.Add(new PopIn());
        // This sits on the hint, so the Owner that Update switches off is the card and not the
        // joystick.
        hint.Add(new Steering(joystick));
        hint.AddText("Drag to walk", 27, 180, new(0, -44));
        hint.AddText("or use W A S D", 21, 180, new(0, -76)).Color = Paint.Yellow;
        var (sample, sampleKnob) = AddStick(hint, 112);
        sample.AnchoredPosition = new(0, 40);
        sampleKnob.Owner.AddImage(Icons.Finger, new(62), position: new(10, -26));
        sampleKnob.Owner.Looping(2.4f, static (pose, t) => pose[0].Offset = new(36 * Ease.Wave(t), 6 + 14 * Ease.Wave(2 * t), 0));
        return joystick;
    }

    protected override void Update()
    {
        if (joystick.Push != Vector2.Zero || Tutorial_Controller.currentState > 0) Owner.SetActive(false);
    }

    /// <summary>
    /// The knob is a child of the ring and 0.44 of its size: 170 gives 74.8, and the hint's 112
    /// about 49.
    /// </summary>
    private static (UiRect Ring, UiRect Knob) AddStick(SceneObject parent, float size)
    {
        var ring = parent.AddImage(Sprite.Round, new(size), Paint.Navy.WithAlpha(0.25f));
        ring.Owner.AddCover("Rim", Color.White.WithAlpha(0.85f), Sprite.Ring(5));
        var knob = ring.Owner.AddImage(Sprite.Round, new(size * 0.44f), Paint.Navy.WithAlpha(0.6f));
        knob.Owner.AddCover("Cap", Color.White, Sprite.Round, margin: 3).BottomColor = Paint.Sky;
        return (ring.Rect, knob.Rect);
    }
}
