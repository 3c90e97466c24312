namespace Deckhand.Game;

/// <summary>A casino game that runs on chips. It lies below the <see cref="CasinoArea"/>.</summary>
public abstract class ChipMachine : BundleMachine
{
    /// <summary>How long after a game begins its chip is taken.</summary>
    protected const float StakeTime = 1;

    /// <summary>The chip slots.</summary>
    public required List<SceneObject> Objects { get => Slots; init => Slots = value; }

    public bool is_Playing { get; protected set; }

    protected CasinoArea casinoArea => field ??= Owner.RequireInParent<CasinoArea>();
    protected override Pickable_Objects BundleKind => Pickable_Objects.CasinoChipBundle;
    protected override List<HelperTaskStructure> Orders => casinoArea.casinoHelper.tasks;

    /// <summary>The last filled slot, or -1. A refill in the middle of a game leaves a gap, so the count cannot tell.</summary>
    protected int TopChip => Objects.FindLastIndex(static slot => slot.ActiveSelf);
}
