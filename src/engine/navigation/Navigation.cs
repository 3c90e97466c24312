namespace Deckhand.Engine;

/// <summary>Moves all agents once a frame.</summary>
internal static class Navigation
{
    // A purchase can send a whole crowd looking for new ways; a few each frame keeps the frame short.
    private const int PlansPerFrame = 3;

    private static readonly List<NavAgent> Agents = [];
    private static int _plansLeft;

    public static void Add(NavAgent agent) => Agents.Add(agent);

    public static void Remove(NavAgent agent) => Agents.Remove(agent);

    public static bool MayPlan() => _plansLeft-- > 0;

    public static void Step()
    {
        _plansLeft = PlansPerFrame;
        foreach (var agent in Agents) agent.Spot = agent.Owner.Position.XZ;

        // A different agent goes first each frame, so that none can hog the plans.
        for (var i = 0; i < Agents.Count; i++) Agents[(i + Time.Frame) % Agents.Count].Walk(Agents);
    }
}
