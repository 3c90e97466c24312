/*
 * Sets a leaning picture on a stage and dresses it with curtains, a valance and a lit sign. Build
 * first fixes the picture's position and rotation on the stage, then hangs the proscenium, the
 * cartoon, the bulbs and the title from it, so they share its lean and can be laid out as if it
 * were flat. The picture is returned for the projector to use. Sizes derive from the cartoon's
 * width and height, so the frame follows the film.
 */
namespace Deckhand.Content;

/// <summary>The screen on its stage, between curtains and under a lit marquee.</summary>
internal static class BigScreen
{
    /// <summary>Degrees by which it leans back, so that the camera above sees the whole picture.</summary>
    private const float Lean = 24;
    private const float StageHeight = 0.55f;
    private const float CurtainWidth = 1.2f;
    private const float HalfWidth = Cartoon.Width / 2 + CurtainWidth, HalfHeight = Cartoon.Height / 2;
    private const float SignZ = HalfHeight + 0.75f;

    private static readonly Color Velvet = Color.Hex(0xD92B45);
    private static readonly Color[] Bulbs = [Paint.White, Paint.Yellow, Paint.Orange];

    /// <summary>Returns the picture, in whose own space x runs across it, z up it and y out of it.</summary>
    public static SceneObject Build(Site stage)
    {
        stage.Solid(0, 0.9f, 2 * HalfWidth + 0.4f, 3.4f);
        stage.Draw("Stage", mesh => DrawStage(mesh, stage.Palette));

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Lean));
        const float Rise = HalfHeight + 0.3f;
        // Sine and cosine keep the point 2.5 below the picture's centre at stage height and z 0.2,
        // whatever the lean. At 24 degrees the centre comes to about z 1.22 and y 2.83.
        var picture = stage.Child("Picture", z: 0.2f + Rise * sin, y: StageHeight + Rise * cos) with { Side = 1 };
        // At -66 degrees about x, the picture's z points up and backwards and its y points out
        // towards the audience.
        picture.Object.LocalRotation = Quaternion.Euler(Lean - 90, 0, 0);
        picture.Draw("Proscenium", DrawProscenium);
        Cartoon.Build(picture);
        ChasingLights.Build(picture, Bulbs, DrawBulbs);

        var title = picture.Child("Title", z: SignZ).Object.AddDecal("Lettering", 0.62f);
        title.LocalRotation = Quaternion.Euler(90, 0, 0);
        title.AddText("CINEMA", 100, 480);
        return picture;
    }

    private static void DrawStage(MeshBuilder mesh, Palette palette)
    {
        // The base ends at 0.45 and the boards start at 0.43, so they overlap without a gap, and
        // the boards' top is exactly StageHeight.
        mesh.Block(new(0, 0, 0.9f), new(2 * HalfWidth + 0.3f, StageHeight - 0.1f, 3.3f), Paint.Navy)
            .Block(new(0, StageHeight - 0.12f, 0.9f), new(2 * HalfWidth + 0.4f, 0.12f, 3.4f), palette.Wood);
        // Props rise from the boards behind the picture and lean forward to meet its back.
        foreach (var x in new[] { -4.6f, 0, 4.6f }) mesh.Rod(new(x, StageHeight, 2.45f), new(x, 4.4f, 2.2f), 0.12f, Paint.Gold);
        for (var i = -4; i <= 4; i++)
        {
            mesh.Cylinder(new(i * 1.2f, StageHeight, -0.55f), 0.17f, 0.08f, Paint.Gold, sides: 8);
            using (mesh.Glowing()) mesh.Ball(new(i * 1.2f, StageHeight + 0.1f, -0.55f), 0.12f, Decor.Lamplight, 6);
        }
    }

    private static void DrawProscenium(MeshBuilder mesh)
    {
        const int Folds = 4, Swags = 9;
        // The backing's face is at y -0.02, just behind the film's lowest layer at 0. A thicker
        // one would cover the sky.
        mesh.Box(new(0, -0.16f, 0.2f), new(2 * HalfWidth, 0.28f, Cartoon.Height + 1), Paint.Navy)
            .Box(new(0, 0.12f, -HalfHeight - 0.14f), new(2 * HalfWidth, 0.3f, 0.32f), Paint.Gold)
            .Box(new(0, 0.22f, HalfHeight + 0.45f), new(2 * HalfWidth + 0.3f, 0.56f, 0.55f), Velvet.Darker(0.15f), 0.12f)
            .Box(new(0, 0.3f, SignZ), new(5.6f, 0.5f, 1.6f), Paint.Gold, 0.2f)
            .Box(new(0, 0.4f, SignZ), new(5, 0.4f, 1.06f), Paint.Purple, 0.1f);
        for (var i = 0; i < Swags; i++)
        {
            var at = new Vector3(Cartoon.Width * ((i + 0.5f) / Swags - 0.5f), 0.24f, HalfHeight + 0.18f);
            mesh.Ball(at, new Vector3(0.56f, 0.16f, 0.38f), Velvet, 8);
        }

        foreach (var side in new[] { -1, 1 })
        {
            using var half = mesh.Mirrored(side);
            // This panel reaches y 0.22, above the film's top layer at 0.176, so it hides cut-outs
            // that slide past the picture's edge. Adding layers to the cartoon eats into that
            // margin.
            mesh.Box(new(HalfWidth - CurtainWidth / 2, 0.1f, 0), new(CurtainWidth, 0.24f, Cartoon.Height + 0.4f),
                Velvet.Darker(0.3f), 0);
            for (var i = 0; i < Folds; i++)
            {
                // Folds share their outer edge but spread differently: the innermost is at 4.29 at
                // the hem, 4.5 at the tie and 3.93 at the top, where it overlaps the picture's
                // edge at 4.2.
                var (hem, tie, top) = (HalfWidth - 0.15f - i * 0.32f, HalfWidth - 0.15f - i * 0.25f, HalfWidth - 0.15f - i * 0.44f);
                Vector3[] fold = [new(hem, 0.28f, -HalfHeight - 0.3f), new(tie, 0.28f, -0.7f), new(top, 0.28f, 1.3f),
                    new(top, 0.28f, HalfHeight + 0.3f)];
                mesh.Tube(fold, 0.22f, Velvet.Lighter(i % 2 * 0.12f), 7);
            }

            mesh.Box(new(HalfWidth - 0.52f, 0.32f, -0.7f), new(1.25f, 0.46f, 0.18f), Paint.Gold);
            using (mesh.At(new(3.5f, 0, SignZ + 0.1f), 15)) mesh.Extrude(Outlines.Star(0.62f, 0.3f), 0.4f, 0.66f, Paint.Gold, 0.05f);
        }
    }

    private static void DrawBulbs(MeshBuilder mesh, int circuit)
    {
        const int Across = 15, Along = 27;
        for (var i = circuit; i < Across; i += Bulbs.Length)
        {
            var x = 5.1f * (i / (Across - 1f) - 0.5f);
            // The second row is placed at -x, so rising numbers run one way along the top and back
            // along the bottom, and the lights circle the sign.
            mesh.Ball(new(x, 0.58f, SignZ + 0.66f), 0.11f, Paint.White, 5).Ball(new(-x, 0.58f, SignZ - 0.66f), 0.11f, Paint.White, 5);
        }

        for (var i = circuit; i < Along; i += Bulbs.Length)
        {
            var x = 2 * HalfWidth * (i / (Along - 1f) - 0.5f);
            // The sign is 2.8 wide to either side, so bulbs 7 to 19, which would sit behind it,
            // are left out.
            if (MathF.Abs(x) > 2.9f) mesh.Ball(new(x, 0.52f, HalfHeight + 0.42f), 0.11f, Paint.White, 5);
        }
    }
}
