namespace Deckhand.Engine;

/// <summary>The one way to reset process-wide state, so that a game can be quit and relaunched inside one process.</summary>
public static class Statics
{
    private static readonly List<Action> Resets = [];

    /// <summary>Call from a static constructor. <paramref name="reset"/> runs whenever the game shuts down.</summary>
    public static void OnReset(Action reset)
    {
        lock (Resets) Resets.Add(reset);
    }

    internal static void Reset()
    {
        for (var i = 0; i < Resets.Count; i++) Resets[i]();
    }
}
