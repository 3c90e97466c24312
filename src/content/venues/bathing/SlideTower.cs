/*
 * Builds both slides and closes off the ground around them. Slide derives everything for one slide
 * from its foot, run, height and bends: the walkable stair and landing, the point where a climber
 * launches, the path of the ride, and the meshes and water. It adds one launch point and one ride
 * to the area per call, so the same index in both lists means the same slide. Build then adds the
 * fence and solids, whose numbers have to follow the stairs by hand.
 */
namespace Deckhand.Content;

/// <summary>Two stairs side by side at the pool's forward end, whose slides wind outboard and back into the water.</summary>
internal static class SlideTower
{
    private const float Foot = 21.1f;
    private const float Width = 1.7f;
    private const float Landing = 2;
    /// <summary>
    /// The height aimed at for a step. DrawStair rounds to a whole number of steps, so the real one
    /// differs slightly.
    /// </summary>
    private const float Riser = 0.27f;
    private const float RailHeight = 0.9f;

    // A climber starts to slide when he is this far short of the top point, so that is where the ride begins.
    private const float LaunchDistance = 1;

    public static void Build(Site venue, PoolArea area)
    {
        var tower = venue.Child("Slides");
        Slide(tower, area, x: 6.05f, run: 4.6f, height: 3.5f, Paint.Red, Paint.Coral,
        [
            new(8.9f, 3.3f, 26.9f), new(11.2f, 2.9f, 26.8f), new(12.9f, 2.45f, 25.4f), new(12.5f, 1.9f, 23.5f),
            new(13, 1.35f, 21.7f), new(12.1f, 0.7f, 20.1f), new(11.9f, 0.3f, 18.6f),
        ]);
        Slide(tower, area, x: 7.85f, run: 2.3f, height: 1.9f, Paint.Orange, Paint.Yellow,
            [new(10.1f, 1.65f, 24.3f), new(10.7f, 1.3f, 22.9f), new(10, 0.9f, 21.4f), new(9.6f, 0.55f, 20),
                new(9.5f, 0.3f, 18.6f)]);

        // The stairs are the only ways in, and only for guests.
        tower.Fence(6.8f, (Foot + PoolDeck.Length) / 2, 3.9f, PoolDeck.Length - Foot);
        tower.Solid(11.6f, 23.7f, 5.8f, 8.6f);
        // The next two boxes fill the space behind the landings. The low landing ends at 21.1 +
        // 2.3 + 2 = 25.4 and the high one at 27.7, and the boxes reach from there to the plot's
        // end at 28.
        tower.Solid(7.85f, 26.7f, Width, 2.6f);
        tower.Solid(6.05f, 27.85f, Width, 0.3f);
        // These three are the side walls of the stairs. They stand at the stairs' outer edges and
        // in the narrow gap between them.
        tower.Solid(5.05f, (Foot + PoolDeck.Length) / 2, 0.4f, PoolDeck.Length - Foot);
        tower.Solid(6.95f, (Foot + PoolDeck.Length) / 2, 0.15f, PoolDeck.Length - Foot);
        tower.Solid(8.7f, Foot + 2.2f, 0.15f, 4.4f);
    }

    /// <param name="bends">The chute from beyond its landing to its lip over the water.</param>
    private static void Slide(Site tower, PoolArea area, float x, float run, float height, Color color, Color band, Vector3[] bends)
    {
        var head = Foot + run;
        // Guests climb a smooth ramp. The steps they see are drawn separately by DrawStair over
        // the same run and height.
        tower.Child("Stair", x, Foot + run / 2).Add(new NavRamp { Size = new(Width, run), Rise = height });
        tower.Child("Landing", x, head + Landing / 2, y: height).Add(new NavRamp { Size = new(Width, Landing) });
        var start = new Vector3(x, height + 0.03f, head + 0.3f);
        area.stairTopPoints.Add(tower.Child("Stair top", x, start.Z + LaunchDistance, y: height));

        // The trough starts at the landing's outboard edge, 1.1 past the head of the stair, and
        // goes on through the bends.
        Vector3[] chute = [new(x + Width / 2 - 0.1f, start.Y, head + 1.1f), .. bends];
        var lip = bends[^1];
        // The ride starts on the landing before the trough does, and goes on past the lip to below
        // the water. With a lip at height 0.3 and z = 18.6, it ends at -1.4 and 16.7.
        Vector3[] ride = [start, start + new Vector3(0.2f, 0, 0.55f), .. chute, lip + new Vector3(0, -0.6f, -1),
            lip + new Vector3(0, -1.7f, -1.9f)];
        area.poolSlides.Add(
            tower.Child("Ride").Add(new CurvedPath([.. ride.Reverse().Select(point => tower.At(point.X, point.Z, point.Y))])));

        tower.Furnish("Slide", mesh =>
        {
            using (mesh.At(new(x, 0, Foot))) DrawStair(mesh, tower.Palette, run, height, color);
            Chute.Draw(mesh, chute, color, band);
        });
        tower.Draw("Stream", mesh => Chute.DrawStream(mesh, chute), Shadow.None, new Material { Shading = Shading.Water })
            .Add(new Move_Water_Shader { offsetChange = new(0, 3) });
        // Placed slightly before the lip in -Z and just above the surface, near where the stream
        // comes down.
        tower.Effect(Chute.Spray, lip.X, lip.Z - 0.25f, Basin.Surface + 0.1f, playOnEnable: true);
    }

    private static void DrawStair(MeshBuilder mesh, Palette palette, float run, float height, Color color)
    {
        // A height of 3.5 gives 12.96, so 13 steps, and 1.9 gives 7.04, so 7.
        var steps = (int)MathF.Round(height / Riser);
        for (var i = 0; i < steps; i++)
        {
            // The ramp passes the middle of a step at (i + 0.5) / steps of the height. Using 0.6
            // puts the tread about 0.03 above it, so feet seem to rest on the wood.
            var (z, top) = (run * (i + 0.5f) / steps, height * (i + 0.6f) / steps);
            mesh.Block(new(0, 0, z), new(Width - 0.1f, top - 0.06f, run / steps), palette.Primary, 0)
                .Box(new(0, top - 0.04f, z - 0.02f), new(Width - 0.14f, 0.08f, run / steps),
                    i % 2 == 0 ? Paint.Cream : color.Lighter(0.2f), 0);
        }

        var (half, back) = (Width / 2 - 0.06f, run + Landing - 0.06f);
        mesh.Block(new(0, 0, run + Landing / 2), new(Width - 0.1f, height - 0.2f, Landing), palette.Primary)
            .Block(new(0, height - 0.2f, run + Landing / 2), new(Width + 0.05f, 0.2f, Landing + 0.05f), Paint.White)
            .Disc(new(0, height + 0.01f, run + Landing / 2), 0.62f, color, sides: 16);
        // This rail follows the stair, the landing and its back edge. The one on the other side
        // stops 0.25 past the stair, because the chute leaves the landing there.
        Rail(mesh, palette, [new(-half, 0, 0.1f), new(-half, height, run), new(-half, height, back), new(half, height, back)]);
        Rail(mesh, palette, [new(half, 0, 0.1f), new(half, height, run), new(half, height, run + 0.25f)]);
        using (mesh.At(new(-half, height, back), scale: 0.7f)) mesh.Flag(palette, color: color);
    }

    private static void Rail(MeshBuilder mesh, Palette palette, Vector3[] feet)
    {
        var up = Vector3.UnitY * RailHeight;
        for (var i = 1; i < feet.Length; i++)
        {
            mesh.Rod(feet[i - 1] + up, feet[i] + up, 0.06f, palette.Metal).Ball(feet[i] + up, 0.11f, palette.Highlight, 6);
            // Posts stand at most 0.8 apart: a stretch of 5.7 is cut into 8 parts of 0.71. Two
            // neighbouring feet must not coincide, or there would be no parts to divide by.
            var posts = (int)MathF.Ceiling(Vector3.Distance(feet[i - 1], feet[i]) / 0.8f);
            // Later stretches skip post 0, since the stretch before has already put one at the
            // shared corner.
            for (var post = i == 1 ? 0 : 1; post <= posts; post++)
            {
                var foot = Vector3.Lerp(feet[i - 1], feet[i], (float)post / posts);
                mesh.Rod(foot, foot + up, 0.04f, palette.Metal, 4);
            }
        }

        // The loop puts a ball at the end of each stretch, so the first foot still needs its own.
        mesh.Ball(feet[0] + up, 0.13f, palette.Highlight, 6);
    }
}
