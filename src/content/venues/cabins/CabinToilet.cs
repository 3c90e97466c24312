/*
 * Builds a toilet in a clean and a dirty version, each with one look per cabin style. Both
 * versions hang under a marker turned by 180 degrees, while the fence and the cleaning spot use
 * the unturned place. The fixture component receives the two holders and the spot's parts; the
 * looks come back in two lists in the order of the styles, so one index means the same level in
 * both.
 */
namespace Deckhand.Content;

/// <summary>A cabin's toilet, with its back to the forward wall. A suite's is gilded.</summary>
/// <param name="Place">Holds all of it, so that it can be moved.</param>
internal sealed record CabinToilet(
    SceneObject Place, SceneObject Marker, Toilet_Controller Fixture, List<SceneObject> CleanLooks, List<SceneObject> DirtyLooks)
{
    private static readonly Color Grime = Color.Hex(0x9A9B35);

    public static CabinToilet Build(Site place, IReadOnlyList<CabinStyle> styles)
    {
        var marker = place.Child("Marker", yaw: 180);
        place.Fence(0, 0.25f, 0.9f, 1.2f);
        // A look is seen only when it and its holder are both active. The dirty holder starts
        // hidden, which also holds back the stink until it is shown.
        var (clean, dirty) = (marker.Child("Clean"), marker.Child("Dirty").Hidden());
        dirty.Draw("Puddle", DrawPuddle, Shadow.None);
        dirty.Effect(Effects.Stink, y: 0.6f, playOnEnable: true);

        var spot = CleaningSpot.Build(place, 0, -1.85f);
        var fixture = spot.Stand.Add(new Toilet_Controller
        {
            toiletClean = clean,
            toiletDirty = dirty,
            goToPos = spot.Stand,
            mainImage = spot.Call,
            fillerImage = spot.Ring,
            clean_Effect = spot.Sparkles,
        });
        return new(place, marker, fixture, LooksOn(clean, isDirty: false), LooksOn(dirty, isDirty: true));

        // Without shadows, since still ones would all be worked out anew with every guest.
        List<SceneObject> LooksOn(Site holder, bool isDirty) =>
            [.. styles.Select(style => holder
                .Draw($"Level {style.Level}", mesh => Draw(mesh, style, isDirty), Shadow.None).Object.Hidden())];
    }

    private static void Draw(MeshBuilder mesh, CabinStyle style, bool isDirty)
    {
        const float Seat = Seating.SeatTop - 0.06f;
        // A share of 0 leaves the clean colour as it is, and a dirty fixture goes 35% of the way
        // to grime.
        var china = Color.Lerp(style.IsSuite ? Paint.Gold : Paint.White, Grime, isDirty ? 0.35f : 0);
        var lid = style.IsPlain ? style.Wood : style.IsSuite ? Paint.White : style.Cloth;
        mesh.Disc(new(0, 0.036f, -0.1f), 0.62f, style.Trim.Lighter(0.35f), sides: 14);
        // The mat is drawn before this so that it stays matt; the rest of the method shines.
        using var shine = mesh.Glossy(0.6f);
        mesh.Lathe(default, [new(0.3f, 0), new(0.22f, 0.15f), new(0.4f, Seat)], china, 10)
            .Disc(new(0, Seat, 0), 0.34f, isDirty ? Grime.Darker(0.3f) : Paint.Water, sides: 10)
            .Ring(new(0, Seat, 0), 0.35f, 0.08f, lid, 12)
            .Block(new(0, 0.2f, -0.56f), new(0.85f, 0.85f, 0.4f), china, 0.1f)
            .Block(new(0, 1.03f, -0.56f), new(0.95f, 0.12f, 0.48f), lid)
            .Cylinder(new(0.2f, 1.15f, -0.56f), 0.13f, 0.2f, Paint.White, sides: 8);
    }

    /// <summary>
    /// One mess serves all styles. It lies at 0.04, just above the mat at 0.036, and the white
    /// strip runs from the roll on the cistern down to the floor.
    /// </summary>
    private static void DrawPuddle(MeshBuilder mesh) => mesh
        .Disc(new(0.25f, 0.04f, 0.45f), 0.52f, Grime, sides: 12)
        .Disc(new(-0.35f, 0.04f, 0.3f), 0.36f, Grime, sides: 10)
        .Disc(new(-0.7f, 0.04f, 0.75f), 0.15f, Grime, sides: 8)
        .Tube([new(0.3f, 1.2f, -0.4f), new(0.55f, 0.6f, -0.2f), new(0.65f, 0.1f, 0.1f), new(0.85f, 0.1f, 0.6f)],
            0.09f, Paint.White, 4);
}
