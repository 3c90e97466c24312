/*
 * Paints a figure's head into a MeshBuilder from a Look, as patches and balls set on the ellipsoid
 * Skull. Draw lays down the skin, runs once per side under a mirrored scope for ear, cheek, brow,
 * eye and glasses, then adds whiskers and mouth, which span both sides themselves. Features that
 * overlap are stacked by the layer number given to Oval. Eyes, open mouth and glasses go on bones
 * of their own, so they can be posed apart from the head. Hairdos and Hats place pieces on the
 * same Skull, so its size governs them too.
 */
namespace Deckhand.Content;

/// <summary>The head and all that is drawn on it. The features sit high and large, to be read from far above.</summary>
internal static class Faces
{
    public static readonly Oval Skull = new(Vector3.Zero, new(0.53f, 0.47f, 0.48f));

    private static readonly Vector2 Eye = new(23, 6);
    private static readonly Color Lips = Color.Hex(0x6E1F2E);

    public static void Draw(MeshBuilder mesh, Look look)
    {
        // A face is turned from a high sun more often than not, and would be the darkest part of the figure.
        using var fill = mesh.Glowing(0.25f);
        Skull.Belt(mesh, -90, 60, look.Skin, sides: 20, rings: 9);
        // The belt above stops at 60 degrees because the other hairdos roof the crown with a cap
        // or a ball of curls. A new hairdo that leaves the crown bare must be let in here as well,
        // or the head stays open on top.
        if (look.Hairdo == Hairdo.Balding) Skull.Belt(mesh, 60, 90, look.Skin, sides: 20, rings: 2);
        var earsShow = look.Hairdo is not (Hairdo.Bob or Hairdo.Long);
        var flushed = Color.Lerp(look.Skin, Paint.Red, 0.16f);
        mesh.Ball(Skull.Point(0, -5), new Vector3(0.068f, 0.055f, 0.06f), flushed, 6);
        for (var side = -1; side <= 1; side += 2)
        {
            using var mirrored = mesh.Mirrored(side);
            if (earsShow) mesh.Ball(Skull.Point(88, -8), new Vector3(0.08f, 0.11f, 0.07f), flushed, 6);
            Skull.Spot(mesh, new(40, -11), new(9, 6.5f), Color.Lerp(look.Skin, Color.Hex(0xFF5470), 0.4f), sides: 8);
            Skull.Arc(mesh, Eye + new Vector2(0, 10), new(11, 10), 45, 130, 4, Color.Lerp(look.Hair, Paint.Ink, 0.35f));
            DrawEye(mesh, look, side);
            DrawEyewear(mesh, look.Eyewear);
        }

        DrawWhiskers(mesh, look);

        // The mouth makes room for a moustache, and comes forward through a beard.
        var jaw = look.Whiskers switch
        {
            Whiskers.None => new Vector3(0, 0.025f, 0.01f),
            Whiskers.Beard => new(0, -0.02f, 0.055f),
            _ => Vector3.Zero,
        };
        DrawMouth(mesh, Skull with { Center = jaw });
    }

    private static void DrawEye(MeshBuilder mesh, Look look, int side)
    {
        using (mesh.OnBone((int)Bone.OpenEyes))
        {
            if (look.Lashes) Skull.Arc(mesh, Eye + new Vector2(8, 11), new(7, 6), -110, -15, 3.4f, Paint.Ink);
            Skull.Spot(mesh, Eye + new Vector2(0.7f, 0), new(9.4f, 11.8f), Paint.White, sides: 12);
            Skull.Spot(mesh, Eye + new Vector2(-0.7f, 0), new(7.2f, 10), Paint.Ink, layer: 2, sides: 12);
            using var glint = mesh.Glowing();
            // Adding side inside the mirrored scope cancels the mirroring, so both eyes catch the
            // light from the same direction. The glints lie at headings 24.3 and -20.3, each 2
            // degrees to the same side of its pupil at 22.3 or -22.3.
            Skull.Spot(mesh, Eye + new Vector2(2 * side - 0.7f, 4), new(2.5f, 3), Paint.White, layer: 3, sides: 6);
        }

        using (mesh.OnBone((int)Bone.ShutEyes)) Skull.Arc(mesh, Eye + new Vector2(0, 4), new(9, 7), 195, 345, 4.2f, Paint.Ink);
    }

    private static void DrawMouth(MeshBuilder mesh, Oval face)
    {
        face.Arc(mesh, new(0, -13), new(13, 10), 208, 332, 4, Lips);
        using var open = mesh.OnBone((int)Bone.OpenMouth);
        // The smile above is drawn in either case and lies at layer 2. This half ellipse reaches
        // from -16 down to -32 degrees at layer 3 and so covers it, with teeth and tongue one
        // layer higher.
        face.Spot(mesh, new(0, -16), new(13.5f, 16), Lips, layer: 3, sides: 8, from: 180);
        face.Panel(mesh, new(-9, 9, -19.5f), new(-11, 11, -16.5f), Paint.White, layer: 4);
        face.Spot(mesh, new(0, -27.5f), new(6.5f, 3.6f), Paint.Coral, layer: 4, sides: 6);
    }

    private static void DrawEyewear(MeshBuilder mesh, Eyewear eyewear)
    {
        if (eyewear == Eyewear.None) return;
        using var removable = mesh.OnBone((int)Bone.Hat);
        var frame = eyewear == Eyewear.Sunglasses ? Paint.White : Color.Hex(0x8A3B2A);
        Skull.Spot(mesh, Eye, new(16, 16), frame, layer: 5, sides: 12, hole: 0.8f);
        Skull.Panel(mesh, new(0, 9, 7), new(0, 9, 10.5f), frame, layer: 5);
        Skull.Panel(mesh, new(38, 85, 7), new(38, 85, 10.5f), frame, layer: 3);
        if (eyewear != Eyewear.Sunglasses) return;
        // The lens reaches 13.5 degrees and the ring's hole only 12.8, so the lens edge hides
        // under the frame, one layer up.
        using (mesh.Glossy()) Skull.Spot(mesh, Eye, new(13.5f, 13.5f), Paint.Navy, layer: 4, sides: 12);
        Skull.Panel(mesh, new(16, 19, 3), new(22, 25, 14), Paint.Sky, layer: 5);
    }

    private static void DrawWhiskers(MeshBuilder mesh, Look look)
    {
        if (look.Whiskers == Whiskers.None) return;
        for (var side = -1; side <= 1; side += 2)
        {
            using var lip = Skull.On(mesh, side * 12, -13, lift: 0.03f, roll: side * 10);
            mesh.Ball(default, new Vector3(0.13f, 0.05f, 0.06f), look.Hair, 6);
        }

        if (look.Whiskers != Whiskers.Beard) return;
        float[] lifts = [0, 0.04f, 0.075f, 0.12f, 0];
        mesh.Surface(11, lifts.Length, (column, row) =>
        {
            var across = column / 5f - 1;
            var top = -19 + 24 * MathF.Pow(MathF.Abs(across), 4) - 5 * Ease.Hump(MathF.Abs(across));
            // Row 0 starts on the skin 2 degrees above the beard's top, and the last row returns
            // to the skin at -78, so no edge floats. On the chin line, where across is 0, rows 1
            // to 4 fall at about -19, -39, -58 and -78.
            var place = new Vector2(82 * across, row == 0 ? top + 2 : float.Lerp(top, -78, (row - 1) / 3f));
            return (Skull.Point(place, lifts[row] * (1 - 0.7f * across * across)), Skull.Normal(place), look.Hair);
        });
    }
}
