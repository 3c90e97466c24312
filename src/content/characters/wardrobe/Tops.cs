/*
 * Paints the trunk as an ellipsoid in six belts of cloth, then adds the details of the garment and
 * whatever hangs round the neck. DrawHalf works on headings 0 to 180 and is run twice under a
 * mirrored scope, so a panel that starts at 0 or ends at 180 joins its twin at the front or the
 * back. DrawNeckwear runs once, outside that scope, and places both sides itself. Garments use
 * layers 1 and 2, and neckwear painted on the trunk uses 3 and 4, so it covers them.
 */
namespace Deckhand.Content;

/// <summary>The trunk above the waist, and what is worn round the neck.</summary>
internal static class Tops
{
    private const int Sides = 12;
    private const float Hem = -28;

    private static readonly Oval Trunk = new(new(0, 0.14f, 0), new(0.39f, 0.44f, 0.32f));

    public static void Draw(MeshBuilder mesh, Look look)
    {
        var (kind, color, trim) = look.Top;
        const int Bands = 6;
        for (var i = 0; i < Bands; i++)
        {
            var cloth = kind == Top.Striped && i % 2 == 1 ? trim : kind == Top.Strapped && i >= 4 ? look.Skin : color;
            // Belts are 15 degrees high from the hem, except the last, which runs from 47 up to 85
            // to close the shoulders. A strapped top is skin from the fifth belt on, that is from
            // 32 degrees.
            Trunk.Belt(mesh, Hem + 15 * i, i == Bands - 1 ? 85 : Hem + 15 * (i + 1), cloth, Sides);
        }

        for (var side = -1; side <= 1; side += 2)
        {
            using var mirrored = mesh.Mirrored(side);
            DrawHalf(mesh, kind, color, trim);
            if (look.Epaulettes) mesh.Ball(new(0.37f, 0.48f, 0), new Vector3(0.17f, 0.06f, 0.14f), Paint.Gold, 8);
        }

        DrawNeckwear(mesh, look.Neckwear.Kind, look.Neckwear.Color);
    }

    private static void DrawHalf(MeshBuilder mesh, Top kind, Color color, Color trim)
    {
        switch (kind)
        {
            case Top.Flowered:
                // The blossoms go round from heading 18 to 162 in two staggered rows, the lower
                // one climbing from -8 to -2 degrees.
                for (var i = 0; i < 7; i++) Trunk.Spot(mesh, new(18 + 24 * i, i % 2 == 0 ? -8 + i : 22), new(11, 8), trim, sides: 5);
                break;
            case Top.Polo:
                Trunk.Panel(mesh, new(14, 18, 26), new(0, 70, 52), trim);
                Trunk.Panel(mesh, new(0, 180, Hem), new(0, 180, Hem + 7), trim);
                break;
            case Top.Jacket or Top.Waistcoat:
                // Each half is a triangle with its point at -4 degrees, and the twins form a V
                // that is 84 degrees wide at the top. It lies at layer 2 so that it cuts a clean
                // edge over the lapel, which has the default layer 1.
                Trunk.Panel(mesh, new(0, 0, -4), new(0, 42, 56), trim, layer: 2);
                if (kind == Top.Jacket) Trunk.Panel(mesh, new(0, 8, -6), new(38, 74, 50), color.Lighter(0.18f));
                Trunk.Spot(mesh, new(0, -14), new(5, 4), Paint.Gold, sides: 6);
                break;
            case Top.DoubleBreasted:
                for (var i = 0; i < 3; i++) Trunk.Spot(mesh, new(19 + 2 * i, -14 + 17 * i), new(7, 5), trim, sides: 6);
                break;
            case Top.Apron:
                Trunk.Panel(mesh, new(0, 52, Hem), new(0, 30, 26), trim);
                Trunk.Panel(mesh, new(18, 30, 26), new(34, 54, 58), trim);
                Trunk.Panel(mesh, new(40, 180, -14), new(40, 180, -6), trim);
                break;
            case Top.Strapped:
                // The straps start at 30 degrees, just below the 32 where Draw changes from cloth
                // to skin, so no gap shows at their foot.
                Trunk.Panel(mesh, new(26, 42, 30), new(44, 70, 60), color);
                Trunk.Panel(mesh, new(0, 180, -16), new(0, 180, -6), trim);
                break;
            case Top.Lifeguard:
                // These two panels are half of a cross on the back. Mirroring completes it, to 14
                // degrees wide for the upright and 48 for the bar.
                Trunk.Panel(mesh, new(173, 180, -10), new(173, 180, 28), trim);
                Trunk.Panel(mesh, new(156, 180, 3), new(156, 180, 15), trim);
                Trunk.Panel(mesh, new(0, 180, Hem), new(0, 180, Hem + 10), trim);
                break;
        }
    }

    private static void DrawNeckwear(MeshBuilder mesh, Neckwear kind, Color color)
    {
        switch (kind)
        {
            case Neckwear.BowTie:
                var knot = Trunk.Point(0, 36, 0.04f);
                for (var side = -1; side <= 1; side += 2)
                {
                    mesh.Tube([knot, knot + new Vector3(side * 0.12f, 0, -0.01f)], 0.025f, color, 5, endRadius: 0.075f);
                }

                break;
            case Neckwear.Tie:
                // The tie widens downwards to 20 degrees at elevation 8, where the next panel
                // takes over with the same width and narrows to a point at -2.
                Trunk.Panel(mesh, new(-10, 10, 8), new(-5, 5, 46), color, layer: 4);
                Trunk.Panel(mesh, new(0, 0, -2), new(-10, 10, 8), color, layer: 4);
                break;
            case Neckwear.Scarf:
                mesh.Lathe(new(0, 0.42f, 0), [new(0.3f, 0), new(0.3f, 0.07f), new(0.2f, 0.13f)], color, 10);
                Trunk.Panel(mesh, new(0, 0, 14), new(-40, 40, 44), color, layer: 4);
                break;
            case Neckwear.Pearls:
                // The square makes the string sag: 26 degrees in front, then 28.2, 34.8 and 45.8
                // towards the shoulders.
                for (var i = -3; i <= 3; i++) mesh.Ball(Trunk.Point(17 * i, 26 + 2.2f * i * i, 0.02f), 0.05f, color, 4);
                break;
            case Neckwear.Garland:
                for (var i = 0; i < 12; i++)
                {
                    // The garland hangs at 22 degrees in front and rises to 62 at the back. The
                    // count is even, so the two colours still alternate where the ring closes.
                    mesh.Ball(Trunk.Point(30 * i, 42 - 20 * Maths.Cos(30 * i), 0.03f), 0.1f, i % 2 == 0 ? color : Paint.Yellow, 5);
                }

                break;
            case Neckwear.Camera or Neckwear.Whistle:
                Trunk.Panel(mesh, new(4, 10, 12), new(40, 50, 56), Paint.Ink, layer: 3);
                // Panel wants the left heading first, so the mirrored strap swaps its ends as well
                // as their signs: 4 to 10 becomes -10 to -4.
                Trunk.Panel(mesh, new(-10, -4, 12), new(-50, -40, 56), Paint.Ink, layer: 3);
                using (Trunk.On(mesh, 0, 6, lift: 0.04f))
                {
                    if (kind == Neckwear.Camera) mesh.Box(default, new(0.28f, 0.18f, 0.1f), color, 0.03f);
                    mesh.Ball(new(0, 0, 0.04f), 0.065f, kind == Neckwear.Camera ? Paint.Sky : color, 6);
                }

                break;
        }
    }
}
