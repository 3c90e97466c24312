/*
 * Dresses an unsold plot and closes it to the player. Build lays the floor, ropes, stores and sign
 * under one object and hangs the barrier beside it, so that the two can leave in different ways.
 * The helpers below only add to a mesh, except for BuildBarrier, which makes an animated object.
 * Outline shares the dashed border with the floor but otherwise stands apart: it marks places
 * inside a venue that is already open.
 */
namespace Deckhand.Content;

/// <summary>A plot that waits for its venue: marked out, roped off, and stacked with what it will be built from.</summary>
/// <param name="Ground">All of it but the barrier. It covers any opening in the deck.</param>
/// <param name="Barrier">Beside the pad; it sinks into the deck on the bool "Open".</param>
public sealed record VacantLot(SceneObject Ground, Animator Barrier)
{
    private const float Width = DeckPlan.PlotWidth;
    private const float Rim = 0.3f;
    private const float BarrierWidth = 3;

    // Ink on paper: on a ship, a blue sheet would be taken for a pool.
    private static readonly Color Paper = Color.Hex(0xF8E3B8), Ink = Paint.Blue.Lighter(0.25f);

    public static VacantLot Build(Site plot, float length, float gateZ, Sprite icon)
    {
        var (lot, palette) = (plot.Child("Vacant lot"), plot.Palette);
        // Blocks nearly the whole plot. In x it runs from 0.15 to 0.45 beyond Width, and in z from
        // 0.15 to 0.15 short of the length.
        lot.Solid(Width / 2 + Rim, length / 2, Width + Rim, length - Rim);
        // The sign follows the gate but stays 4.5 from either end. Math.Clamp throws when its
        // limits cross, so length must be at least 9.
        var signZ = Math.Clamp(gateZ, 4.5f, length - 4.5f);
        lot.Draw("Floor", mesh => Floor(mesh, length, signZ), Shadow.None);
        lot.Draw("Stores", mesh =>
        {
            // The rope along the gate's side leaves a gap as wide as the barrier, which fills it.
            // A gate at 7.5 leaves 6 to 9 open.
            mesh.Stanchions(palette, new(Rim, 0, Rim), new(Rim, 0, gateZ - BarrierWidth / 2));
            mesh.Stanchions(palette, new(Rim, 0, gateZ + BarrierWidth / 2), new(Rim, 0, length - Rim));
            foreach (var z in new[] { Rim, length - Rim }) mesh.Stanchions(palette, new(1.6f, 0, z), new(Width - Rim, 0, z));
            Stores(mesh, palette, length);
        });

        var sign = lot.Child("Sign", 5, signZ).Object.AddDecal("Sign", 0.04f);
        sign.AddImage(Sprite.Round, new(460), Paint.White.WithAlpha(0.6f));
        sign.AddImage(Sprite.Ring(16), new(460), Ink);
        sign.AddImage(icon, new(300));
        sign.AddImage(Icons.Lock, new(150), position: new(160, -160));
        // The barrier is a child of the plot and not of the lot, so hiding the ground does not cut
        // its sinking short.
        return new(lot, BuildBarrier(plot.Child("Barrier", Rim, gateZ)));
    }

    /// <summary>
    /// A dashed outline around (x, z), where something smaller than a venue will stand. Give it to the pad as a stand-in.
    /// </summary>
    public static SceneObject Outline(Site parent, float x, float z, float width, float depth) =>
        parent.Child("Outline", x, z)
            .Draw("Dashes", mesh => Dashes(mesh, new(0, 0.04f, 0), new(width, depth), Paint.White), Shadow.None);

    private static void Floor(MeshBuilder mesh, float length, float signZ)
    {
        mesh.Checks(new(0, 0, Width, length), 2, [Paper, Paper.Lighter(0.25f)]).Border(new(0, 0, Width, length), 0.6f, Ink);
        // Sketches alternate between round at x = 4 and square at x = 6, and a skipped one still
        // counts, so the pattern holds across the sign. For a length of 15 and a sign at 7.5, the
        // one at 3.4 is 4.1 away and is drawn, 7.8 is skipped, and 12.2 is past the limit of 12.
        for (var (z, i) = (3.4f, 0); z < length - 3; z += 4.4f, i++)
        {
            if (MathF.Abs(z - signZ) < 4) continue;
            using (mesh.At(new(i % 2 == 0 ? 4 : 6, 0, z))) Sketch(mesh, Ink, isRound: i % 2 == 0);
        }

        Dashes(mesh, new(Width / 2, 0.03f, length / 2), new(Width - 2, length - 2), Ink);
    }

    // A table and its seats, as a draughtsman would draw them.
    private static void Sketch(MeshBuilder mesh, Color ink, bool isRound)
    {
        const float Stroke = 0.09f;
        if (isRound) mesh.Disc(new(0, Floors.InlayHeight, 0), 0.85f, ink, 0.85f - Stroke, 20);
        else mesh.Border(new(-1.2f, -0.7f, 2.4f, 1.4f), Stroke, ink);
        for (var i = 0; i < 4; i++)
        {
            using var turned = mesh.At(default, i * 90 + (isRound ? 45 : 0));
            // Each seat lies 0.2 off the table's edge. A round one reaches 0.85, so seats start at
            // 1.05; a square one reaches 0.7 on its long sides and 1.2 at its ends, hence 0.9 and
            // 1.4 by turns.
            mesh.Border(new(-0.35f, isRound ? 1.05f : 0.9f + i % 2 * 0.5f, 0.7f, 0.6f), Stroke, ink);
        }
    }

    private static void Dashes(MeshBuilder mesh, Vector3 center, Vector2 size, Color color)
    {
        const float Stroke = 0.12f;
        for (var turn = 0; turn < 4; turn++)
        {
            // Each turn draws the side at +z of the turned space, so length and depth trade places
            // on odd turns.
            var (along, across) = turn % 2 == 0 ? (size.X, size.Y) : (size.Y, size.X);
            // Whole dashes only, and at least two on a short side. A side of 2.8 gets 3, centred
            // on -0.93, 0 and 0.93, each 0.56 long: 60% of its share, the rest being gap.
            var count = Math.Max(2, (int)(along / 0.8f));
            using var side = mesh.At(center, turn * 90);
            for (var i = 0; i < count; i++)
                mesh.Tile(new(along * ((i + 0.5f) / count - 0.5f), 0, across / 2), new(along / count * 0.6f, Stroke), color);
        }
    }

    private static void Stores(MeshBuilder mesh, Palette palette, float length)
    {
        // The seed is the length's whole part, so the scatter depends on the plot. Place, turn and
        // step draw from one sequence, and an extra draw shifts all that follow.
        var chance = new RandomSequence((int)length);
        for (var (z, i) = (3f, 0); z < length - 2.5f; z += chance.Range(3.2f, 4.4f), i++)
        {
            // This range of x keeps the stores clear of the sign at 5 and the sketches at 4 and 6.
            using var place = mesh.At(new(chance.Range(9.3f, 11.3f), 0, z), chance.Range(-30f, 30f));
            _ = (i % 4) switch
            {
                0 => mesh.Cargo(palette),
                1 => mesh.PottedPalm(palette),
                2 => mesh.Crate(palette),
                _ => mesh.Barrel(palette),
            };
        }
    }

    private static Animator BuildBarrier(Site place)
    {
        var trestle = place.Draw("Trestle", mesh =>
        {
            const int Stripes = 6;
            for (var i = 0; i < Stripes; i++)
            {
                // Centres the stripes on the trestle: six of 0.5 each, from -1.25 to 1.25.
                var z = BarrierWidth * ((i + 0.5f) / Stripes - 0.5f);
                mesh.Box(new(0, 0.95f, z), new(0.3f, 0.4f, BarrierWidth / Stripes), i % 2 == 0 ? Paint.Red : Paint.White, 0.02f);
            }

            foreach (var z in new[] { -1.1f, 1.1f }) mesh.Cone(new(0, 0, z), 0.3f, 0.08f, 0.9f, Paint.Orange);
        }, Shadow.Moving);

        // The trestle is the only joint, so pose[0] is its scale. Its mesh stands on y = 0, and
        // shrinking towards that origin is what makes it sink.
        return place.Add(new Animator
        {
            Enabled = false,
            Joints = [trestle],
            Choose = static barrier => barrier.GetBool("Open") ? "Open" : null,
            States = [new("Shut"), new("Open", 0.5f, static (pose, t) => pose[0].Scale = new(Ease.Back(1 - t)))],
        });
    }
}
