/*
 * Checks the settings of a ship's components against what the game's rules need, and returns a
 * sentence for each breach. Faults joins the missing references, the names that must be unique and
 * the rules on single components, built from Repeated and Unless. MissingReferences can also be
 * used alone, and is a lazy query that reads the scene only when it is enumerated. Inactive
 * objects are checked too, so parts of the ship that are not yet open are covered.
 */
using System.Reflection;

namespace Deckhand.Content.Tests;

/// <summary>What the components assume about how a ship is wired, and fail quietly without.</summary>
internal static class WiringLint
{
    /// <summary>
    /// Reads the nullable annotations of properties, which reflection on the type alone does not
    /// show: string and string? are the same type at run time.
    /// </summary>
    private static readonly NullabilityInfoContext Nullability = new();

    /// <summary>
    /// Each predicate states what must hold, and its text ends the sentence when it does not. The
    /// price pattern wants exactly four entries with the middle two above zero, so [0, 50, 80, 0]
    /// passes and [0, 50, 0, 0] fails. A machine with a cap of 10 needs at least 11 positions. An
    /// Unlock_Helper pad without an upgrade passes.
    /// </summary>
    public static IEnumerable<string> Faults() =>
    [
        .. MissingReferences(),
        .. Repeated("pad", All<PaymentPad>().Select(pad => pad.name_obj.Name)),
        .. Repeated("helper's parent", All<Helper>().Select(helper => helper.Owner.Parent!.Name)),
        .. Repeated("stack's parent", All<Tray_Controller>().Select(tray => tray.Owner.Parent!.Name)),
        .. Repeated("cabin", All<RoomParent>().Select(cabin => $"{cabin.roomNum}")),
        .. Unless<UnlockPad>(pad => pad.price > 0, "has no price"),
        .. Unless<UpgradeRoom>(pad => pad.levelWise_Price is [_, > 0, > 0, _], "lacks a price"),
        .. Unless<Tray_Controller>(tray => tray.StackPos.Count >= 6, "has too few slots"),
        .. Unless<Star_Based_UnlockMat>(gate => gate.Required_Star_Count == 0, "counts stars, which start again at each level"),
        .. Unless<CasinoArea>(casino => casino.max_empty_seats == 0, "keeps seats free, so its tables never fill"),
        .. Unless<CasinoTable>(table => table.Objects.Count == 1
            && table.Owner.GetInParent<Seat_Parent>()!.seats.Count == 4, "is not a table for four with one chip"),
        .. Unless<TowelRackController>(rack => rack.towels.Count == 12, "does not hold 12 towels"),
        .. Unless<Burger_Machine>(machine => machine.Position.Count > machine.Max_Burger, "needs a slot more than its cap"),
        .. Unless<Seafood_controller>(kitchen => kitchen.Positions.Count > kitchen.Max_Seafood, "needs a slot more than its cap"),
        .. Unless<CrewMember>(member => member.Owner.Tag == Tags.Helper, "is not tagged"),
        .. Unless<GameManager>(manager => manager.Template_Pooler.Count >= 4, "has too few passenger pools"),
        .. Unless<GameManager>(manager => !manager.Map_Off_Objects.Exists(HasRules), "would stop rules by opening the map"),
        .. Unless<Unlock_Helper>(pad => pad.helperUpgrade is not { } next
            || Utils.distanceXY(next.Owner.Position, pad.Owner.Position) < 0.01f, "is not where its upgrade pad is"),
    ];

    /// <summary>Everything that content can set, that is declared never to be null, and that is null.</summary>
    public static IEnumerable<string> MissingReferences() =>
        from component in Scenes.Roots.SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true))
        where component is not Ai_Controller && component.GetType().Assembly != typeof(Component).Assembly
        from property in component.GetType().GetProperties()
        where property is { SetMethod.IsPublic: true, PropertyType.IsValueType: false }
        where Nullability.Create(property).ReadState == NullabilityState.NotNull && property.GetValue(component) is null
        select $"{component.Owner}: {component.GetType().Name}.{property.Name} is missing.";

    private static List<T> All<T>() where T : Component => Scenes.FindAll<T>(includeInactive: true);

    /// <summary>
    /// Any component from the assembly of GameManager counts as a rule. Switching off its branch
    /// while the map is open would stop it, so only branches without such components may be listed
    /// there.
    /// </summary>
    private static bool HasRules(SceneObject branch) =>
        branch.GetAllInChildren<Component>(includeInactive: true)
            .Exists(component => component.GetType().Assembly == typeof(GameManager).Assembly);

    /// <summary>
    /// A ship without any component of the type gives no fault, so this does not prove that one
    /// exists.
    /// </summary>
    private static IEnumerable<string> Unless<T>(Func<T, bool> holds, string fault) where T : Component =>
        All<T>().Where(component => !holds(component)).Select(component => $"{component.Owner} {fault}.");

    /// <summary>
    /// Each shared name is reported once, however often it occurs: A, B, A, A gives one fault, for
    /// A.
    /// </summary>
    private static IEnumerable<string> Repeated(string what, IEnumerable<string> names) =>
        names.CountBy(name => name).Where(use => use.Value > 1).Select(use => $"More than one {what} is called {use.Key}.");
}
