/*
 * Checks which area StillCasters reports as stale when shadow casters appear, vanish or move. Each
 * Picture call keeps the wall and perhaps the chair, then ends the picture, and one StillCasters
 * remembers state between calls.
 */
namespace Deckhand.Desktop.Tests;

public class StillCastersTests
{
    private readonly StillCasters _casters = new();
    private readonly MeshRenderer _wall = new(new([], []));
    private readonly MeshRenderer _chair = new(new([], []));

    [Fact]
    public void Only_the_place_of_what_comes_or_goes_is_redrawn()
    {
        Picture(chairAt: null);

        Assert.Null(Picture(chairAt: null));
        Assert.Equal(Footprint(20), Picture(chairAt: 20));
        Assert.Null(Picture(chairAt: 20));
        Assert.Equal(Footprint(20), Picture(chairAt: null));
    }

    [Fact]
    public void A_thing_that_moves_leaves_the_map_once_and_returns_when_it_has_settled()
    {
        Picture(chairAt: 20);

        // The chair moves from 20 to 30 in ten pictures and then rests for ninety. OfType discards
        // pictures with nothing stale, leaving one redraw for departure and one for settling.
        var redrawn = Enumerable.Range(1, 100).Select(step => Picture(chairAt: 20 + Math.Min(step, 10))).OfType<Rect>();

        Assert.Equal([Footprint(20), Footprint(30)], redrawn);
    }

    private static Rect Footprint(float x) => new(x, 0, 1, 1);

    private Rect? Picture(float? chairAt)
    {
        Keep(_wall, 0);
        // A null position means the chair is not kept in this picture, which is how it goes away.
        if (chairAt is { } x) Keep(_chair, x);
        return _casters.EndPicture().Stale;
    }

    private void Keep(MeshRenderer renderer, float x) =>
        _casters.Keep(renderer, new Draw { ToWorld = Matrix4x4.CreateTranslation(x, 0, 0) }, Footprint(x));
}
