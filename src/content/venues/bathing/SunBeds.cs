/*
 * Builds pairs of sun beds, either working ones for the pool or plain scenery. Pair draws both
 * beds as one piece of furniture, blocks the ways across them, and calls Bed twice to add the
 * seat, trigger, mess and cleaning controls. Idle uses the same drawing without any of that. Beds
 * are modelled with the head towards -Z and turned by 180 degrees, both in the drawing and in the
 * objects, so the two have to turn together.
 */
namespace Deckhand.Content;

/// <summary>Loungers in pairs, feet to the camera, with a little table between them.</summary>
internal static class SunBeds
{
    public const float PairWidth = 3.4f;

    public static readonly Vector2 Size = new(1.3f, 2.5f);

    /// <summary>
    /// Puts a bed 1.3 wide between 0.4 and 1.7 from the middle, so its outer edge lies at half of
    /// PairWidth and 0.8 stays free for the table.
    /// </summary>
    private const float Offset = 1.05f;
    private const float Cushion = 0.14f;
    private const float BackLength = 1.15f;

    /// <summary>
    /// Stays below Size, which DrawBed reads, because static initialisers run in the order they are
    /// written.
    /// </summary>
    public static Sprite Icon { get; } =
        Icons.Portrait(() => MeshBuilder.Make(mesh => DrawBed(mesh, Palette.Island, Paint.Coral)), above: 28, yaw: 125);

    /// <summary>
    /// Two of the pool's beds, open for as long as they are shown. The helper cleans them from <paramref name="aisleZ"/>'s
    /// side.
    /// </summary>
    public static Site Pair(Site venue, PoolArea area, Vector2 place, float aisleZ)
    {
        var pair = venue.Child("Sun beds", place.X, place.Y);
        // Read before this pair adds its own two beds. Counts of 0, 2 and 4 give accent,
        // secondary, secondary, and at 6 the pattern starts again.
        var color = area.Beds.Count % 6 == 0 ? venue.Palette.Accent : venue.Palette.Secondary;
        pair.Furnish("Furniture", mesh => DrawPair(mesh, venue.Palette, color));
        pair.Fence(0, 0, PairWidth, Size.Y);

        // Each bed is open on its outer side only, so that nobody takes a short cut across it.
        pair.Solid(0, 0, 0.6f, Size.Y);
        foreach (var side in new[] { -1, 1 })
        {
            pair.Solid(0, side * (Size.Y / 2 - 0.1f), PairWidth, 0.2f);
            // The sign picks the end of the bed nearest the aisle. With the aisle at 4.6, a pair
            // at 7.1 is cleaned from 7.1 - 1.8 = 5.3 and a pair at 2.1 from 3.9. The two must
            // differ, as a sign of 0 would put the point in the middle of the pair.
            var cleaningPoint = pair.Child("Cleaning point", side * 0.4f, MathF.Sign(aisleZ - place.Y) * (Size.Y / 2 + 0.55f));
            Bed(pair.Child("Sun bed", side * Offset, yaw: 180), area, cleaningPoint);
        }

        return pair;
    }

    /// <summary>A pair that is only scenery.</summary>
    public static Prop Idle(float x, float z) =>
        new(x, z, 0, new(PairWidth, Size.Y), (mesh, palette) => DrawPair(mesh, palette, palette.Secondary));

    private static void Bed(Site bed, PoolArea area, SceneObject cleaningPoint)
    {
        bed.Add(new Mattress(Size));
        bed.Trigger(3, 4);
        var mess = bed.Draw("Mess", DrawMess, Shadow.None).Hidden();
        // The smell belongs to the mess, which starts hidden, so it begins when the mess is shown.
        mess.Effect(Effects.Stink, y: Seating.SunBedTop, playOnEnable: true);
        var sign = Bubble.Over(bed, Icons.Broom, height: 1.9f);
        area.sun_Bed_Controllers.Add(bed.Add(new Sun_Bed_Controller
        {
            seats = [area.Beds.Add(bed, seat_state.Locked)],
            goToPos = cleaningPoint,
            fillerImage = sign.Ring,
            mainImage = sign.Root,
            clean_Effect = bed.Effect(Effects.Sparkles, y: Seating.SunBedTop),
            Dirty_Obj = mess,
        }));
    }

    private static MeshBuilder DrawPair(MeshBuilder mesh, Palette palette, Color color)
    {
        foreach (var x in new[] { -Offset, Offset })
        {
            // The same half turn as the bed objects get in Pair, so that a mess drawn in a bed's
            // frame lies on the bed seen here.
            using (mesh.At(new(x, 0, 0), 180)) DrawBed(mesh, palette, color);
        }

        mesh.Cone(new(0, 0, 0.4f), 0.22f, 0.08f, 0.5f, palette.Wood, 8)
            .Cylinder(new(0, 0.5f, 0.4f), 0.38f, 0.08f, palette.Highlight, 0.03f);
        // The frame is undone after the drink is added. The builder is returned so that Idle can
        // use this call as its drawing.
        using (mesh.At(new(0, 0.58f, 0.4f), scale: 0.8f)) return mesh.Add(Drinks.Cocktail);
    }

    private static void DrawBed(MeshBuilder mesh, Palette palette, Color color)
    {
        const float Frame = Seating.SunBedTop - Cushion, Flat = 1.2f + Seating.SunBedHinge;
        mesh.Box(new(0, Frame - 0.05f, 0), new(Size.X, 0.12f, Size.Y), palette.Wood, 0.04f);
        foreach (var corner in new Vector2[] { new(-1, -1), new(-1, 1), new(1, -1), new(1, 1) })
        {
            mesh.Block(new(corner.X * 0.52f, 0, corner.Y * 1.05f), new(0.14f, Frame - 0.1f, 0.14f), palette.Wood, 0);
        }

        // From here on, height 0 is the top of the cushion and z = 0 the hinge. The flat pad
        // reaches forward from it and the back pad behind it.
        using var hinge = mesh.At(new(0, Seating.SunBedTop, -Seating.SunBedHinge));
        Pad(Flat / 2, Flat);
        // Tilts around the hinge, on top of the frame above. Pad draws in whatever frame is
        // current, so the flat part has to be drawn before this line.
        using var back = mesh.At(default, Quaternion.Euler(Seating.SunBedRecline, 0, 0));
        Pad(-BackLength / 2, BackLength);
        mesh.Box(new(0, 0.03f, 0.22f - BackLength), new(0.8f, 0.14f, 0.34f), Paint.Cream);

        void Pad(float z, float length)
        {
            mesh.Box(new(0, -Cushion / 2, z), new(Size.X - 0.12f, Cushion, length), color);
            // The stripes lie 0.008 above the cushion, so that they do not flicker against it.
            foreach (var x in new[] { -0.3f, 0, 0.3f }) mesh.Tile(new(x, 0.008f, z), new(0.13f, length - 0.1f), Paint.White);
        }
    }

    private static void DrawMess(MeshBuilder mesh)
    {
        var (stain, towel) = (Color.Hex(0x94682F), Color.Hex(0xD9C9A0));
        // Everything is raised 0.02 above the cushion to keep the stains clear of its stripes.
        using var top = mesh.At(new(0, Seating.SunBedTop + 0.02f, 0));
        foreach (var (x, z, radius) in new[] { (0.12f, 0.75f, 0.36f), (-0.22f, 0.92f, 0.2f), (0.36f, 0.4f, 0.15f) })
        {
            mesh.Disc(new(x, 0, z), radius, stain, sides: 10);
        }

        mesh.Ball(new(-0.15f, 0.08f, 0.05f), new Vector3(0.42f, 0.17f, 0.26f), towel, 7)
            .Ball(new(0.12f, 0.16f, -0.15f), new Vector3(0.28f, 0.18f, 0.24f), towel.Darker(0.14f), 7)
            .Ball(new(-0.55f, -0.08f, 0.15f), new Vector3(0.14f, 0.3f, 0.24f), towel.Darker(0.08f), 7);
        using (mesh.At(new(0.35f, 0.15f, 0.85f), Quaternion.Euler(0, 30, 90), new(0.8f))) mesh.Add(Drinks.Can);
        // Repeats the hinge and recline of DrawBed inside the raised frame, so that these stains
        // lie on the sloping back. Change the two together.
        using var back = mesh.At(new(0, 0, -Seating.SunBedHinge), Quaternion.Euler(Seating.SunBedRecline, 0, 0));
        mesh.Disc(new(-0.15f, 0.01f, -0.48f), 0.26f, stain, sides: 10).Disc(new(0.24f, 0.01f, -0.56f), 0.13f, stain, sides: 8);
    }
}
