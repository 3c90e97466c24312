/*
 * Lays out a pill with a fill, a count and a star, and hands them to a Star_Bar_Controller along
 * with the animator that celebrates a star. The animator's Joints list the star first and the
 * flash second, so pose[0] and pose[1] in both clips depend on that order.
 */
namespace Deckhand.Content;

internal static class StarBar
{
    public static void Build(SceneObject screen)
    {
        var bar = screen.AddPill("Star bar", new(260, 46), new(-14, -50), Anchor.Top);
        var fill = bar.AddFill(Paint.Yellow, Paint.Orange);

        // The star hides the bar's left end, where the first star earned would not show.
        (fill.Rect.SizeDelta, fill.Rect.AnchoredPosition) = (fill.Rect.SizeDelta - new Vector2(12, 0), new(6, 0));
        var count = bar.AddText("", 28, 180, new(10, 0));
        var flash = bar.AddImage(Sprite.Ring(8), new(90), Paint.Yellow, anchor: Anchor.Left).Owner;
        flash.Add(new CanvasGroup());
        var star = bar.AddImage(Icons.Star, new(88), position: new(-4, 3), anchor: Anchor.Left).Owner;
        // Collect plays this source through PlayEffect, so the ship's sound switch silences it
        // too.
        var chime = bar.Add(new AudioSource { Clip = Sounds.Star });
        bar.Add(new Star_Bar_Controller
        {
            Star_Bar_Image = fill,
            Star_Text = count,
            StarLevel_Text = star.AddText("", 30, 44, new(0, -4)),
            Star_Collect_Anim = bar.Add(new Animator
            {
                Joints = [star, flash],
                States =
                [
                    new("Idle", Clip: static (pose, _) => pose[1].Alpha = 0),
                    new("Collect", 0.7f, Bounce) { Trigger = "Collect", Events = [(0.2f, chime.PlayEffect)] },
                ],
            }),
        });
    }

    /// <summary>
    /// As t runs from 0 to 1, the factor 1 - t damps each swing, so the star ends at scale 1 and
    /// angle 0 whatever the wave gives. The flash ends at alpha 0, which is what Idle holds.
    /// </summary>
    private static void Bounce(Span<JointPose> pose, float t)
    {
        pose[0].Scale = new(1 + 0.6f * (1 - t) * MathF.Abs(Ease.Wave(t)));
        pose[0].Angles.Z = 18 * (1 - t) * Ease.Wave(1.5f * t);
        (pose[1].Scale, pose[1].Alpha) = (new(0.6f + 1.4f * Ease.Out(t)), 1 - t);
    }
}
