/*
 * Builds two dark bars, at the top and bottom edges, and an Animator that slides them. Choose
 * closes them while a Camera_Follow exists that is not following the player; with no such camera
 * they stay open.
 */
namespace Deckhand.Content;

/// <summary>Bars that close in while the camera is away, so that the player knows why he cannot walk.</summary>
internal static class CinemaBars
{
    private const float Height = 100, SlideTime = 0.4f;

    public static void Build(SceneObject screen)
    {
        var bars = screen.AddStretched("Cinema bars");
        bars.Add(new Animator
        {
            Joints = [AddBar(bars, edge: 1), AddBar(bars, edge: 0)],
            States =
            [
                new("Open", Clip: static (pose, _) => pose[0].Scale.Y = pose[1].Scale.Y = 0) { Fade = SlideTime },
                new("Closed") { Fade = SlideTime },
            ],
            Choose = static _ => Scenes.Find<Camera_Follow>() is { Follow_Player: false } ? "Closed" : "Open",
        });
    }

    /// <summary>
    /// The pivot lies on the same edge as the anchors, so scaling Y to 0 in "Open" draws the bar
    /// back into that edge.
    /// </summary>
    private static SceneObject AddBar(SceneObject bars, float edge)
    {
        var bar = bars.AddChild("Bar");
        bar.Add(new UiRect
        {
            AnchorMin = new(0, edge),
            AnchorMax = new(1, edge),
            Pivot = new(0.5f, edge),
            SizeDelta = new(0, Height),
        });
        return bar.Add(new Image { Color = Paint.Navy.Darker(0.4f).WithAlpha(0.85f) }).Owner;
    }
}
