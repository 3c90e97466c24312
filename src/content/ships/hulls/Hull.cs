namespace Deckhand.Content;

/// <summary>A ship without its venues: the deck, the sides and both ends.</summary>
/// <param name="Outline">Where people may walk, as (x, z) in the world.</param>
/// <param name="Level2">What the first improvement of the ship adds; inactive.</param>
/// <param name="Level3">What the second adds on top of that; inactive.</param>
public sealed record Hull(SceneObject Root, IReadOnlyList<Vector2> Outline, SceneObject Level2, SceneObject Level3)
{
    /// <summary>
    /// Call it once the venues have listed their openings. The ship lies at the world's origin, wherever its parent is.
    /// </summary>
    public static Hull Build(SceneObject parent, DeckPlan plan, HullStyle style)
    {
        var form = new HullForm(plan.Length, plan.HalfBeam, style.Lines);
        var root = parent.AddChild("Hull");
        root.Position = new(0, Deck.Height, 0);
        var (plain, level2, level3) = (new HullLayer(root), Level("Level 2"), Level("Level 3"));

        Planking.Lay(plain.Floor, form, plan.Openings, style);
        Runner.Lay(plain.Floor, level2.Floor, level3.Floor, plan, style);
        ShipSides.Build(plain, form, style);
        ShipEnds.Build(plain, form, style);
        Finery.AddLevel2(level2, form, style);
        Finery.AddLevel3(level3, form, style);

        plain.Finish();
        level2.Finish();
        level3.Finish();
        return new(root, form.WalkableOutline(), level2.Root, level3.Root);

        HullLayer Level(string name) => new(root.AddChild(name).Hidden());
    }

    /// <summary>A toy of the whole ship, about 6 long, afloat at the origin with its bow towards +z.</summary>
    public static Mesh Miniature(HullStyle style) => ToyShip.Build(style);
}
