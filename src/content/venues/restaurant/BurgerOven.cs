/*
 * Builds the burger station and ties its machine to the parts that move. Build makes the counter
 * through KitchenUnit, which calls back into Draw for the equipment, and then adds a carriage that
 * serves the machine as both position and parent of its burgers. A Bustle links is_MakingBurger to
 * the belt, the steam and the sizzle, so the three start together.
 */
namespace Deckhand.Content;

/// <summary>An oven that sends its burgers out along a belt.</summary>
public static class BurgerOven
{
    private const int Stock = 5;
    private const float OvenX = 0.9f;
    private const float BeltTop = 0.14f;
    private const float Travel = 1.02f;

    // The carriage is out after 2 seconds, and goes back once its burger has flown.
    private const float RoundTrip = 4;

    public static KitchenUnit Build(Site root)
    {
        var unit = KitchenUnit.Build(root, Pickable_Objects.Burger, Paint.Orange, Draw);
        // BeltTop is also the height of the strips in Draw, so what rides the carriage rests on
        // the belt.
        var carriage = root.Child("Carriage", OvenX, y: KitchenUnit.Top + BeltTop);
        var machine = unit.Stand.Add(new Burger_Machine
        {
            Burger_Template = Items.Template(Pickable_Objects.Burger),
            Burger_Position = carriage,
            Burger_parent = carriage,
            Max_Burger = Stock,
            Position = unit.Piles(-KitchenUnit.TrayX, Stock + 1, ItemModels.SlotHeight),
            fillerImage = unit.Point.Ring,
            BarDisplay = unit.Point.Display,
        });

        var steam = root.Effect(Effects.Steam with { Duration = 2 }, OvenX + 0.25f, 0.45f, KitchenUnit.Top + 1.7f);
        var sizzle = root.Sound(Sounds.Sizzle, volume: 0.6f);
        // Here t runs from 0 to 1 over RoundTrip. The carriage slides until t = 0.5 (2 s), waits
        // until 0.8 (3.2 s), then jumps back. Where Side is 1 it goes from x = 0.9 to -0.12.
        var belt = root.Add(new Animator
        {
            Joints = [carriage],
            States =
            [
                new("Still"),
                new("Run", RoundTrip, (pose, t) => pose[0].Offset.X = t < 0.8f ? -root.Side * Travel * Maths.Clamp01(2 * t) : 0),
            ],
        });
        root.Add(new Bustle(() => machine.is_MakingBurger, () =>
        {
            belt.Play("Run");
            steam.Play();
            sizzle.PlayEffect();
        }));
        return unit;
    }

    private static void Draw(MeshBuilder mesh)
    {
        KitchenUnit.DrawTray(mesh, -KitchenUnit.TrayX, Paint.Red);
        mesh.Block(new(0.1f, 0, 0), new(1.25f, BeltTop - 0.02f, 1.1f), Paint.Gold, 0.04f);
        for (var i = 0; i < 5; i++) mesh.Block(new(-0.38f + i * 0.17f, 0, 0), new(0.14f, BeltTop, 0.92f), Paint.Navy, 0);

        // Moves the origin to the oven for the rest of the method, so the tray and the belt must
        // be drawn before it.
        using var oven = mesh.At(new(OvenX, 0, 0));
        using (mesh.Glossy(0.5f)) mesh.Block(default, new(1.14f, 1, 1.4f), Paint.Red, 0.2f);
        mesh.Cylinder(new(0.25f, 0.9f, 0.45f), 0.13f, 0.7f, Paint.Gold, sides: 8)
            .Box(new(0, 0.48f, -0.7f), new(0.84f, 0.54f, 0.06f), Paint.Cream, 0.03f);
        using (mesh.Glowing())
        {
            mesh.Box(new(0, 0.48f, -0.73f), new(0.68f, 0.38f, 0.04f), Paint.Orange, 0)
                .Box(new(-0.57f, 0.42f, 0), new(0.03f, 0.56f, 0.96f), Paint.Yellow, 0);
        }

        using (mesh.At(new(-0.08f, 1, -0.12f), scale: 1.15f)) mesh.Add(Dishes.Burger);
    }
}
