/*
 * Builds the settings card over a shade and returns the Animator that opens and closes it by the
 * triggers "Show" and "Hide". It starts in "Hidden". The rows read and toggle the Audio_Manager
 * directly, while "Done" runs the close action it was given, the same one that Hud puts on the
 * gear button.
 */
namespace Deckhand.Content;

/// <summary>The card with the switches for sound, music and vibration.</summary>
internal static class SettingsPanel
{
    private const float RowPitch = 88;

    /// <summary>
    /// Looked up at each use, so no reference is kept here.
    /// </summary>
    private static Audio_Manager Audio => Scenes.Require<Audio_Manager>();

    public static Animator Build(SceneObject screen, Action close)
    {
        var panel = screen.AddStretched("Settings Panel");
        var shade = panel.AddShade();
        shade.Add(new CanvasGroup());
        var card = panel.AddCard("Settings", new(480, 440), Paint.Blue);
        AddRow(card, 0, "Sound", Icons.Speaker, static () => Audio.Is_Sound_Active, static () => Audio.ToggleSound());
        AddRow(card, 1, "Music", Icons.Note, static () => Audio.Is_Music_Active, static () => Audio.ToggleMusic());
        AddRow(card, 2, "Vibration", Icons.Vibration, static () => Audio.Is_Haptic_Active, static () => Audio.ToggleHaptic());
        card.AddRect("Done", new(212, 74), new(0, -152)).AsSlab(Paint.Green).Labelled("Done").OnClick(close);
        return panel.Add(new Animator
        {
            Joints = [card, shade],
            States =
            [
                new("Hidden", Clip: static (pose, _) => Open(pose, 0)),
                new("Show", 0.3f, Open) { Trigger = "Show" },
                new("Hide", 0.18f, static (pose, t) => Open(pose, 1 - t)) { Trigger = "Hide" },
            ],
        });
    }

    /// <summary>
    /// Joint 0 is the card and joint 1 the shade, as listed in Joints. "Hide" runs this backwards,
    /// and at 0 both shrink to nothing, so the shade no longer covers the screen.
    /// </summary>
    private static void Open(Span<JointPose> pose, float t)
    {
        if (t > 0) (pose[0].Scale, pose[1].Alpha) = (new(Ease.Back(t)), t);
        else pose[0].Scale = pose[1].Scale = default;
    }

    private static void AddRow(SceneObject card, int index, string name, Sprite icon, Func<bool> isOn, Action toggle)
    {
        // Rows go downwards from 122: 122, 34 and -54, which leaves room for "Done" at -152.
        var row = card.AddRect(name + " row", new(420, 76), new(0, 122 - index * RowPitch));
        row.Add(new Image { Sprite = Sprite.Round, Color = Color.Hex(0xF5DFB5) });
        row.AddImage(Sprite.Round, new(62), Paint.Blue, new(38, 0), Anchor.Left).Owner.AddImage(icon, new(44));
        row.AddNote(name, 32, 200, new(-26, 0)).Align = TextAlign.Left;
        Switch.Build(row.AddRect(name, new(124, 58), new(-72, 0), Anchor.Right), isOn).OnClick(toggle);
    }
}
