/*
 * Records engine callbacks as lines in a list that the test supplies, so their presence and order
 * can be asserted. Several probes can share one list and be told apart by name.
 */
namespace Deckhand.Engine.Tests;

/// <summary>Writes down what happens to it.</summary>
public sealed class Probe(List<string> diary, string name = "") : Component
{
    public Action? Updated { get; init; }

    public void Rest(bool rests) => IsResting = rests;

    protected override void OnLoad() => Note("load");
    protected override void OnEnable() => Note("enable");
    protected override void Start() => Note("start");
    protected override void OnDisable() => Note("disable");
    protected override void OnDestroy() => Note("destroy");
    protected override void OnTriggerEnter(Collider other) => Note("enter");
    protected override void OnTriggerStay(Collider other) => Note("stay");
    protected override void OnTriggerExit(Collider other) => Note("exit");

    protected override void Update()
    {
        Note("update");
        // Runs after the note, so anything the callback writes to the same diary follows "update".
        Updated?.Invoke();
    }

    private void Note(string what) => diary.Add($"{name} {what}".Trim());
}
