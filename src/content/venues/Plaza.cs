/*
 * Lays out the square around x = 0, with positions counted from the promenade's edge or the ship's
 * rail so that they follow the ship's plan. Negative x is the chart table's side and positive x
 * the elevator's. Signs on the ground carry the scripts that open the map and work the lift, while
 * the hoverboard is a pickup. Money bags are made by the same pickup routine, which other builders
 * can reach through the one public method for them.
 */
namespace Deckhand.Content;

/// <summary>The square between the cabins and the venues: the chart table, the elevator, and the hoverboard.</summary>
public static class Plaza
{
    public const float Length = 10;

    private const float Middle = Length / 2;

    public static void Build(Site plaza)
    {
        var (edge, rail, palette) = (plaza.Ship.Plan.PromenadeHalfWidth, plaza.Ship.Plan.HalfBeam, plaza.Palette);
        // The radius comes to 5 - 0.7 = 4.3, which leaves a margin of 0.7 before and behind the
        // rose.
        plaza.Draw("Compass rose", mesh => DrawRose(mesh, palette, radius: Middle - 0.7f), Shadow.None);
        ChartTable(plaza.Child("Chart table", -edge - 6.5f, 3.6f));
        Elevator(plaza.Child("Elevator", rail - 3.4f, 3.6f));
        Find(plaza, edge + 4.6f, 3.2f, ItemModels.Hoverboard, (place, model) =>
            new HoverBoardUnlocker { targetPos = place, Model = model, HoverBoardUnlockUI = plaza.Ship.Hud.HoverboardPrompt });

        Scenery.Arrange(plaza, "Furniture",
            Prop.Palm(-edge - 3.2f, 7.6f), Prop.Palm(-edge - 9.8f, 7.6f), Prop.Telescope(-rail + 1.5f, 6.6f, -90),
            Prop.Bench(-rail + 1.4f, 3.2f, 90), Prop.Lamp(edge + 2.6f, 8), Prop.Bench(edge + 5.4f, 7.8f, 180));
    }

    public static void AddMoneyBag(Site parent, float x, float z) => Find(parent, x, z, ItemModels.MoneyBag, (place, model) =>
        new moneyBagController { targetPos = place, Model = model, PowerUpUI = parent.Ship.Hud.MoneyBagPanel });

    /// <summary>
    /// Builds what the finds share: a floating model, a glow on the deck, a twinkle and a trigger
    /// for the player. The callback comes last because the pickup needs the model and the place's
    /// position in the world, and both must exist by then.
    /// </summary>
    private static void Find(Site parent, float x, float z, Mesh look, Func<Vector3, SceneObject, Pickup> makePickup)
    {
        var find = parent.Child("Find", x, z);
        var model = find.Object.AddModel("Model", look, new(0, 0.6f, 0), shadow: Shadow.Moving);
        var halo = find.Object.AddDecal("Halo", 0.05f);
        halo.AddImage(new ShapeSprite(float.PositiveInfinity) { Softness = 110 }, new(330), Paint.Yellow.WithAlpha(0.8f));
        halo.AddImage(Sprite.Ring(8), new(230));
        find.Effect(Effects.Twinkle, y: 0.8f, playOnEnable: true);
        find.Trigger(1.6f, 1.6f, onlyFor: Tags.Player);
        find.Add(makePickup(find.Object.Position, model));
    }

    private static void ChartTable(Site place)
    {
        var mat = Signs.Stand(place, "Map mat", 0, 0, Icons.Map, size: 1.3f);
        mat.Add(new Open_MapFromScene
        {
            player_Pos = place.Object.TransformPoint(place.At(2.8f, -0.6f)),
            Player_Rotation = Quaternion.Yaw(180),
        });

        var table = place.Child("Table", z: 2.9f);
        table.Solid(0, 0, 3.8f, 2.4f);
        table.Draw("Table", mesh =>
        {
            mesh.Block(default, new(3.2f, 0.8f, 1.8f), place.Palette.Primary, 0.15f);
            // What follows is drawn on the tilted top, so heights here are measured from the slope
            // and not from the deck.
            using var slope = mesh.At(new(0, 1.05f, 0), Quaternion.Euler(-14, 0, 0));
            mesh.Box(default, new(3.8f, 0.24f, 2.5f), place.Palette.Wood, 0.1f)
                .Tile(new(0, 0.13f, 0), new(3.4f, 2.1f), Paint.Cream)
                .Tile(new(0, 0.14f, 0), new(3.15f, 1.85f), Paint.Water);
            for (var i = 0; i < 3; i++)
            {
                // The isles zigzag: (-1, -0.4), (0, 0.4) and (1, -0.4).
                var isle = new Vector3(i - 1, 0.14f, i % 2 * 0.8f - 0.4f);
                mesh.Ball(isle, new Vector3(0.4f, 0.06f, 0.3f), Paint.Yellow)
                    .Ball(isle, new Vector3(0.26f, 0.16f, 0.19f), Paint.Green);
            }

            // Six dots from -0.65 to 0.65 make a bent route. The limit of 0.7 leaves room for
            // rounding in the repeated addition, and the next step, 0.91, is well past it.
            for (var x = -0.65f; x < 0.7f; x += 0.26f)
                mesh.Disc(new(x, 0.15f, 0.1f - MathF.Abs(x) * 0.7f), 0.05f, Paint.Red, sides: 6);
        });
    }

    private static void Elevator(Site place)
    {
        Lift.Build(place, 0, 0, Icons.Anchor, place.Palette.Secondary);
        // The controller is made before the mat, because the mat's trigger holds a reference to
        // it.
        var elevator = place.Add(new Elevator_Controller { ElevatorUI = place.Ship.Hud.ElevatorPrompt });
        Signs.Stand(place, "Elevator mat", 0, -1.7f, Icons.Anchor, size: 1.3f).Add(new ElevatorTrigger { Elevator = elevator });
    }

    private static void DrawRose(MeshBuilder mesh, Palette palette, float radius)
    {
        using var center = mesh.At(new(0, 0.02f, Middle));
        mesh.Disc(default, radius - 0.7f, palette.Wall, sides: 48)
            .Disc(default, radius - 0.5f, palette.Highlight, radius - 0.7f, 48)
            .Disc(default, radius, palette.Primary, radius - 0.5f, 48)
            .Disc(new(0, 0.004f, 0), radius * 0.55f, palette.Primary.Lighter(0.55f), radius * 0.5f, 36)
            .Disc(new(0, 0.02f, 0), 0.35f, palette.Highlight);
        for (var point = 0; point < 8; point++)
        {
            // Even points are the long ones: with a radius of 4.3 they reach 3.44, the odd ones
            // about 2.49. They also lie higher, so they cover the short ones where they overlap
            // near the centre.
            var (reach, height, color) = point % 2 == 0 ? (0.8f, 0.014f, palette.Primary) : (0.58f, 0.008f, palette.Secondary);
            // The turn ends with each pass, so the angles do not add up from point to point.
            using var turn = mesh.At(new(0, height, 0), point * 45);
            // The two halves share the edge from centre to tip, and the lighter one makes the
            // point look folded.
            mesh.Face(Vector3.UnitY, color, default, new(0.55f, 0, 0.55f), new(0, 0, radius * reach))
                .Face(Vector3.UnitY, color.Lighter(0.45f), default, new(-0.55f, 0, 0.55f), new(0, 0, radius * reach));
        }
    }
}
