/*
 * Builds the raw and the plated seafood meshes in code and keeps each after its first read.
 * DrawFish and DrawLobster hold the shapes and take the colours, so raw and cooked differ in paint
 * but not in form. For the cooked ones, Plated draws the dish first and then runs the same drawing
 * step, shrunk and raised, in the same builder.
 */
namespace Deckhand.Content;

/// <summary>The catch, and the same on a plate. Each lies on the origin.</summary>
public static class Seafood
{
    private static readonly Color Scales = Color.Hex(0x55B8F5);
    private static readonly Color Grilled = Color.Hex(0xF2A444);
    private static readonly Color RawShell = Color.Hex(0xC8482F);
    private static readonly Color BoiledShell = Color.Hex(0xFF4A38);

    public static Mesh Fish => field ??= MeshBuilder.Make(mesh => DrawFish(mesh, Scales, Paint.Blue));

    public static Mesh Lobster => field ??= MeshBuilder.Make(mesh => DrawLobster(mesh, RawShell));

    public static Mesh CookedFish => field ??= Plated(mesh => DrawFish(mesh, Grilled, Color.Hex(0xB5622A)));

    public static Mesh CookedLobster => field ??= Plated(mesh => DrawLobster(mesh, BoiledShell));

    private static Mesh Plated(Action<MeshBuilder> draw) => MeshBuilder.Make(mesh =>
    {
        mesh.Lathe(default, [new(0.3f, 0), new(0.5f, 0.13f), new(0.44f, 0.13f)], Paint.Sky, 20)
            .Lathe(default, [new(0.44f, 0.13f), new(0, 0.09f)], Paint.White, 20)
            .Extrude([new(0.12f, -0.38f), new(0.36f, -0.2f), new(0.36f, -0.31f), new(0.25f, -0.4f)], 0.1f, 0.21f, Paint.Yellow);
        // The lift of 0.1 clears the middle of the plate, which is at 0.09. The scale brings the
        // fish's tail from x 0.5 to 0.44, the inner edge of the rim.
        using (mesh.At(new(0, 0.1f, 0), scale: 0.88f)) draw(mesh);
    });

    /// <summary>On its side, head to the left.</summary>
    private static void DrawFish(MeshBuilder mesh, Color body, Color fins)
    {
        // The long half axis, 0.39, is on y until the quarter turn lays it along x. The half axis
        // of 0.19 then points up, and equals the height of the centre, so the body just touches y
        // 0. The gloss ends with this block and leaves the fins and the eye without it.
        using (mesh.Glossy(0.5f))
        using (mesh.At(new(-0.1f, 0.19f, 0), Quaternion.Euler(0, 0, 90)))
        {
            mesh.Ball(default, new Vector3(0.19f, 0.39f, 0.25f), body);
        }

        mesh.Extrude([new(0.2f, 0), new(0.5f, 0.25f), new(0.43f, 0), new(0.5f, -0.25f)], 0.14f, 0.24f, fins)
            .Extrude([new(-0.24f, 0.2f), new(-0.02f, 0.37f), new(0.15f, 0.15f)], 0.16f, 0.22f, fins)
            .Extrude([new(-0.12f, -0.2f), new(0.08f, -0.32f), new(0.1f, -0.16f)], 0.16f, 0.22f, fins)
            .Ball(new(-0.32f, 0.32f, 0.03f), new Vector3(0.075f, 0.04f, 0.075f), Paint.White, 8)
            .Ball(new(-0.325f, 0.35f, 0.025f), new Vector3(0.04f, 0.025f, 0.04f), Paint.Ink, 6);
        for (var i = 0; i < 3; i++)
        {
            // The square makes the stripes drop faster towards the tail, as the back does: their
            // tops are at 0.375, 0.368 and 0.347.
            var (x, top) = (-0.15f + i * 0.11f, 0.375f - i * i * 0.007f);
            mesh.Tube([new(x - 0.02f, top - 0.03f, -0.13f), new(x + 0.02f, top, 0), new(x - 0.02f, top - 0.03f, 0.13f)], 0.02f,
                fins, 3);
        }
    }

    /// <summary>Claws towards +z.</summary>
    private static void DrawLobster(MeshBuilder mesh, Color shell)
    {
        var pale = Color.Lerp(shell, Paint.Orange, 0.45f);
        using var gloss = mesh.Glossy(0.5f);
        mesh.Ball(new(0, 0.18f, 0.06f), new Vector3(0.15f, 0.18f, 0.23f), shell, 7)
            .Extrude([new(0, -0.27f), new(0.19f, -0.43f), new(0, -0.5f), new(-0.19f, -0.43f)], 0.03f, 0.11f, pale);
        for (var i = 0; i < 2; i++)
        {
            // Each centre drops along with its radius, from 0.14 and 0.13 to 0.11 and 0.105, so
            // both segments stay just above the ground.
            mesh.Ball(new(0, 0.14f - i * 0.03f, -0.16f - i * 0.12f), new Vector3(0.13f - i * 0.025f), i == 0 ? pale : shell, 6);
        }

        for (var side = -1; side <= 1; side += 2)
        {
            // The arm, claw, eye and legs are written for the +x side only, and the pass with side
            // -1 reflects them. The scope lasts to the end of the pass, so it covers the legs as
            // well.
            using var mirror = mesh.Mirrored(side);
            mesh.Tube([new(0.1f, 0.15f, 0.1f), new(0.27f, 0.15f, 0.1f), new(0.31f, 0.17f, 0.22f)], 0.045f, pale, 4)
                .Extrude(
                    [
                        new(0.3f, 0.16f), new(0.43f, 0.24f), new(0.43f, 0.4f), new(0.3f, 0.53f), new(0.29f, 0.33f), new(0.18f, 0.46f),
                        new(0.17f, 0.27f),
                    ],
                    0.08f, 0.27f, shell, bevel: 0.02f)
                .Ball(new(0.065f, 0.3f, 0.21f), 0.04f, Paint.Ink, 4);
            for (var leg = 0; leg < 2; leg++)
            {
                var z = -leg * 0.09f;
                mesh.Extrude([new(0.1f, z + 0.03f), new(0.31f, z - 0.09f), new(0.1f, z - 0.04f)], 0.06f, 0.12f, pale);
            }
        }
    }
}
