/*
 * Builds a cabin's bed: one cleaning spot and controller, and one look for each style. Build
 * returns the parts that the cabin wires into its room. A look keeps the frame, quilt, pillows,
 * duvet and mess as separate meshes, so that untidiness can move the bedding while the frame
 * stands still. The drawing methods put the head at negative z; the marker is turned by 180
 * degrees, which brings it to the forward wall. DrawSample draws the same pieces into a single
 * mesh without that turn.
 */
namespace Deckhand.Content;

/// <summary>A bunk, a double bed or a four-poster, with its head to the forward wall.</summary>
/// <param name="Place">Holds all of it, so that it can be moved.</param>
internal sealed record CabinBed(SceneObject Place, SceneObject Marker, Bed_Controller Fixture, List<SceneObject> Looks)
{
    private const float Top = Seating.MattressTop;
    private const float Half = Seating.BedLength / 2;

    // No wider than a guest in the middle of it can reach across, to be handed something.
    private const float FenceWidth = 2.1f;

    private static readonly Vector2[] Shirt =
    [
        new(-0.5f, 1.8f), new(0, 1.72f), new(0.42f, 1.92f), new(0.3f, 2.15f), new(0.12f, 2.08f), new(0.2f, 2.65f),
        new(-0.4f, 2.75f), new(-0.5f, 2.18f), new(-0.66f, 2.3f), new(-0.85f, 2.1f),
    ];

    public static CabinBed Build(Site place, IReadOnlyList<CabinStyle> styles)
    {
        var marker = place.Child("Marker", yaw: 180);
        // One mattress serves all the looks, sized by the second style, so styles needs at least
        // two entries. At level 1 it would be 1.72 + 0.3 = 2.02 wide.
        var mattress = marker.Add(new Mattress(new(Width(styles[1]) + 0.3f, Seating.BedLength + 0.3f)));
        place.Fence(0, 0, FenceWidth, Seating.BedLength + 0.1f);

        // The spot hangs on the place and not on the marker, so its offset is not turned with the
        // bed.
        var (looks, spot) = (marker.Child("Looks"), CleaningSpot.Build(place, -2.1f, -1.6f));
        var fixture = spot.Stand.Add(new Bed_Controller
        {
            Bed_Parent = looks,
            goToPos = spot.Stand,
            mainImage = spot.Call,
            fillerImage = spot.Ring,
            clean_Effect = spot.Sparkles,
        });
        return new(place, marker, fixture, [.. styles.Select(style => BuildLook(looks, style, mattress))]);
    }

    /// <summary>A made bed in one piece, for pictures.</summary>
    public static void DrawSample(MeshBuilder mesh)
    {
        DrawFrame(mesh, CabinStyle.Sample);
        DrawQuilt(mesh, CabinStyle.Sample);
        // Must match the height and distance of the Head child in BuildLook, because DrawPillows
        // draws around the middle of the pillows.
        using (mesh.At(new(0, Top, -Seating.PillowDistance))) DrawPillows(mesh, CabinStyle.Sample);
    }

    /// <summary>
    /// Gives 1.3 at level 0, 1.72 at level 1 and 2.14 at level 2. Frame, quilt and pillows all take
    /// their width from here.
    /// </summary>
    private static float Width(CabinStyle style) => 1.3f + 0.42f * style.Level;

    private static SceneObject BuildLook(Site looks, CabinStyle style, Mattress mattress)
    {
        var look = style.AddLook(looks, mesh => DrawFrame(mesh, style));
        var quilt = look.Draw("Quilt", mesh => DrawQuilt(mesh, style), Shadow.None);
        // The child puts the pivot at the pillows, so that they turn on the spot and do not swing
        // around the middle of the bed.
        var pillows = look.Child("Head", z: -Seating.PillowDistance, y: Top)
            .Draw("Pillows", mesh => DrawPillows(mesh, style), Shadow.None);
        // The duvet starts hidden and is handed to the Duvet component together with the mattress.
        look.Add(new Duvet(mattress, look.Child("Covers", y: Top - 0.1f)
            .Draw("Duvet", mesh => DrawDuvet(mesh, style), Shadow.None).Hidden()));
        var mess = look.Draw("Mess", mesh => DrawMess(mesh, style), Shadow.None);
        // Pose indexes follow the order of the list: quilt, pillows, mess. At t = 0 the bed is
        // made and the mess has no size; at t = 1 the quilt is turned 19 degrees, squeezed to 0.55
        // of its length and pushed 0.55 towards the foot.
        look.Add(CleaningSpot.Untidiness([quilt, pillows, mess], static (pose, t) =>
        {
            (pose[0].Angles.Y, pose[0].Offset, pose[0].Scale.Z) = (19 * t, new(0, 0.07f * t, 0.55f * t), 1 - 0.45f * t);
            (pose[1].Angles.Y, pose[1].Offset.Z) = (-24 * t, 0.2f * t);
            pose[2].Scale = new(t);
        }));
        return look;
    }

    private static void DrawFrame(MeshBuilder mesh, CabinStyle style)
    {
        var width = Width(style);
        mesh.Block(new(0, 0.08f, 0), new(width + 0.14f, 0.28f, 2 * Half + 0.1f), style.Wood, 0.08f)
            .Block(new(0, 0.3f, 0), new(width, Top - 0.32f, 2 * Half - 0.06f), Paint.White, 0.1f)
            .Block(new(0, 0, -Half), new(width + 0.2f, 0.85f + 0.25f * style.Level, 0.2f), style.Wood, 0.09f);
        if (style.IsPlain) return;

        // The headboard is split into equal pads, each centred on its share: with two, at a
        // quarter of the width either side of the middle. Only a suite varies their height.
        var pads = style.Level + 1;
        for (var i = 0; i < pads; i++)
        {
            var height = 0.6f + (style.IsSuite ? 0.75f * Ease.Hump((i + 0.5f) / pads) : 0);
            mesh.Block(new(width * ((i + 0.5f) / pads - 0.5f), Top, 0.12f - Half),
                new(width / pads - 0.04f, height, 0.2f), style.Cloth, 0.09f);
        }

        if (!style.IsSuite) return;
        using var shine = mesh.Glossy();
        for (var corner = 0; corner < 4; corner++)
        {
            // The remainder picks the side and the half picks the end: corners 0 and 1 are the
            // tall posts at the head, 2 and 3 the short ones at the foot.
            var foot = new Vector3((corner % 2 - 0.5f) * (width + 0.16f), 0, corner < 2 ? -Half + 0.05f : Half);
            var height = corner < 2 ? 2.1f : 1;
            mesh.Cone(foot, 0.12f, 0.07f, height, style.Trim, 6).Ball(foot with { Y = height + 0.1f }, 0.16f, style.Trim, 6);
        }
    }

    private static void DrawQuilt(MeshBuilder mesh, CabinStyle style)
    {
        var width = Width(style) + 0.1f;
        mesh.Block(new(0, 0.36f, 0.55f), new(width, 0.3f, 1.92f), style.Cloth, 0.1f)
            .Block(new(0, 0.38f, -0.28f), new(width + 0.03f, 0.31f, 0.36f), style.Cloth.Lighter(0.7f), 0.1f);
        if (style.IsPlain) return;

        // The band is a little wider and ends 0.02 higher than the quilt, so that it shows on top
        // and at the sides. The diamonds lie 0.01 above it.
        mesh.Block(new(0, 0.35f, 0.9f), new(width + 0.04f, 0.33f, 0.55f), style.IsSuite ? style.Trim : Paint.Cream, 0.1f);
        for (var i = -2; i <= 2; i++) mesh.Disc(new(i * width / 5.6f, 0.69f, 0.9f), 0.15f, style.Cloth, sides: 4);
    }

    private static void DrawDuvet(MeshBuilder mesh, CabinStyle style)
    {
        // Capped at 1.9, so from level 2 on the duvet is narrower than the bed.
        var width = MathF.Min(Width(style), 1.9f);
        mesh.Block(new(0, -0.1f, 0.62f), new(width, 0.91f, 1.7f), style.Cloth, 0.3f)
            .Block(new(0, -0.1f, -0.08f), new(width + 0.06f, 0.95f, 0.46f), style.Cloth.Lighter(0.7f), 0.22f);
        // Two rows of three: i % 3 picks the column, and i / 3, without its remainder, the row. At
        // 0.82 they lie just above the duvet's top at 0.81.
        for (var i = 0; i < 6; i++) mesh.Disc(new((i % 3 - 1) * 0.36f, 0.82f, 0.48f + i / 3 * 0.42f), 0.11f, Paint.Cream, sides: 4);
    }

    private static void DrawPillows(MeshBuilder mesh, CabinStyle style)
    {
        var (count, width) = (style.IsPlain ? 1 : 2, Width(style) - 0.4f);
        for (var i = 0; i < count; i++)
        {
            mesh.Block(new(width * ((i + 0.5f) / count - 0.5f), -0.02f, -0.05f),
                new(width / count - 0.06f, 0.22f, 0.66f), Paint.Cream, 0.11f);
        }
    }

    // Rucked bedding, a stain, and things dropped on the floor.
    private static void DrawMess(MeshBuilder mesh, CabinStyle style)
    {
        // The stains lie 0.01 above the white mattress that DrawFrame draws, under the quilt while
        // the bed is made. The mesh scales from the bed's origin, so the dropped things also draw
        // in towards it as the bed is tidied.
        mesh.Ball(new(-0.3f, 0.74f, 0.75f), new Vector3(0.6f, 0.26f, 0.36f), style.Cloth.Darker(0.12f), 8)
            .Ball(new(0.4f, 0.74f, 1), new Vector3(0.45f, 0.2f, 0.3f), style.Cloth.Lighter(0.15f), 8)
            .Disc(new(0.3f, Top - 0.01f, -0.1f), 0.28f, Color.Hex(0xD9B877), sides: 9)
            .Disc(new(-0.2f, Top - 0.01f, 0.02f), 0.14f, Color.Hex(0xD9B877), sides: 7)
            .Flat(Shirt, 0.06f, Paint.Pink)
            .Ball(new(0.7f, 0.16f, 2), 0.17f, Paint.White, 5)
            .Ball(new(1.1f, 0.14f, 2.4f), 0.13f, Paint.Yellow, 5);
    }
}
