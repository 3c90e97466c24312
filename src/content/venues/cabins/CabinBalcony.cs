/*
 * Draws the floor and furnishings of the strip outboard of a cabin, by the style's level and
 * theme. Draw shifts the origin to the middle of the strip, and DrawOrnaments and DrawTub rely on
 * that, as their x is measured from there. DrawFloor works from the cabin's own origin instead.
 * Nothing here keeps state: each method only adds to the mesh it is given.
 */
namespace Deckhand.Content;

/// <summary>The strip between a cabin and the railing: a deck chair at first, in the end a private tub.</summary>
internal static class CabinBalcony
{
    private const float Width = DeckPlan.PlotWidth - Cabin.Width;
    private const float MiddleX = Cabin.Width + Width / 2;

    public static void DrawFloor(MeshBuilder mesh, CabinStyle style, Palette palette)
    {
        // Planks blend a quarter further towards wood with each level, so level 2 is half and
        // half; a suite has green instead.
        var boards = style.IsSuite ? Paint.Leaf.Lighter(0.25f) : Color.Lerp(palette.Planks, palette.Wood, 0.25f * style.Level);
        mesh.Stripes(new(Cabin.Width, 0, Width, Cabin.Length), 0.65f, [boards, boards.Lighter(0.12f)]);
    }

    public static void Draw(MeshBuilder mesh, CabinStyle style, Palette palette)
    {
        // Holds until the method returns, so the placements below nest inside it and their x
        // counts from the middle of the strip.
        using var middle = mesh.At(new(MiddleX, 0, 0));
        mesh.Block(new(0, 0, Cabin.Length - 0.15f), new(Width, 0.8f, 0.16f), style.Wall, 0)
            .Block(new(0, 0.8f, Cabin.Length - 0.15f), new(Width, 0.12f, 0.26f), style.Trim, 0.04f);
        // This chair stands in all styles. The branches below add to it, so what they place has to
        // keep clear of it.
        using (mesh.At(new(-0.5f, 0, 2.4f), 125)) mesh.DeckChair(palette, style.Cloth);
        DrawOrnaments(mesh, style, palette);
        if (style.IsPlain)
        {
            using (mesh.At(new(-0.9f, 0, 6.7f))) mesh.FlowerPot(palette);
            using (mesh.At(new(0.9f, 0, 5.2f), 110)) mesh.Telescope(palette);
        }
        else if (style.IsSuite)
        {
            using (mesh.At(new(0, 0, 5.6f))) DrawTub(mesh, style);
            using var corner = mesh.At(new(1.2f, 0, 3.1f), 0, 0.8f);
            // The discard is there because a switch expression has to yield a value; the drawing
            // itself is the point. Themes not named get the topiary.
            _ = style.Theme switch
            {
                CabinTheme.Beach => mesh.PottedPalm(palette),
                CabinTheme.Nightclub => mesh.LampPost(palette),
                _ => mesh.Topiary(palette),
            };
        }
        else
        {
            using (mesh.At(new(-0.5f, 0, 4.3f), 125)) mesh.DeckChair(palette, style.Trim);
            using (mesh.At(new(0.3f, 0, 6), 0, 0.9f)) mesh.Parasol(palette, style.Cloth);
        }
    }

    /// <summary>Along the screen between two balconies: surfboards, lanterns or columns.</summary>
    private static void DrawOrnaments(MeshBuilder mesh, CabinStyle style, Palette palette)
    {
        for (var i = -1; i <= 1; i++)
        {
            // Disposed at the end of each pass, so the offsets do not add up: the three stand at x
            // -1.3, 0 and 1.3. Surfboards lean 8 degrees, the outer two in opposite directions and
            // the middle one upright.
            using var place = mesh.At(new(i * 1.3f, 0, Cabin.Length - 0.45f),
                Quaternion.Euler(0, 0, style.Theme == CabinTheme.Beach ? i * -8 : 0));
            var color = i == 0 ? palette.Accent : i < 0 ? palette.Secondary : Paint.Yellow;
            switch (style.Theme)
            {
                case CabinTheme.Beach:
                    mesh.Ball(new(0, 1.05f, 0), new Vector3(0.4f, 1.15f, 0.08f), color, 7)
                        .Block(new(0, 0.3f, -0.08f), new(0.1f, 1.5f, 0.04f), Paint.White, 0);
                    break;
                case CabinTheme.Nightclub:
                    mesh.Rod(default, new(0, 1.4f, 0), 0.05f, palette.Metal, 4);
                    using (mesh.Glowing()) mesh.Ball(new(0, 1.6f, 0), 0.32f, color.Lighter(0.3f), 6);
                    break;
                // Covers the remaining themes, and is reached by cabins of any level, as Draw does
                // not check the level before calling.
                default:
                    mesh.Cone(default, 0.27f, 0.21f, 1.7f, Paint.White, 8)
                        .Block(new(0, 1.7f, 0), new(0.62f, 0.16f, 0.62f), palette.Highlight, 0);
                    break;
            }
        }
    }

    private static void DrawTub(MeshBuilder mesh, CabinStyle style)
    {
        const float Radius = 1.5f, Brim = 0.6f;
        // The wall stops 0.05 below the brim, and the ring covers the joint between it and the
        // water.
        mesh.Cone(default, Radius + 0.1f, Radius, Brim - 0.05f, Paint.White, 16);
        using (mesh.Glossy()) mesh.Ring(new(0, Brim, 0), Radius, 0.14f, style.Trim);
        using (mesh.Glowing(0.5f)) mesh.Disc(new(0, Brim, 0), Radius, Paint.Water, sides: 16);
        // The paler disc lies 0.01 above the water so that the two surfaces do not flicker through
        // each other.
        mesh.Disc(new(0, Brim + 0.01f, 0), 0.95f, Paint.Water.Lighter(0.5f), 0.85f, 16)
            .Ball(new(0.3f, Brim + 0.08f, -0.2f), new Vector3(0.28f, 0.18f, 0.2f), Paint.Yellow, 6)
            .Ball(new(0.14f, Brim + 0.32f, -0.2f), 0.14f, Paint.Yellow, 6)
            .Ball(new(-0.02f, Brim + 0.3f, -0.2f), 0.07f, Paint.Orange, 4);
    }
}
