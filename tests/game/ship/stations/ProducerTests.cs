/*
 * Checks the machines that make items: burgers, dispensed goods, fish and casino chips. A test
 * builds one machine on or around a trigger at the origin, walks the player or a helper over it
 * where a visitor is needed, and lets game time run before it reads stacks, labels and the ring.
 * RunUntil returns the steps it took, about sixty to a second, so exact timings are compared in
 * steps.
 */
using static Deckhand.Game.Pickable_Objects;

namespace Deckhand.Game.Tests;

public class ProducerTests
{
    [Fact]
    public void The_player_fills_the_ring_and_then_gets_an_item_a_cycle_until_he_leaves()
    {
        using var deck = new TestDeck(BurgerMachine);
        var machine = deck.Find<Burger_Machine>();
        deck.StandAt();
        deck.Run(2);
        Assert.True(machine.BarDisplay.ActiveSelf && machine.fillerImage.FillAmount == 0);
        // With nobody there to take burgers, a Max_Burger of 3 settles at 4, one for each slot.
        deck.StepOff();
        deck.Run(30);
        Assert.Equal(machine.Max_Burger + 1, machine.Burgers.Count);

        deck.StandAt();
        // The first item costs about a second of ring; the next follows after 19 steps, a third of
        // that.
        Assert.Equal(62, deck.RunUntil(() => deck.Tray.Objects.Count == 1));
        Assert.Equal(19, deck.RunUntil(() => deck.Tray.Objects.Count == 2));
        deck.StepOff();
        deck.Run(1);

        Assert.Equal(2, deck.Tray.Objects.Count);
        Assert.True(!machine.BarDisplay.ActiveSelf && machine.fillerImage.FillAmount == 0);
    }

    [Fact]
    public void A_helper_needs_no_ring_but_must_stop()
    {
        using var deck = new TestDeck(root =>
        {
            root.Floor();
            Dispenser(Coke)(root);
        });
        var helper = deck.Root.Dummy(Tags.Helper, new(-6, 0, 0));
        var (agent, tray) = (helper.Add(new NavAgent()), helper.GetInChildren<Tray_Controller>()!);
        // The straight way from x = -6 to x = 6 crosses the trigger, so walking over it must yield
        // nothing.
        agent.SetDestination(new(6, 0, 0));
        deck.Run(5);
        Assert.Empty(tray.Objects);

        agent.SetDestination(Vector3.Zero);
        deck.RunUntil(() => !agent.IsWalking);
        deck.RunUntil(() => tray.IsFull, within: 1.1f);
    }

    [Fact]
    public void An_item_that_lands_after_the_one_below_has_gone_takes_its_slot()
    {
        using var deck = new TestDeck(BurgerMachine);
        var machine = deck.Find<Burger_Machine>();
        deck.RunUntil(() => machine.Burgers.Count == 1);
        deck.RunUntil(() => Scenes.FindAll<Move_PickableObj>().Any(burger => burger.isMoving));
        // The helper takes the landed burger while another is in the air, and is then moved off so
        // that he cannot take that one too.
        var helper = deck.Root.Dummy(Tags.Helper);
        deck.RunUntil(() => machine.Burgers.Count == 0, within: 0.1f);
        helper.Position = TestDeck.Away;

        deck.RunUntil(() => machine.Burgers.Count == 1);

        Assert.Equal(0, Vector3.Distance(machine.Position[0].Position, machine.Burgers[0].Owner.Position), 0.1);
    }

    [Theory]
    [InlineData(CokeBundle, 3)]
    [InlineData(HairDryer, 1)]
    [InlineData(Coke, 4)]
    public void The_limit_of_a_visit_counts_the_players_own_items(Pickable_Objects kind, int limit)
    {
        using var deck = new TestDeck(Dispenser(kind));
        var helper = deck.Root.Dummy(Tags.Helper).GetInChildren<Tray_Controller>()!;
        // The helper fills up beside the player without using up his limit. A second visit adds
        // nothing, because the limit counts what is carried: 4 Cokes stay 4, not 8.
        for (var visit = 0; visit < 2; visit++)
        {
            deck.StandAt();
            deck.Run(4);
            deck.StepOff();
            Assert.Equal(kind.Times(limit), deck.Tray.Kinds());
        }

        Assert.True(helper.IsFull);
    }

    [Fact]
    public void A_dispenser_hidden_under_the_player_serves_him_again_next_time()
    {
        using var deck = new TestDeck(Dispenser(HairDryer));
        var mat = deck.Find<Cola_Machine>().Owner;
        deck.StandAt();
        deck.Run(2);
        mat.SetActive(false);
        // Only one dryer may be carried, so the stack is emptied first. The step must pass while
        // the mat is hidden, or the loss of contact would go untested.
        deck.Tray.RemoveObjects(0);
        deck.Step();

        mat.SetActive(true);

        deck.RunUntil(() => deck.Tray.Holds(HairDryer), within: 2);
    }

    [Fact]
    public void The_catcher_takes_a_fish_for_each_swing_of_its_arm_up_to_its_cap()
    {
        using var deck = new TestDeck(root =>
        {
            var arm = root.AddChild("Arm").Add(new Catcher_Machine_Arm());
            arm.Owner.Add(new Animator
            {
                Joints = [],
                States = [new("Catch", 2) { Events = [(0.5f, arm.Collected_fish), (1, arm.Anim_end)] }]
            });
            root.Trigger().Add(new Fish_Catcher
            {
                Fish_Template = Stub.Item(Fish),
                Fish_Position = arm.Owner,
                Position = root.Slots(3),
                Max_Fish = 3,
                catcher_Machine_Arm = arm,
                fish_count_text = root.Label(),
                fillerImage = root.Image(),
                BarDisplay = root.Unseen(),
            });
        });
        var label = deck.Find<Fish_Catcher>().fish_count_text;
        // The runs add up: the label is read after about 0.9, 2.9 and 22.9 seconds, the last long
        // enough to show the cap holding.
        foreach (var (seconds, count) in new[] { (0.9f, "0/3"), (2, "1/3"), (20, "3/3") })
        {
            deck.Run(seconds);
            Assert.Equal(count, label.Value);
        }
    }

    [Fact]
    public void The_chip_desk_hands_out_its_colours_in_turn()
    {
        List<Material> colours = [new(), new(), new()];
        using var deck = new TestDeck(root => root.Trigger().Add(new Casino_reception
        {
            Coin_Template = Stub.Item(CasinoChipBundle, chips => chips.Add(new MeshRenderer(Stub.Mesh))),
            Coin_Position = root,
            materials = colours,
            fillerImage = root.Image(),
            BarDisplay = root.Unseen(),
        }));
        deck.StandAt();
        deck.Run(4);
        // IndexOf turns each material back into its place in the list; the fourth bundle wraps
        // round to 0.
        Assert.Equal([0, 1, 2, 0], deck.Tray.Objects.Select(chips => colours.IndexOf(chips.Owner.Get<MeshRenderer>()!.Material)));
    }

    /// <summary>
    /// The oven stands 5 away from the trigger, so a burger spends time in the air, which the late
    /// landing test relies on.
    /// </summary>
    private static void BurgerMachine(SceneObject root) => root.Trigger().Add(new Burger_Machine
    {
        Burger_Template = Stub.Item(Burger),
        Burger_Position = root.AddChild("Oven", new(5, 0, 0)),
        Position = root.Slots(4),
        Max_Burger = 3,
        fillerImage = root.Image(),
        BarDisplay = root.Unseen(),
    });

    /// <summary>
    /// Returns a builder, so that a theory can choose the kind; the template alone decides what
    /// Cola_Machine hands out.
    /// </summary>
    private static Action<SceneObject> Dispenser(Pickable_Objects kind) => root => root.Trigger().Add(new Cola_Machine
    {
        Cola_Template = Stub.Item(kind),
        Cola_Position = root,
        fillerImage = root.Image(),
        BarDisplay = root.Unseen(),
    });
}
