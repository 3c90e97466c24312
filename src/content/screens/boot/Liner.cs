/*
 * Models the title screen's ship as a single mesh, built from the water up. Model stacks the hull
 * bands, lays the deck, then sets cabins, funnel, mast and figures on it. Waterline gives the
 * hull's outline at a height, and the hull, the deck, the portholes and the rail take their shape
 * from it, so a change there moves them together. Parts placed with mesh.At use local coordinates
 * until that placement is disposed.
 */
namespace Deckhand.Content;

/// <summary>The toy of a ship on the title screen: bow to +x, its captain far larger than life.</summary>
internal static class Liner
{
    /// <summary>
    /// Waterline divides by DeckHeight, so the flare is complete at the deck. The lower hull bands
    /// and the portholes have heights of their own and must stay below it.
    /// </summary>
    private const float DeckHeight = 3, Storey = 1.15f;

    private static readonly Palette Palette = Palette.Island;

    public static Mesh Model() => MeshBuilder.Make(mesh =>
    {
        Hull(mesh, 0, 0.9f, Paint.Red);
        Hull(mesh, 0.9f, 1.05f, Paint.White);
        Hull(mesh, 1.05f, 2.45f, Paint.Navy.Lighter(0.08f));
        Hull(mesh, 2.45f, DeckHeight, Paint.White);
        mesh.Flat(Waterline(DeckHeight), DeckHeight - 0.05f, Palette.Planks);
        PortholesAndRail(mesh);

        Cabins(mesh, 0, middle: -1.2f, length: 10.4f, beam: 3.9f);
        Cabins(mesh, 1, middle: -0.7f, length: 7.8f, beam: 3.4f);
        Cabins(mesh, 2, middle: 0.9f, length: 3.4f, beam: 2.9f);
        // The foot is at 3 + 2 * 1.15 = 5.3, on the second storey's roof. The third storey starts
        // at x = -0.8, which leaves that spot free.
        Funnel(mesh, new(-2.3f, DeckHeight + 2 * Storey, 0));

        var masthead = new Vector3(1.2f, DeckHeight + 3 * Storey + 1.6f, 0);
        mesh.Rod(masthead.WithY(DeckHeight), masthead, 0.07f, Paint.White).Ball(masthead, 0.16f, Paint.Gold);
        mesh.Bunting(Palette, masthead, new(-2, masthead.Y - 0.5f, 0), sag: 0.3f);
        using (mesh.At(new(-7.1f, DeckHeight, -0.2f), scale: 1.05f)) mesh.Palm(3);
        using (mesh.At(new(-5.3f, DeckHeight + Storey, -0.6f), scale: 0.65f)) mesh.Parasol(Palette, Paint.Coral);
        using (mesh.At(new(5.8f, DeckHeight, -0.1f), yaw: 150, scale: 1.55f)) mesh.Add(Figure.Portrait(Looks.Captain, bust: false));
    });

    /// <summary>The hull's outline at a height: it flares, and the bow rakes forward.</summary>
    private static Vector2[] Waterline(float height) =>
    [
        .. from point in Outlines.Ellipse(Vector2.One, 48)
           let rise = height / DeckHeight
           let beam = MathF.Sign(point.Y) * (point.X > 0 ? 1 - MathF.Pow(point.X, 2.6f) : MathF.Sqrt(MathF.Abs(point.Y)))
           select new Vector2(point.X * (point.X > 0 ? 6.8f + 2 * rise : 7.5f + 0.6f * rise), beam * (2.1f + 0.45f * rise)),
    ];

    private static void Hull(MeshBuilder mesh, float from, float to, Color color)
    {
        Vector2[][] levels = [Waterline(from), Waterline(to)];
        var count = levels[0].Length;
        // One column more than there are points: the last wraps round to the first and closes the
        // hull.
        mesh.Surface(count + 1, 2, (column, row) =>
        {
            // The chord runs between the point's two neighbours. Adding count before subtracting 1
            // keeps the index from going negative at column 0. Turned a quarter below, the chord
            // gives a level direction that ignores the flare.
            var (point, along) =
                (levels[row][column % count], levels[row][(column + 1) % count] - levels[row][(column + count - 1) % count]);
            return (new(point.X, row == 0 ? from : to, point.Y), new(along.Y, 0, -along.X), color);
        });
    }

    private static void PortholesAndRail(MeshBuilder mesh)
    {
        const float Level = 1.8f, RailHeight = 0.5f;
        var side = Waterline(Level);
        for (var x = -6f; x < 5.5f; x += 1.35f)
        {
            var nearest = side.Where(point => point.Y < 0).MinBy(point => MathF.Abs(point.X - x));
            using var place = mesh.At(new(x, Level, nearest.Y - 0.12f), Decor.Upright);
            mesh.Ring(default, 0.27f, 0.07f, Paint.Gold).Disc(default, 0.27f, Paint.Sky);
        }

        // Rail and posts share the outline at 2.9, so each post rises straight from there to the
        // rail at 3.5.
        Vector3[] rail = [.. Waterline(DeckHeight - 0.1f).Select(point => new Vector3(point.X, DeckHeight + RailHeight, point.Y))];
        mesh.Tube([.. rail, rail[0]], 0.07f, Palette.Wood);
        foreach (var post in rail) mesh.Rod(post.WithY(DeckHeight - 0.1f), post, 0.045f, Paint.White);
    }

    private static void Cabins(MeshBuilder mesh, int storey, float middle, float length, float beam)
    {
        using var place = mesh.At(new(middle, DeckHeight + storey * Storey, 0));
        mesh.Block(default, new(length, Storey, beam), Paint.White, 0.12f);
        mesh.Box(new(0, Storey, 0), new(length + 0.4f, 0.2f, beam + 0.4f), storey == 2 ? Paint.Coral : Paint.Teal, 0.1f);
        // The cast rounds down: a length of 10.4 gives 10 windows, centred from -4.275 to 4.275.
        var windows = (int)(length / 0.95f);
        for (var i = 0; i < windows; i++)
        {
            mesh.Box(new((i - (windows - 1) / 2f) * 0.95f, 0.62f, -beam / 2), new(0.62f, 0.5f, 0.12f), Paint.Blue, 0.05f);
        }

        mesh.Box(new(length / 2, 0.62f, 0), new(0.12f, 0.5f, beam - 0.7f), Paint.Blue, 0.05f);
    }

    private static void Funnel(MeshBuilder mesh, Vector3 foot)
    {
        using var raked = mesh.At(foot, Quaternion.Euler(0, 0, 8), new(1.25f, 1, 1));
        mesh.Cylinder(new(0, -0.2f, 0), 0.8f, 2.4f, Paint.Coral, sides: 24);
        mesh.Cylinder(new(0, 1.3f, 0), 0.82f, 0.4f, Paint.White, sides: 24);
        mesh.Cylinder(new(0, 2.1f, 0), 0.85f, 0.4f, Paint.Navy, round: 0.12f, sides: 24);
    }
}
