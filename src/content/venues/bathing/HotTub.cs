/*
 * Builds the tub in its own child of the venue, so its measures are taken from the middle of the
 * water. Build cuts the floor, lays what guests walk on and bump into, adds the seats to the area,
 * and then attaches the meshes, the effects and the turning foam. Towards turns a bearing and a
 * distance into a point, and seats, rim colliders and foam are all placed with it. Jacuzzi sizes
 * its queue by the seats added here, so Build has to run before the queue is made.
 */
namespace Deckhand.Content;

/// <summary>A round, bubbling tub sunk into a wooden deck, with steps on its inboard side.</summary>
internal static class HotTub
{
    /// <summary>The side of the square that is cut out for it. The wooden deck covers the corners.</summary>
    public const float Opening = 6;

    private const float Radius = 2.6f;
    private const float Rim = 0.55f;
    private const float RimHeight = 0.26f;
    /// <summary>
    /// The deck has to reach the corners of the square opening: half the diagonal of 6 is 4.24,
    /// just under 4.3.
    /// </summary>
    private const float DeckRadius = 4.3f;
    private const float StepsWidth = 1.7f;
    private const int RimStones = 16;
    private const int FoamArms = 4;
    private const float ChurnSeconds = 3;

    // Compass bearings from the middle. The steps are at 270, and the side nearest the camera is left free for the view.
    private const int StepsStone = 12;
    /// <summary>
    /// Each bearing becomes one seat, and so one place in the queue.
    /// </summary>
    private static readonly float[] Seats = [-38, 4, 46, 88, 132, 222];

    /// <summary>
    /// Stays above Icon, whose drawing reads it: static initialisers run in the order they are
    /// written.
    /// </summary>
    private static readonly Color Water = Color.Hex(0x45E6E6);

    public static Sprite Icon { get; } = Icons.Portrait(() => MeshBuilder.Make(mesh =>
    {
        mesh.Cylinder(default, 1.3f, 0.8f, Paint.Brown, sides: 20).Ring(new(0, 0.8f, 0), 1.25f, 0.18f, Paint.White, 20)
            .Disc(new(0, 0.82f, 0), 1.2f, Water);
        foreach (var (x, y, size) in new[] { (-0.5f, 1f, 0.28f), (0.4f, 1.1f, 0.34f), (-0.15f, 1.8f, 0.26f), (0.6f, 2.1f, 0.2f) })
        {
            mesh.Ball(new(x, y, 0), size, Paint.Sky.Lighter(0.7f));
        }
    }), above: 35);

    public static void Build(Site venue, JacuzziArea area, Vector2 place)
    {
        var tub = venue.Child("Tub", place.X, place.Y);
        tub.CutOpening(0, 0, Opening, Opening);
        Basin.Steps(tub, -Radius - 0.05f, 0, StepsWidth, run: 1.3f);

        // Three strips make a bottom that is round enough.
        foreach (var yaw in new[] { 0, 60, 120 })
        {
            // Each strip joins two opposite sides of a hexagon drawn around the tub's circle. Such
            // a side is 2 / √3 = 1.155 times the radius, so 1.16 lets the strips just meet at the
            // corners and cover the whole circle.
            tub.Child("Bottom", yaw: yaw, y: Basin.Floor).Add(new NavRamp { Size = new(2 * Radius, 1.16f * Radius) });
        }

        tub.Add(new CylinderCollider { Radius = Radius + Rim });
        for (var stone = 0; stone < RimStones; stone++)
        {
            // Stones sit about 1.13 apart, so boxes 1.3 wide overlap into a closed ring. The
            // steps' stone gets none, and its two neighbours shrink to 0.6, which widens the way
            // in to roughly the width of the steps.
            var (bearing, isBesideSteps) = (360f * stone / RimStones, Math.Abs(stone - StepsStone) == 1);
            var at = Towards(bearing, Radius + Rim / 2);
            if (stone != StepsStone) tub.Solid(at.X, at.Z, isBesideSteps ? 0.6f : 1.3f, Rim, bearing);
        }

        foreach (var bearing in Seats)
        {
            var at = Towards(bearing, Radius - Seating.TubWall);
            // Adding 180 to the bearing turns the seat to face the middle.
            area.Seats.Add(tub.Child("Seat", at.X, at.Z, bearing + 180, Basin.Floor), seat_state.Empty);
        }

        tub.Draw("Lining", mesh => DrawLining(mesh, venue.Palette), Shadow.None);
        tub.Draw("Rim", mesh => DrawRim(mesh, venue.Palette));
        // The water is slightly wider than the lining, so that no crack shows along the wall.
        Basin.Fill(tub, mesh => mesh.Disc(new(0, Basin.Surface, 0), Radius + 0.02f, Water.WithAlpha(0.72f), sides: 32));
        tub.Effect(Effects.Bubbles with { Rate = 24, Area = new(1.6f, 0, 1.6f) }, y: Basin.Surface, playOnEnable: true);
        tub.Effect(Chute.Spray with { Rate = 30, Speed = (1.5f, 2.6f), Area = new(0.3f, 0, 0.3f) }, y: Basin.Surface,
            playOnEnable: true);
        tub.Effect(Effects.Steam with { Rate = 3, Size = (0.5f, 0.8f), Area = new(0.9f, 0, 0.9f) }, y: 0.1f, playOnEnable: true);

        var foam = tub.Child("Jets", y: Basin.Surface + 0.02f).Draw("Foam", DrawFoam, Shadow.None);
        // One pass turns the foam by 360 / 4 = 90 degrees. With four equal arms that looks the
        // same as the start, so the loop does not jump, and a full turn takes four passes, or 12
        // seconds.
        tub.Add(new Animator
        {
            Joints = [foam],
            States =
            [
                new("Churning", ChurnSeconds, static (pose, t) =>
                    (pose[0].Angles.Y, pose[0].Scale) = (t * 360 / FoamArms, new(1 + 0.07f * Ease.Wave(3 * t))))
                {
                    Loops = true,
                    Events = [(0.1f, tub.Sound(Sounds.Bubbling).PlayEffect)],
                },
            ],
        });
    }

    /// <summary>
    /// Bearing 0 points along +Z and 270 along -X, where the steps are. The result lies at height
    /// 0.
    /// </summary>
    private static Vector3 Towards(float bearing, float distance) => Quaternion.Yaw(bearing).Rotate(Vector3.UnitZ * distance);

    private static void DrawLining(MeshBuilder mesh, Palette palette)
    {
        const int Boards = 32;
        var (deck, bottom) = (new Vector3(0, 0.032f, 0), new Vector3(0, Basin.Floor, 0));
        var wood = Color.Lerp(palette.Wood, Paint.Orange, 0.45f).Lighter(0.15f);
        mesh.StripedLathe(deck, [new(DeckRadius - 0.15f, 0), new(Radius, 0)], Boards, wood, wood.Lighter(0.16f))
            .Disc(deck, DeckRadius, palette.Highlight, DeckRadius - 0.17f, 2 * Boards);
        // Glow holds from here to the end of the method, so the wooden deck above stays unlit and
        // the lining shines. The wall's height is measured from the bottom up to the deck.
        using var lit = mesh.Glowing(0.6f);
        mesh.StripedLathe(bottom, [new(Radius, deck.Y - Basin.Floor), new(Radius, 0)], Boards, Paint.Sky, Paint.White)
            .Disc(bottom, Radius, Paint.Water, 1.2f, Boards).Disc(bottom, 1.2f, Paint.White, 1, Boards)
            .Disc(bottom, 1, Paint.Blue, sides: Boards);
    }

    private static void DrawFoam(MeshBuilder mesh)
    {
        using var bright = mesh.Glowing(0.7f);
        for (var i = 0; i < FoamArms * 5; i++)
        {
            // Balls are dealt out arm by arm, five to an arm, shrinking and falling 20 degrees
            // further behind with each step. For i = 9, arm 1 and step 2 give a bearing of 90 - 40
            // = 50, a distance of 0.78 and a size of 0.18.
            var (arm, step) = (i % FoamArms, i / FoamArms);
            var size = 0.26f - 0.04f * step;
            mesh.Ball(Towards(360f * arm / FoamArms - 20 * step, 0.3f + 0.24f * step), new Vector3(size, size / 2, size),
                Paint.White, 7);
        }
    }

    private static void DrawRim(MeshBuilder mesh, Palette palette)
    {
        for (var stone = 0; stone < RimStones; stone++)
        {
            // The frame is turned for each stone, so stone and candle are both drawn straight
            // ahead on +Z. It is undone at the end of the pass, also when continue leaves early.
            using var turned = mesh.At(default, 360f * stone / RimStones);
            var foot = new Vector3(0, 0, Radius + Rim / 2 - 0.04f);
            // The stone at the steps is a low sill to walk over. The others alternate between 0.26
            // and 0.24 in height.
            mesh.Block(foot, new(1.2f, stone == StepsStone ? 0.06f : RimHeight - stone % 2 * 0.02f, Rim), Paint.White, 0.09f);
            if (stone is not (3 or 7 or 9 or 15 or 1)) continue;

            var candle = foot + new Vector3(0, 0, 0.75f);
            mesh.Cylinder(candle, 0.2f, 0.1f, palette.Highlight, sides: 8);
            using var burning = mesh.Glowing();
            mesh.Cylinder(candle, 0.14f, 0.4f, Decor.Lamplight, sides: 8)
                .Cone(candle.WithY(0.42f), 0.07f, 0, 0.22f, Paint.Orange, 6);
        }

        foreach (var z in new[] { -StepsWidth / 2, StepsWidth / 2 })
        {
            // The rails run along both edges of the steps, from outside the rim down to the tub's
            // floor.
            Basin.Handrail(mesh, new(-Radius - 0.3f, 0, z), new(-Radius + 1, Basin.Floor, z), palette.Metal);
        }
    }
}
