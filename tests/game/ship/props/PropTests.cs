/*
 * Tries the ship's props one at a time: doors and lifts, the slide, the elevator prompt and the
 * furniture shifter. Each is built on a small deck and set off by a visitor, by the player or by
 * being switched on; after some frames its state is read back. door_Opening serves both as a door,
 * through skinnedMesh, and as a lift, through its two gates.
 */
namespace Deckhand.Game.Tests;

public class PropTests
{
    [Theory]
    [InlineData(false, false, Tags.Ai, true)]
    [InlineData(true, false, Tags.Ai, true)]
    [InlineData(true, false, Tags.Player, false)]
    [InlineData(true, false, Tags.Helper, false)]
    [InlineData(false, true, Tags.Ai, false)]
    [InlineData(false, true, Tags.Helper, true)]
    [InlineData(false, true, Tags.Player, true)]
    public void A_door_opens_only_for_those_it_is_meant_for(bool isExit, bool isPrivate, string visitor, bool opens)
    {
        var mesh = new MeshRenderer(Stub.Mesh);
        using var deck = new TestDeck(root =>
            root.Trigger().Add(new door_Opening { is_exitDoor = isExit, Is_OnlyForPlayer = isPrivate, skinnedMesh = mesh }));
        deck.Root.Dummy(visitor);
        deck.Run(1);
        // Blend weight 100 is fully open and 0 is shut. An exit opens for guests but not for
        // player or helper, a private door the other way round.
        Assert.Equal(opens ? 100 : 0, mesh.BlendWeight, 1f);
    }

    [Fact]
    public void A_lift_opens_fully_while_anybody_is_left_in_it_and_shuts_exactly()
    {
        using var deck = new TestDeck(root =>
            root.Trigger().Add(new door_Opening { LeftGate = root.AddChild("Left"), RightGate = root.AddChild("Right") }));
        var lift = deck.Find<door_Opening>();
        var guest = deck.Root.Dummy(Tags.Ai);
        deck.StandAt();
        deck.Step(3);

        // The player leaves after three frames, with the gates still moving; the guest inside has
        // to keep them opening to the end.
        deck.StepOff();
        deck.RunUntil(() => !lift.change_Values, within: 2);
        Assert.Equal((-1.869f, 1.978f), (lift.LeftGate!.Position.X, lift.RightGate!.Position.X));

        guest.SetActive(false);
        deck.Run(2);
        Assert.Equal((-0.614f, 0.69f), (lift.LeftGate.Position.X, lift.RightGate.Position.X));
    }

    [Fact]
    public void The_slide_is_ridden_from_the_top_facing_down_and_can_be_ridden_again()
    {
        using var deck = new TestDeck();
        var path = deck.Root.Add(new CurvedPath(Vector3.Zero, new(6, 8, 0)));
        var rider = deck.Root.AddChild("Rider").Add(new Slide_Movement { Path = path, speed = -6, Enabled = false });
        for (var ride = 0; ride < 2; ride++)
        {
            rider.Enabled = true;
            // The path runs from bottom to top and is 10 long, so a speed of -6 leads down it. 90
            // frames at 0.1 each cover 9, which is why the ride ends 1 short of the origin.
            Assert.InRange(deck.RunUntil(() => rider.reachedBottom), 90, 93);
            Assert.Equal(1, rider.Owner.Position.Length(), 0.11);
            Assert.Equal(-90, rider.Owner.Forward.Yaw, 0.1);
            rider.Enabled = false;
        }
    }

    [Fact]
    public void The_elevator_prompts_once_a_visit()
    {
        using var deck = new TestDeck(root =>
            root.Trigger().Add(new ElevatorTrigger { Elevator = root.Add(new Elevator_Controller { ElevatorUI = root.Unseen() }) }));
        var elevator = deck.Find<Elevator_Controller>();
        for (var visit = 0; visit < 2; visit++)
        {
            deck.StandAt();
            deck.RunUntil(() => elevator.ElevatorUI.ActiveSelf, within: 0.1f);
            elevator.closeUi();
            deck.Run(1);
            // He has stood there for a second since closing it, so only leaving and coming back
            // may prompt again.
            Assert.False(elevator.ElevatorUI.ActiveSelf);
            deck.StepOff();
        }
    }

    [Theory]
    [InlineData(0, 126)]
    [InlineData(6, 7)]
    public void Furniture_is_shifted_at_once_unless_the_cabin_has_only_just_appeared(float cabinAge, int frames)
    {
        using var deck = new TestDeck(root => root.IdleCabinDeck().Cabin());
        var cabin = deck.Find<RoomParent>();
        var place = cabin.Owner.AddChild("New place", new(3, 0, 3));
        deck.Run(cabinAge);

        cabin.Owner.AddChild("Shifter").Add(new Objects_Shifter { objectsToShift = [cabin.Bed], shiftPositions = [place] });

        // A cabin that has just appeared holds the shift back to frame 126, about 2.1 s; one that
        // is 6 s old has it after 7 frames.
        Assert.Equal(frames, deck.RunUntil(() => cabin.Bed.Position == place.Position));
    }
}
