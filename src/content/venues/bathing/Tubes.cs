/*
 * Builds the two ends of swim tube lending: a rack with two pegs, and a pump with a looping
 * animation. Both start from the Lending helpers, which take a drawing callback and return the
 * parts that the controller, the plunger and the swelling tube are added to. The constants tie
 * drawing to placement: Peg and Plinth serve both the drawn rack and its stock, and Plinth and
 * Pitch both the pump's stack and the tube that swells on top.
 */
namespace Deckhand.Content;

/// <summary>The pump that blows swim tubes up, and the rack that guests take them from.</summary>
internal static class Tubes
{
    private const Pickable_Objects Item = Pickable_Objects.SwimTube;
    private const int Slots = 8;
    private const float Peg = 0.56f;
    private const float Plinth = 0.3f;
    private const float Pitch = 0.37f;
    private const float PumpZ = -0.62f;

    public static SceneObject Rack(Site venue, float x, float z)
    {
        var (mat, shelf, count) = Lending.Rack(venue, x, z, Item, mesh => DrawRack(mesh, venue.Palette));
        // Tubes alternate between the pegs from the bottom up. Since i / 2 drops the remainder, 0
        // and 1 both lie at 0.3, and 6 and 7 at 1.41, below the peg's top.
        mat.Add(new SwimTubeRackController
        {
            SwimTube = Items.Template(Item),
            swimTubes = Lending.Stock(shelf, Item, Slots, 1, i => new(i % 2 == 0 ? Peg : -Peg, Plinth + i / 2 * Pitch, 0)),
            towelText = count,
        });
        return mat;
    }

    public static SceneObject Supply(Site venue, float x, float z)
    {
        var (mat, body) = Lending.Supply(venue, x, z, Item, mesh => DrawPump(mesh, venue.Palette));
        // The plunger and the tube are children with meshes of their own, because the animator
        // moves them while the rest of the pump stands still.
        var plunger = body.Child("Plunger", z: PumpZ, y: 1.2f).Draw("Handle", mesh => mesh
            .Rod(new(0, -0.4f, 0), new(0, 0.4f, 0), 0.05f, Paint.White)
            .Box(new(0, 0.42f, 0), new(0.8f, 0.14f, 0.16f), Paint.Navy), Shadow.None);
        var tube = body.Child("Swelling tube", z: 0.5f, y: Plinth + 3 * Pitch)
            .Draw("Tube", mesh => mesh.Add(Supplies.SwimTube), Shadow.None);
        // The pose indexes follow the order of Joints: 0 is the plunger, 1 the tube. The wave is
        // added to the one and subtracted from the other, so the tube swells as the plunger goes
        // down.
        body.Add(new Animator
        {
            Joints = [plunger, tube],
            States =
            [
                new("Pumping", 1.4f, static (pose, t) =>
                    (pose[0].Offset.Y, pose[1].Scale) = (0.16f * Ease.Wave(t) + 0.12f, new(1 - 0.1f * Ease.Wave(t))))
                { Loops = true },
            ],
        });
        return mat;
    }

    private static void DrawRack(MeshBuilder mesh, Palette palette)
    {
        mesh.Block(default, new(Lending.Size.X, Plinth - 0.06f, Lending.Size.Y), palette.Primary, 0.1f);
        foreach (var x in new[] { -Peg, Peg })
        {
            mesh.Cylinder(new(x, 0, 0), 0.5f, Plinth, Paint.White, 0.04f)
                .Cylinder(new(x, 0, 0), 0.08f, 1.85f, Paint.White, sides: 8)
                .Ball(new(x, 1.9f, 0), 0.15f, palette.Highlight, 8);
        }
    }

    private static void DrawPump(MeshBuilder mesh, Palette palette)
    {
        mesh.Block(default, new(Lending.Size.Y, Plinth, Lending.Size.X), palette.Secondary, 0.1f);
        using (mesh.Glossy(0.6f)) mesh.Cylinder(new(0, Plinth, PumpZ), 0.36f, 0.9f, Paint.Red, 0.14f);
        mesh.Ring(new(0, Plinth + 0.06f, PumpZ), 0.37f, 0.07f, Paint.White)
            .Tube(CurvedPath.Smooth([new(0.3f, 0.6f, PumpZ), new(0.58f, 0.9f, -0.4f), new(0.5f, 1.5f, -0.1f),
                new(0.2f, 1.62f, 0.25f)], 3), 0.05f, Paint.Navy);
        using (mesh.At(new(0, 0.85f, PumpZ - 0.37f), Decor.Upright))
        {
            mesh.Disc(default, 0.19f, Paint.White, sides: 12).Ring(default, 0.19f, 0.035f, Paint.Gold, 12)
                .Rod(new(0, 0.02f, 0), new(0.09f, 0.02f, 0.1f), 0.02f, Paint.Ink, 4);
        }

        for (var i = 0; i < 3; i++)
        {
            // These three fill levels 0 to 2 at the same z as the swelling tube, which takes level
            // 3. Each is turned 45 degrees further than the one below.
            using (mesh.At(new(0, Plinth + i * Pitch, 0.5f), i * 45, 1.1f)) mesh.Add(Supplies.SwimTube);
        }
    }
}
