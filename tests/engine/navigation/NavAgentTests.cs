/*
 * Checks how agents walk on a floor 20 wide and 40 long: round obstacles, past one another, up
 * ramps and while suspended. Each test places agents through the Agent helper, gives them
 * destinations and runs the game until they arrive or stop. Positions are often compared exactly,
 * since an agent is expected to end on its goal and not merely near it.
 */
namespace Deckhand.Engine.Tests;

public sealed class NavAgentTests : IDisposable
{
    private readonly TestGame _game = new(root =>
        root.Add(new NavSurface { Outline = [new(-10, -20), new(10, -20), new(10, 20), new(-10, 20)], Height = 0 }));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_agent_goes_round_an_obstacle_that_appears_and_stops_exactly_even_right_beside_it()
    {
        // The wall's far face is at z 0.5, so this goal lies just 0.12 beyond it.
        var (agent, goal) = (Agent(new(0, 0, -15)), new Vector3(0.13f, 0, 0.62f));
        agent.SetDestination(goal);
        _game.Run(1);
        // Added after a second of walking, so the agent has to change a route it is already on.
        Wall(width: 12);

        _game.RunUntil(() =>
        {
            // This is the wall's own footprint, 12 by 1 about the origin, tested on each poll so
            // that cutting through fails at once.
            Assert.False(MathF.Abs(agent.Owner.Position.X) < 6 && MathF.Abs(agent.Owner.Position.Z) < 0.5f);
            return !agent.IsWalking;
        });

        Assert.Equal((goal, Vector3.Zero), (agent.Owner.Position, agent.Velocity));
    }

    [Fact]
    public void An_agent_that_is_cut_off_waits_as_near_as_it_can_and_goes_on_when_the_way_opens()
    {
        // A wall 30 wide overlaps both edges of the 20 wide floor and leaves no way round.
        var (agent, goal, wall) = (Agent(new(0, 0, -15)), new Vector3(3, 0, 10), Wall(width: 30));
        agent.SetDestination(goal);
        _game.RunUntil(() => !agent.IsWalking);
        Assert.True(agent.IsBlocked);
        // The near face is at z -0.5, so the agent has to stop on its own side, within 0.7 of the
        // wall.
        Assert.InRange(agent.Owner.Position.Z, -1.2f, -0.5f);

        wall.Enabled = false;
        _game.RunUntil(() => agent.Owner.Position == goal);
    }

    [Fact]
    public void Agents_who_meet_head_on_step_aside_and_both_arrive()
    {
        var (north, south) = (new Vector3(0, 0, 8), new Vector3(0, 0, -8));
        var (a, b, closest) = (Agent(south), Agent(north), float.MaxValue);
        a.SetDestination(north);
        b.SetDestination(south);

        _game.RunUntil(() =>
        {
            // Tracks the smallest distance over the whole walk, since a check at the end would
            // miss a collision midway.
            closest = MathF.Min(closest, Vector3.Distance(a.Owner.Position, b.Owner.Position));
            return a.Owner.Position == north && b.Owner.Position == south;
        }, within: 6);

        Assert.True(closest > 0.5f, $"They came within {closest}.");
    }

    [Fact]
    public void A_party_that_sets_out_from_one_spot_strings_out_and_all_arrive()
    {
        var goal = new Vector3(0, 0, 15);
        var party = Enumerable.Range(0, 5).Select(_ => Agent(new(0, 0, -15))).ToList();
        party.ForEach(agent => agent.SetDestination(goal));

        _game.Run(4);
        // Although they began on one spot, no two may be less than 1 apart by now.
        Assert.All(party, a => Assert.DoesNotContain(party, b => a != b && Vector3.Distance(a.Owner.Position, b.Owner.Position) < 1));
        _game.RunUntil(() => party.TrueForAll(agent => agent.Owner.Position == goal), within: 9);
    }

    [Fact]
    public void An_agent_follows_the_floor_and_leaves_its_object_alone_while_suspended()
    {
        _game.Root.AddChild("stair", new(0, 0, 5)).Add(new NavRamp { Size = new(2, 10), Rise = 4 });
        var agent = Agent(Vector3.Zero);
        agent.SetDestination(new(0, 0, 5));
        _game.Run(3);
        // The goal is the middle of a ramp that rises 4, hence height 2.
        Assert.Equal(2, agent.Owner.Position.Y, 3);

        agent.IsSuspended = true;
        // A spot well above the floor, which an agent still steering its object would pull back.
        agent.Owner.Position = new(5, 7, 5);
        _game.Run(1);
        Assert.Equal(new(5, 7, 5), agent.Owner.Position);
        // The floor ends at x 10, so there is nowhere to warp to at 50.
        Assert.False(agent.Warp(new(50, 0, 0)));
    }

    private NavAgent Agent(Vector3 position) => _game.Root.AddChild("agent", position).Add(new NavAgent());

    private NavObstacle Wall(float width) => _game.Root.AddChild("wall").Add(new NavObstacle { Size = new(width, 2, 1) });
}
