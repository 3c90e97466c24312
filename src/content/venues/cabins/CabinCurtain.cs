/*
 * Builds the window, its rail and two curtains for each style, with one cleaning spot and
 * controller shared by all the looks. The window is drawn into the look itself, while each curtain
 * is a child hung at the rail, so that untidiness can pull it askew from there. Both curtains use
 * the same drawing, mirrored by the side they are built on.
 */
namespace Deckhand.Content;

/// <summary>A cabin's window on the sea, and the curtains that guests leave hanging off their rail.</summary>
internal sealed record CabinCurtain(Curtain_Controller Fixture, List<SceneObject> Looks)
{
    private const float RailHeight = 2.05f;
    private const float HalfWidth = 1.15f;

    /// <param name="place">On the floor, at the face of the wall.</param>
    public static CabinCurtain Build(Site place, IReadOnlyList<CabinStyle> styles)
    {
        var (looks, spot) = (place.Child("Looks"), CleaningSpot.Build(place, 0, -1.3f));
        var fixture = spot.Stand.Add(new Curtain_Controller
        {
            Curtain_Parent = looks,
            goToPos = spot.Stand,
            mainImage = spot.Call,
            fillerImage = spot.Ring,
            clean_Effect = spot.Sparkles,
        });
        return new(fixture, [.. styles.Select(style => BuildLook(looks, style))]);
    }

    private static SceneObject BuildLook(Site looks, CabinStyle style)
    {
        var look = style.AddLook(looks, mesh => DrawWindow(mesh, style, looks.Palette));
        // At t = 0 both hang straight. The numbers differ on purpose of the pose: at t = 1 the
        // first is 2.1 times as wide and sags 0.1, the second 1.6 times and drops 0.5.
        look.Add(CleaningSpot.Untidiness([Drape(-1), Drape(1)], static (pose, t) =>
        {
            (pose[0].Scale.X, pose[0].Angles.Z, pose[0].Offset.Y) = (1 + 1.1f * t, -20 * t, -0.1f * t);
            (pose[1].Scale.X, pose[1].Angles.Z, pose[1].Offset.Y) = (1 + 0.6f * t, -28 * t, -0.5f * t);
        }));
        return look;

        // Mirroring the site puts the hook at either end of the rail and lets DrawDrape count its
        // folds inwards from there.
        SceneObject Drape(float side) => (look with { Side = side })
            .Child("Hook", HalfWidth, -0.2f, y: RailHeight)
            .Draw("Drape", mesh => DrawDrape(mesh, style), Shadow.None);
    }

    private static void DrawDrape(MeshBuilder mesh, CabinStyle style)
    {
        // Measured down from the rail at 2.05: level 0 ends at 1.1 above the floor, level 2 at
        // 0.5.
        var drop = 0.95f + 0.3f * style.Level;
        for (var fold = 0; fold < 3; fold++)
        {
            var cloth = fold == 1 ? style.Cloth.Lighter(style.IsPlain ? 0.25f : 0.6f) : style.Cloth;
            mesh.Cone(new(-0.08f - fold * 0.18f, -drop, 0), 0.14f, 0.1f, drop, cloth, 6);
        }

        if (!style.IsPlain) mesh.Box(new(-0.26f, -drop * 0.6f, 0), new(0.66f, 0.12f, 0.3f), style.Trim, 0.04f);
    }

    private static void DrawWindow(MeshBuilder mesh, CabinStyle style, Palette palette)
    {
        var rail = new Vector3(HalfWidth + 0.12f, RailHeight, -0.2f);
        mesh.Rod(rail with { X = -rail.X }, rail, 0.06f, style.IsSuite ? style.Trim : style.Wood);
        // The style is tested in the loop's condition, so other styles draw none of the five
        // swags.
        for (var i = -2; style.IsSuite && i <= 2; i++)
        {
            mesh.Ball(new(i * 0.48f, RailHeight, -0.22f), new Vector3(0.3f, 0.2f, 0.16f), i % 2 == 0 ? style.Cloth : style.Trim, 6);
        }

        using var upright = mesh.At(new(0, 1.15f, -0.06f), Decor.Upright);
        var size = style.IsPlain ? new Vector2(1.1f) : new(1.9f, 0.7f + 0.25f * style.Level);
        // For a plain cabin the corner is nearly half of 1.1, which makes the window a round
        // porthole.
        var corner = style.IsPlain ? 0.54f : 0.2f;
        // Growing the size by 0.24 and the corner by 0.12 leaves a border of 0.12 on all sides.
        mesh.Extrude(Outlines.RoundedRect(size + new Vector2(0.24f), corner + 0.12f),
            -0.05f, 0.01f, style.IsPlain ? Paint.Gold : Paint.White);

        using var glow = mesh.Glowing();
        var pane = Outlines.RoundedRect(size, corner);
        // The sky fills the whole pane; the sea is the part of the outline below the middle, laid
        // 0.01 in front of it.
        mesh.Flat(pane, 0.02f, Paint.Sky)
            .Flat([.. pane.Where(point => point.Y < 0)], 0.03f, palette.Sea)
            .Disc(new(0.15f, 0.03f, 0.22f), 0.14f, Paint.Yellow, sides: 10);
    }
}
