/*
 * Builds a full-screen curtain of three coloured water sheets over a tap-blocking shield, and
 * returns the animator that moves them. Showing the curtain starts the rise, and the caller sets
 * the trigger "Close" once the scene behind has been changed. Both states share one pose function:
 * draining is the flood played backwards, without the shield. The joints are the sheets in order
 * and then the shield, and the pose code relies on that order.
 */
namespace Deckhand.Content;

/// <summary>Waves that flood the screen when they are shown, and drain away on the trigger "Close".</summary>
internal static class Curtain
{
    public const float RiseTime = 0.28f;
    public const float DrainTime = 0.75f;

    private const float CrestHeight = 70, CrestsWidth = 36 * 260, Surge = 160;

    // Each sheet of water runs this share of the way ahead of the next.
    private const float Lead = 0.14f;

    private static readonly Color[] Waters = [Color.Hex(0xC9F3FF), Color.Hex(0x45BFF0), Color.Hex(0x1B8EDB)];
    private static readonly Color Deep = Color.Hex(0x1560B8);

    /// <summary>Built hidden. What is added to <paramref name="middle"/> rides on the nearest wave.</summary>
    public static Animator Build(SceneObject screen, string name, float riseTime, out SceneObject middle)
    {
        var curtain = screen.AddStretched(name).Hidden();
        var shield = curtain.AddCover("Shield", Color.Clear);
        shield.BlocksTaps = true;
        var sheets = Array.ConvertAll(Waters, color => AddSheet(curtain, color));
        middle = sheets[^1];
        middle.Get<Image>()!.BottomColor = Deep;
        middle.AddImage(TitleScreen.Lifebuoy, new(150), position: new(0, 20)).Owner
            .Looping(3, static (pose, t) => (pose[0].Angles.Z, pose[0].Offset.Y) = (-360 * t, 6 * Ease.Wave(2 * t)));

        (float, Action)[] wash = [(0.01f, curtain.Add(new AudioSource { Clip = Sounds.Whoosh }).PlayEffect)];
        return curtain.Add(new Animator
        {
            Joints = [.. sheets, shield.Owner],
            States =
            [
                new("Rise", riseTime, Flood) { Events = wash },
                new("Close", DrainTime, Drain) { Trigger = "Close", Events = wash },
            ],
        });

        void Flood(Span<JointPose> pose, float level)
        {
            var depth = shield.Rect.Rect.Height + 2 * CrestHeight;
            for (var i = 0; i < sheets.Length; i++)
            {
                // With three sheets and a lead of 0.14, sheet 0 moves while level runs from 0 to
                // 0.72, sheet 1 from 0.14 to 0.86 and sheet 2 from 0.28 to 1, so the nearest
                // arrives last.
                var sunk = 1 - Ease.InOut(Maths.InverseLerp(i * Lead, 1 - (sheets.Length - 1 - i) * Lead, level));
                pose[i].Offset = new((i % 2 * 2 - 1) * Surge * sunk, -depth * sunk, 0);
            }
        }

        void Drain(Span<JointPose> pose, float t)
        {
            Flood(pose, 1 - t);
            // The last joint is the shield. It shrinks to nothing at once, so that it does not
            // hold back taps while the water is still draining.
            pose[^1].Scale = default;
        }
    }

    private static SceneObject AddSheet(SceneObject curtain, Color color)
    {
        var sheet = curtain.AddCover("Water", color);
        // Sheets slide in from up to Surge to either side, so each is wider by that much at both
        // ends and leaves no gap.
        sheet.Rect.SizeDelta = new(2 * Surge, 0);
        sheet.Owner.AddImage(TitleScreen.Swell.Value, new(CrestsWidth, CrestHeight), color, new(0, CrestHeight / 2 - 4), Anchor.Top);
        return sheet.Owner;
    }
}
