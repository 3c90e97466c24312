/*
 * Checks, for a wide and a tall screen, that View's projection agrees with the engine camera and
 * that its frustum culls correctly.
 */
namespace Deckhand.Desktop.Tests;

public class ViewTests
{
    [Theory]
    [InlineData(1280, 720), InlineData(405, 720)]
    public void Things_are_drawn_and_culled_where_the_engine_has_them_on_screen(int width, int height)
    {
        using var game = new TestGame();
        Screen.Size = new(width, height);
        var camera = game.Root.AddChild("Camera", new(0, 24, -17)).Add(new Camera());
        camera.Owner.LookAt(Vector3.Zero);
        var view = View.Of(camera, Screen.Aspect);
        var port = new Vector3(-5, 1, 3);

        var clip = Vector4.Transform(port, view.ToClip);

        Assert.True(clip.X < 0);
        // Dividing by W gives -1 to 1, and halving and adding 0.5 turns that into the viewport's 0
        // to 1.
        Assert.InRange(Vector2.Distance(clip.AsVector2() / clip.W / 2 + new Vector2(0.5f), camera.WorldToViewport(port).XY), 0,
            1e-4f);
        // Both ends of this box lie far off screen, yet its middle crosses the view.
        Assert.True(view.Frustum.Sees(new(new(-500, 0, -1), new(500, 1, 1))));
        Assert.All<Vector3>([new(-40, 0, 0), new(0, 0, 60), new(0, 48, -34)], at =>
            Assert.False(view.Frustum.Sees(Bounds.Around(at, 1))));
    }
}
