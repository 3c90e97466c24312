/*
 * Checks the built hulls by their geometry: where a player can walk, what may hide him from the
 * camera, how the planks end at an opening and where the dolphins leap. Launch builds a hull with
 * Level2 and Level3 switched on, so the checks meet the ship with its later parts in place.
 * Triangles then yields the corners of its meshes, and the Ships table pairs each style with a
 * plan that tests pick by index.
 */
namespace Deckhand.Content.Tests;

public class HullTests
{
    /// <summary>
    /// From the player to the camera: 24 up and 17 towards the stern.
    /// </summary>
    private static readonly Vector3 CameraOffset = new(0, 24, -17);

    private static readonly (HullStyle Style, DeckPlan Plan)[] Ships =
    [
        (HullStyle.IslandHopper, new(84, 2.5f)),
        (HullStyle.CasinoLiner, new(103.3f, 3.5f)),
        (HullStyle.Flagship, new(130, 4.5f)),
    ];

    public static TheoryData<int> EachShip => [0, 1, 2];

    [Theory, MemberData(nameof(EachShip))]
    public void The_plots_and_the_middle_of_both_ends_stay_free_to_walk_on_at_every_level(int ship)
    {
        var plan = Ships[ship].Plan;
        using var game = Launch(Ships[ship].Style, plan, out var hull);
        var ground = game.Root.Add(new NavSurface { Outline = hull.Outline, Height = Deck.Height });
        game.Step();

        // Starts 5 short of the deck and goes on to 11 past its end. Beside the plots the reach is
        // the promenade and a plot, less half a unit; beyond either end only the middle 4.5 to
        // each side has to be free.
        for (var z = -5f; z <= plan.Length + 11; z++)
        {
            var reach = z >= 0 && z <= plan.Length ? plan.PromenadeHalfWidth + DeckPlan.PlotWidth - 0.5f : 4.5f;
            // Steps of 0.125 are exact in binary, so the 17 points include both edges.
            for (var across = -1f; across <= 1; across += 0.125f)
            {
                Assert.True(ground.IsWalkable(new(across * reach, Deck.Height, z)), $"Blocked at {across * reach}, {z}.");
            }
        }
    }

    [Theory, MemberData(nameof(EachShip))]
    public void Nothing_tall_at_the_stern_hides_a_player_on_the_terrace(int ship)
    {
        using var game = Launch(Ships[ship].Style, Ships[ship].Plan, out var hull);
        // The outline is flat, so its Y is the ship's z and the smallest one is the stern.
        var aft = hull.Outline.Min(corner => corner.Y);
        var camera = new Vector3(0, 0, aft) + CameraOffset;

        var tall = Triangles(hull).SelectMany(corners => corners).Where(point => point.Z < aft - 1 && MathF.Abs(point.X) < 12);

        // Extends the line from the camera through the point down to the deck, where it must land
        // aft of the player. A point 2 behind the stern and 2 high gives 24 / 22 and lands at aft
        // - 0.64, which passes; at 3 high it gives 24 / 21 and lands at aft + 0.14, which fails.
        Assert.All(tall, point =>
            Assert.True(float.Lerp(camera.Z, point.Z, camera.Y / (camera.Y - point.Y)) < aft, $"{point} is in the way."));
    }

    [Fact]
    public void The_planking_stops_exactly_at_an_opening()
    {
        var basin = new Rect(4.3f, 20.1f, 7.7f, 9.35f);
        using var game = Launch(HullStyle.IslandHopper, new(84, 2.5f) { Openings = { basin } }, out var hull);
        var boards = Triangles(hull).Where(corners => corners.All(point => point.Y == 0))
            .Select(corners => corners.Select(point => point.XZ).ToArray()).ToList();

        foreach (var corner in new[] { basin.Min, basin.Max, new(basin.X, basin.Max.Y), new(basin.Max.X, basin.Y) })
        {
            // A probe 0.03 from the corner towards the middle lies in the opening. Turning round
            // its X or its Y carries it just over one edge, where a board must be.
            var inwards = Vector2.Normalize(basin.Center - corner) * 0.03f;
            Assert.DoesNotContain(boards, board => Polygon.Contains(board, corner + inwards));
            Assert.Contains(boards, board => Polygon.Contains(board, corner + inwards with { X = -inwards.X }));
            Assert.Contains(boards, board => Polygon.Contains(board, corner + inwards with { Y = -inwards.Y }));
        }
    }

    [Fact]
    public void Dolphins_leap_out_of_the_sea_beside_the_ship_and_dive_back()
    {
        var (style, plan) = Ships[0];
        using var game = new TestGame(root => Sea.Build(root, plan, style));
        var bodies = game.Root.GetInChildren<dolphinParent>()!.dolphins.ConvertAll(dolphin => dolphin.Joints[0]);

        game.RunUntil(() => bodies.Exists(body => body.Position.Y > Deck.SeaLevel + 1));
        var leaper = bodies.MaxBy(body => body.Position.Y)!;

        Assert.InRange(MathF.Abs(leaper.Position.X), plan.HalfBeam + 5, plan.HalfBeam + 18);
        game.RunUntil(() => leaper.Position.Y < Deck.SeaLevel - 1);
    }

    private static TestGame Launch(HullStyle style, DeckPlan plan, out Hull hull)
    {
        var game = new TestGame();
        hull = Hull.Build(game.Root, plan, style);
        hull.Level2.SetActive(true);
        hull.Level3.SetActive(true);
        return game;
    }

    // With the deck at y = 0.
    private static IEnumerable<Vector3[]> Triangles(Hull hull) =>
        from renderer in hull.Root.GetAllInChildren<MeshRenderer>()
        from triangle in renderer.Mesh.Indices.Chunk(3)
        select Array.ConvertAll(triangle, index => renderer.Mesh.Vertices[index].Position + renderer.Owner.LocalPosition);
}
