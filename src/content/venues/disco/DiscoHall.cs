/*
 * Furnishes the disco around a deck that already exists, and hands that deck the things to run
 * with the music. Effects, beams and glints sit under one hidden "Light show" object, listed in
 * the deck's particleEffects; the mirror ball, equaliser and speakers stay visible and give the
 * deck their animators through DjAnims. Stage parts are placed from StageWidth and WallZ, and loop
 * lengths are multiples of Beat where they should keep time with the dance floor's lights.
 */
namespace Deckhand.Content;

/// <summary>The disco's floor, stage and lounge, and the light show that runs while a record plays.</summary>
internal static class DiscoHall
{
    private const float Width = DeckPlan.PlotWidth, Length = Disco.Length;
    private const float StageWidth = 9.2f, WallZ = 15.6f;
    private const float SpeakerHeight = 2.3f, SpeakerZ = 14.7f;
    private const int Bars = 18;
    private const float Beat = 1 / DanceFloor.BeatsPerSecond;

    private static readonly Color Night = Color.Hex(0x3A2C8C);

    // Two rise out of the speakers, and two stand aft of the floor.
    private static readonly Vector2[] Spotlights =
        [new(0.9f, SpeakerZ), new(StageWidth - 0.7f, SpeakerZ), new(3.2f, 0.5f), new(10.6f, 0.5f)];
    private static readonly Material Light = new() { Shading = Shading.Unlit, Blending = Blending.Additive };

    public static void Build(Site venue, DiscoMusicDiskController deck)
    {
        venue.Draw("Floor", DrawFloor, Shadow.None);
        venue.Furnish("Stage", DrawStage);
        // Spans x 0.1 to 9.2 and z 12.95 to 16.85. Its front overlaps the back of the DJ booth's
        // own block, so no gap opens behind the booth.
        venue.Solid(StageWidth / 2 + 0.05f, 14.9f, StageWidth - 0.1f, 3.9f);
        Scenery.Arrange(
            venue,
            "Lounge",
            new(13.1f, 4.2f, -90, new(2.6f, 1.2f), (mesh, palette) => mesh.Sofa(palette, color: Paint.Pink)),
            Prop.Table(11.8f, 4.2f),
            Prop.Palm(13.1f, 1.6f),
            Prop.Lamp(13.5f, 10));

        // Everything made under this object is hidden with it, and its effects use playOnEnable so
        // that they start when it is shown.
        var show = venue.Child("Light show").Hidden();
        deck.particleEffects.Add(show);
        // Hangs from the gold pipe drawn in DrawStage, whose end at height 4.2 is just inside the
        // ball: 3.5 plus the radius of 0.8 gives a top at 4.3.
        var ball = venue.Child("Mirror ball", StageWidth / 2, WallZ - 0.3f, y: 3.5f)
            .Object.AddModel("Mirrors", MirrorBall.Mesh, shadow: Shadow.None);
        ball.LocalScale = new(0.8f);
        deck.DjAnims.AddRange(Looping(ball, 6, static (pose, t) => pose[0].Angles.Y = 360 * t), AddEqualiser(venue));
        show.Effect(Effects.Twinkle, StageWidth / 2, WallZ - 0.6f, 3.5f, playOnEnable: true);
        // The same x values as the first two spotlights, which rise from these boxes; change both
        // places together.
        foreach (var x in new[] { 0.9f, StageWidth - 0.7f })
        {
            deck.DjAnims.Add(AddSpeaker(venue.Child("Speaker", x, SpeakerZ)));
            show.Effect(Effects.Notes, x, SpeakerZ - 0.5f, SpeakerHeight, playOnEnable: true);
        }

        for (var i = 0; i < Spotlights.Length; i++) AddSpotlight(venue, show, i);
        var glints = show.Child("Glints", DanceFloor.Bounds.Center.X, DanceFloor.Bounds.Center.Y);
        Looping(glints.Draw("Spots", DrawGlints, Shadow.None, Light), 14, static (pose, t) => pose[0].Angles.Y = 360 * t);
    }

    /// <summary>
    /// Relies on Looping putting the animator on an object that Get can reach, and returns it so
    /// that the deck can be given it.
    /// </summary>
    private static Animator Looping(SceneObject thing, float seconds, Clip clip) => thing.Looping(seconds, clip).Get<Animator>()!;

    private static void DrawFloor(MeshBuilder mesh)
    {
        var (whole, chance) = (new Rect(0, 0, Width, Length), new RandomSequence(11));
        mesh.Checks(whole, 1, [Night, Night.Lighter(0.04f)]);
        // Lasts to the end of the method, so borders and stars glow while the checks drawn before
        // it do not.
        using var glow = mesh.Glowing();
        // The negative inset of the last border places it just outside the dance floor, where the
        // strips' tiles do not cover it.
        mesh.Border(whole, 0.14f, DanceFloor.Neon[0]).Border(whole, 0.07f, DanceFloor.Neon[1], inset: 0.28f)
            .Border(DanceFloor.Bounds, 0.1f, Paint.White, inset: -0.12f);
        for (var i = 0; i < 70; i++)
        {
            var size = chance.Range(0.1f, 0.2f);
            using var star = mesh.At(new(chance.Range(0.7f, Width - 0.7f), 0, chance.Range(0.7f, Length - 0.7f)), i * 31);
            // At 0.026 the stars lie below the strips' black frame at 0.032, so a strip hides
            // those under it. The sky of stars can thus ignore the dance floor.
            mesh.Flat(Outlines.Star(size, size * 0.4f, 4), 0.026f, Color.Lerp(Night, DanceFloor.Neon[i % 4], 0.6f));
        }
    }

    private static void DrawStage(MeshBuilder mesh)
    {
        mesh.Block(new(StageWidth / 2, 0, WallZ + 0.5f), new(StageWidth - 0.2f, 2.6f, 0.9f), Paint.Ink, 0.14f)
            .Block(new(StageWidth / 2, 2.55f, WallZ + 0.5f), new(StageWidth, 0.16f, 1.1f), Paint.Purple)
            .Tube([new(StageWidth / 2, 2.6f, WallZ + 0.8f), new(StageWidth / 2, 4.4f, WallZ + 0.7f),
                new(StageWidth / 2, 4.7f, WallZ - 0.3f), new(StageWidth / 2, 4.2f, WallZ - 0.3f)], 0.06f, Paint.Gold);
    }

    private static Animator AddEqualiser(Site venue) => venue.Child("Equaliser").Add(new Animator
    {
        Joints = [.. Enumerable.Range(0, Bars).Select(i => venue.Child("Bar", 1.8f + i * 0.34f, WallZ).Draw("Lamps", mesh =>
        {
            using var glow = mesh.Glowing();
            for (var lamp = 0; lamp < 5; lamp++)
            {
                // The top lamp ends at 2.36, under the wall's cap at 2.55, and the bars stand just
                // in front of the wall, whose face is at WallZ + 0.05.
                mesh.Block(new(0, 0.2f + lamp * 0.45f, 0), new(0.26f, 0.36f, 0.08f),
                    Color.Lerp(DanceFloor.Neon[1], DanceFloor.Neon[0], lamp / 4f), 0);
            }
        }, Shadow.None).Object)],
        States =
        [
            new("Bounce", 4 * Beat, static (pose, t) =>
            {
                // Bars make 2, 3 or 4 whole waves per loop, so each ends where it began, and the
                // offset of 0.37 keeps neighbours out of step. Scaling works from the floor up, as
                // the bar's origin is at its foot.
                for (var i = 0; i < Bars; i++) pose[i].Scale.Y = 0.65f + 0.35f * Ease.Wave(t * (2 + i % 3) + i * 0.37f);
            }) { Loops = true },
        ],
    });

    private static Animator AddSpeaker(Site place) => Looping(place.Draw("Box", mesh =>
    {
        mesh.Block(default, new(1.35f, SpeakerHeight, 1.1f), Paint.Purple, 0.14f)
            .Box(new(0, 1.15f, -0.54f), new(1.1f, 2, 0.06f), Paint.Ink, 0.02f);
        foreach (var (y, radius) in new[] { (0.75f, 0.44f), (1.7f, 0.3f) })
        {
            // The box faces negative z with its dark front at -0.57, so the cones at -0.58 lie
            // just before it.
            using var cone = mesh.At(new(0, y, -0.58f), Decor.Upright);
            using (mesh.Glowing()) mesh.Ring(default, radius, 0.05f, DanceFloor.Neon[1]);
            mesh.Disc(default, radius, Paint.Navy, sides: 14).Ball(default, radius * 0.4f, Paint.Pink, 8);
        }
    }, Shadow.Moving), Beat, static (pose, t) => pose[0].Scale = Vector3.One + new Vector3(0.09f, 0.05f, 0.09f) * Ease.In(1 - t));

    private static void AddSpotlight(Site venue, Site show, int number)
    {
        const float Height = 2.8f, Throw = 8.5f;
        var (at, color) = (Spotlights[number], DanceFloor.Neon[number]);
        var toFloor = DanceFloor.Bounds.Center - at;
        // Yaw 0 looks along z, hence X before Y in Atan2: the lamp at (3.2, 0.5) has (3.7, 4.9) to
        // the floor's middle and turns about 37 degrees. The aim tips the upright axis 106
        // degrees, so 16 below level.
        var (yaw, aim) = (float.RadiansToDegrees(MathF.Atan2(toFloor.X, toFloor.Y)), Quaternion.Euler(106, 0, 0));
        venue.Child("Spotlight", at.X, at.Y, yaw).Furnish("Lamp", mesh =>
        {
            mesh.Cone(default, 0.22f, 0.05f, 0.2f, Paint.Gold, 8).Cylinder(default, 0.05f, Height, Paint.Gold, sides: 6);
            using var head = mesh.At(new(0, Height, 0), aim);
            mesh.Cone(new(0, -0.25f, 0), 0.16f, 0.24f, 0.45f, Paint.Purple, 10);
            using (mesh.Glowing()) mesh.Ball(new(0, 0.2f, 0), 0.2f, color, 8);
        });

        // Repeats the lamp's place, yaw, height and aim, since the lamp belongs to the venue and
        // the beam to the hidden show. If one changes alone, the beam leaves its lamp.
        var beam = show.Child("Beam", at.X, at.Y, yaw, Height).Draw("Light", mesh =>
        {
            using var aimed = mesh.At(default, aim);
            mesh.Surface(13, 2, (column, row) =>
            {
                // Thirteen columns of 30 degrees make the last meet the first and close the cone,
                // which widens from 0.16 to 1.16 while it fades.
                var around = Quaternion.Yaw(column * 30).Rotate(Vector3.UnitZ);
                return (around * (0.16f + row) + Vector3.UnitY * (0.2f + row * Throw), around,
                    color.WithAlpha(row == 0 ? 0.6f : 0.04f));
            });
        }, Shadow.None, Light);
        // Swings the mesh inside its parent, so the sway adds to the yaw towards the floor. Each
        // beam runs a quarter loop behind or ahead of the next.
        Looping(beam, 8 * Beat, (pose, t) => pose[0].Angles.Y = 24 * Ease.Wave(t + number * 0.25f));
    }

    private static void DrawGlints(MeshBuilder mesh)
    {
        for (var i = 0; i < 40; i++)
        {
            // Steps of 137.5 degrees with a radius growing as a square root spread the spots
            // evenly without visible arms. The last lies about 5.4 out, near the floor's corners
            // at 5.5, and 0.06 clears the tiles.
            mesh.Disc(Quaternion.Yaw(i * 137.5f).Rotate(new(0, 0.06f, 0.85f * MathF.Sqrt(i + 1))), 0.15f,
                Color.White.WithAlpha(0.4f), sides: 8);
        }
    }
}
