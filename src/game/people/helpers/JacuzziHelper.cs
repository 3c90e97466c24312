namespace Deckhand.Game;

/// <summary>Refills the towel rack, always with a fresh load. Each collector is a point inside its station's trigger.</summary>
public sealed class JacuzziHelper : TidyHelper
{
    public required JacuzziArea jacuzziArea { get; init; }
    public required SceneObject towelCollector { get; init; }

    /// <summary>Only for the sun-cream round, which no order starts.</summary>
    public SceneObject? suncreamCollector { get; init; }

    protected override bool UsesSavedSpeed => false;

    protected override void ReportForDuty() => jacuzziArea.isHelperUnlocked = true;

    protected override IEnumerator<Wait>? TripFor(HelperTasks kind, Vector3 position) =>
        kind == HelperTasks.JacuzziTowel ? Go_To_Collect_Towel(position) : null;

    private IEnumerator<Wait> Go_To_Collect_Towel(Vector3 position) =>
        Fetch(Pickable_Objects.Towel, towelCollector, Reach, Go_To_Drop_Towel(position));

    private IEnumerator<Wait> Go_To_Drop_Towel(Vector3 position) => StandAt(position, UnloadingTime);

    private IEnumerator<Wait> Go_To_Collect_SunCream(Vector3 position) =>
        Fetch(Pickable_Objects.SunsCream, suncreamCollector!, Reach, Go_To_Drop_SunCream(position));

    private IEnumerator<Wait> Go_To_Drop_SunCream(Vector3 position) => StandAt(position, ServingTime);
}
