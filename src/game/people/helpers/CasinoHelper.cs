namespace Deckhand.Game;

/// <summary>Brings chips to the machines and tables, and cleans the tables.</summary>
public sealed class CasinoHelper : CarryingHelper
{
    public required CasinoArea casinoArea { get; init; }

    /// <summary>Inside the chip desk's trigger.</summary>
    public required SceneObject casinoReception { get; init; }

    protected override void ReportForDuty() => casinoArea.isHelperUnlocked = true;

    protected override IEnumerator<Wait>? TripFor(HelperTasks kind, Vector3 position) => kind switch
    {
        HelperTasks.CasinoClean => Go_To_Clean_Table(position),
        HelperTasks.CasinoChipsFill when Carries(Pickable_Objects.CasinoChipBundle) => Go_To_Drop_Casino_Chips(position),
        HelperTasks.CasinoChipsFill => Go_To_Collect_Music_Casino_Chips(position),
        _ => null,
    };

    private IEnumerator<Wait> Go_To_Clean_Table(Vector3 position) => StandAt(position, ServingTime);

    private IEnumerator<Wait> Go_To_Collect_Music_Casino_Chips(Vector3 position) =>
        Fetch(Pickable_Objects.CasinoChipBundle, casinoReception, Reach, Go_To_Drop_Casino_Chips(position));

    // The order is struck off whether or not the chips were taken: a table that is still without them asks again.
    private IEnumerator<Wait> Go_To_Drop_Casino_Chips(Vector3 position)
    {
        yield return Visit(position, Reach, UnloadingTime);
        tasks.Remove(currentTask);
    }
}
