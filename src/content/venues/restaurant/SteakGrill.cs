/*
 * Builds the steak station, where raw meat is stacked on one tray and cooked meat on the other.
 * Build hands Draw to KitchenUnit for the counter, then adds Collect_meat for the raw side and
 * Meat_controller for the cooking. Both get four slots, laid over the trays that Draw puts at the
 * same two ends. A Bustle ties is_MakingMeat to the cook's chopping.
 */
namespace Deckhand.Content;

/// <summary>A charcoal grill, with raw steaks to one side of it, cooked ones to the other, and a cook behind.</summary>
public static class SteakGrill
{
    private const int Stock = 4;
    private const float GrateTop = 0.28f;
    private const float SteakHeight = 0.36f;

    public static KitchenUnit Build(Site root)
    {
        var unit = KitchenUnit.Build(root, Pickable_Objects.CookedMeat, root.Palette.Primary, Draw);
        // Carries the meat, the flame, the steam and the sounds, so they stay together if GrateTop
        // changes.
        var grate = root.Child("Grate", y: KitchenUnit.Top + GrateTop);
        root.Add(new Collect_meat
        {
            RawMeatTemplate = Items.Template(Pickable_Objects.RawMeat),
            StackPos = unit.Piles(KitchenUnit.TrayX, Stock, SteakHeight),
        });
        var grill = unit.Stand.Add(new Meat_controller
        {
            Meat_Position = grate,
            Max_Meat = Stock,
            Positions = unit.Piles(-KitchenUnit.TrayX, Stock, SteakHeight),
            Cooked_Material = Items.CookedMaterial,
            Fire_Effect = grate.Effect(Effects.Flame),
            Fire_continues = grate.Sound(Sounds.Fire),
            Meat_roast = grate.Sound(Sounds.Sizzle),
            fillerImage = unit.Point.Ring,
            BarDisplay = unit.Point.Display,
        });
        grate.Effect(Effects.Steam with { Rate = 1.2f, Size = (0.2f, 0.32f) }, playOnEnable: true);

        var cook = Figure.Chef(Looks.Chef);
        // Stands the cook behind the counter: half its depth, 0.8, plus the usual counter
        // distance.
        root.Child("Cook", z: KitchenUnit.Size.Y / 2 + Seating.CounterDistance, yaw: 180).Object.AddChild(cook.Root);
        root.Add(new Bustle(() => grill.is_MakingMeat, () => cook.Animator.SetTrigger("IsChopping")));
        return unit;
    }

    private static void Draw(MeshBuilder mesh)
    {
        KitchenUnit.DrawTray(mesh, KitchenUnit.TrayX, Paint.Sky);
        KitchenUnit.DrawTray(mesh, -KitchenUnit.TrayX, Paint.Brown.Lighter(0.3f));
        mesh.Block(default, new(1.08f, GrateTop - 0.07f, 1.4f), Paint.Ink);
        using (mesh.Glowing())
        {
            mesh.Checks(new(-0.45f, -0.6f, 0.9f, 1.2f), 0.2f, [Paint.Orange, Paint.Red, Paint.Yellow, Paint.Red], GrateTop - 0.06f);
        }

        // Seven bars from z = -0.57 to 0.57. Their tops reach 0.275, just under GrateTop, so the
        // meat lies on them and the coals glow through from 0.22.
        for (var i = -3; i <= 3; i++) mesh.Box(new(0, GrateTop - 0.03f, i * 0.19f), new(1.02f, 0.05f, 0.06f), Paint.Ink, 0);
        foreach (var x in new[] { -0.3f, 0, 0.3f }) mesh.Ball(new(x, 0.1f, -0.71f), 0.07f, Paint.Red, 6);
    }
}
