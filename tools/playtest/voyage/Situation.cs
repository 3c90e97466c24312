/*
 * Builds a text snapshot of the running game, one line each for the ship, the captain and every
 * pad on sale, helper and guest, with Load and Way supplying the phrases they share.
 */
namespace Deckhand.Playtest;

/// <summary>Says who is where, for the report of a playtest that has failed.</summary>
public static class Situation
{
    public static string Describe()
    {
        // The lines below require a captain, so any scene that is not a ship gets only its name.
        if (!Navigator.IsAboard) return $"The scene is {Scenes.ActiveName}.";
        IEnumerable<string> lines =
        [
            $"{Scenes.ActiveName}: {GameManager.Coins} coins, tutorial step {(Tutorial_Controller.Step)Tutorial_Controller.currentState}",
            $"captain at {Walker.Position:0.0}{(Walker.Player.IsFrozen ? ", frozen" : "")}{Load(Walker.Player.tray)}",
            .. Scenes.FindAll<PaymentPad>().Where(pad => pad.IsOnSale)
            .Select(pad => $"on sale: {pad.name_obj.Name} for {pad.Price_Prefs}"),
            .. Scenes.FindAll<Helper>().Select(helper =>
                $"{helper.Owner.Name} {Way(helper.Agent)}, {helper.totalTasks} orders{Load(helper.tray)}"),
            .. Scenes.FindAll<Ai_Controller>().OrderBy(guest => guest.shipArea).Select(guest =>
                $"{guest.shipArea} guest in step {guest.Current_State} {Way(guest.Agent)}"),
        ];
        return string.Join('\n', lines);
    }

    /// <summary>
    /// Each item brings its own leading comma, so an empty tray adds nothing to the line.
    /// </summary>
    private static string Load(Tray_Controller tray) => string.Concat(tray.Objects.Select(item => $", {item.objectType}"));

    /// <summary>
    /// The destination is given only for an agent that is walking or blocked; one standing still
    /// shows just its place.
    /// </summary>
    private static string Way(NavAgent agent) =>
        $"at {agent.Owner.Position:0.0}{(agent.IsBlocked ? ", CUT OFF" : "")}"
        + (agent.IsWalking || agent.IsBlocked ? $" bound for {agent.Destination:0.0}" : "");
}
