/*
 * Tests where the camera stands and how its tutorial pans hold the player. A pan is a routine
 * started on the camera: it freezes the player, visits its targets, may reveal an object and
 * returns to him. Pans can overlap each other or an open map, and the player is to be free only
 * when the last of them is over and the camera is back.
 */
namespace Deckhand.Game.Tests;

public class CameraTests
{
    [Fact]
    public void In_a_cabin_it_takes_the_offset_of_that_side_of_the_ship()
    {
        using var deck = new TestDeck(root => root.Trigger(size: 10).Add(new InRoomCameraTilt()));
        (Vector3 Place, Vector3 Offset)[] stops =
            [(new(-3, 0, 0), deck.Camera.Higher_Offset_Left), (new(3, 0, 0), deck.Camera.Higher_Offset_Right),
                (TestDeck.Away, TestDeck.CameraOffset)];
        foreach (var (place, offset) in stops)
        {
            deck.StandAt(place);
            deck.Run(3);
            Assert.Equal(0, Vector3.Distance(place + offset, deck.Camera.Owner.Position), 0.01);
        }
    }

    [Fact]
    public void A_pan_to_two_places_reveals_a_second_after_turning_to_the_last()
    {
        using var deck = new TestDeck();
        var (first, second) = (deck.Root.AddChild("First", new(9, 0, 0)), deck.Root.Unseen());

        deck.Camera.StartRoutine(deck.Camera.show_tutorial_2(first, second, 6, second, 40));
        deck.Run(1.9f);
        Assert.Equal(first.Position + TestDeck.CameraOffset, deck.Camera.Owner.Position);
        Assert.False(deck.Player.joystick.Owner.ActiveSelf || deck.Player.characterController.Enabled);

        // 1.9 s is 114 frames, and 66 more make 180, so the reveal comes 3 s in; 60 frames later,
        // at 4 s, the camera turns back to the player.
        Assert.Equal(66, deck.RunUntil(() => second.ActiveSelf));
        Assert.Equal(60, deck.RunUntil(() => deck.Camera.target_Tutorial_Pos == deck.Player.Owner));
        deck.RunUntil(() => deck.IsPlayerFree, within: 0.5f);
    }

    // The second begins during the first's stay, on its way home, or so that it ends first.
    [Theory]
    [InlineData(1, 4)]
    [InlineData(3.1f, 2)]
    [InlineData(0.5f, 1)]
    public void Overlapping_pans_both_reveal_and_free_the_player_once_at_the_end(float secondAfter, float secondLasts)
    {
        using var deck = new TestDeck();
        var (camera, revealed) = (deck.Camera, deck.Root.Unseen());
        camera.StartRoutine(camera.show_tutorial(revealed, 3, revealed, null, null, 20));
        deck.Run(secondAfter);
        camera.StartRoutine(camera.show_tutorial(deck.Root, secondLasts, 1.5f, 2));

        var frames = deck.RunUntil(() => deck.Player.characterController.Enabled);

        // He may not be freed before the longer pan has run out. In the first case that is max(3 -
        // 1, 4) = 4 s, set by the second pan; in the third max(3 - 0.5, 1) = 2.5 s, set by the
        // first.
        Assert.True(frames / 60f >= Math.Max(3 - secondAfter, secondLasts));
        Assert.True(deck.IsPlayerFree && revealed.ActiveSelf);
        Assert.Equal((1, 1), (camera.offsetMultiplier, camera.tutorialSpeedMultiplier));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(9)]
    public void Under_a_pan_and_the_map_he_stays_frozen_until_both_are_over(float panTime)
    {
        using var deck = new TestDeck();
        deck.Manager.Open_Map();
        deck.Camera.StartRoutine(deck.Camera.show_tutorial(deck.Root, panTime));
        deck.Run(5);
        // At 5 s the short pan is over and only the map holds him. The long one runs on to 9 s,
        // past the check at 7.2 s, so closing the map must not free him then.
        Assert.True(deck.Player.IsFrozen);

        deck.Manager.Close_Map();
        deck.Run(2.2f);
        Assert.Equal(panTime < 5, deck.Player.characterController.Enabled);
        deck.RunUntil(() => deck.IsPlayerFree, within: 4);
    }

    [Fact]
    public void A_pan_is_not_over_until_the_camera_has_come_back()
    {
        using var deck = new TestDeck();
        bool? wasFree = null;
        IEnumerator<Wait> Watch()
        {
            // This waits on the pan's own routine, so the next line runs as soon as the pan counts
            // as finished. Null tells "not yet" from "finished but still frozen".
            yield return Wait.For(deck.Camera.StartRoutine(deck.Camera.show_tutorial(deck.Root, 3, 1.5f, 2)));
            wasFree = deck.IsPlayerFree;
        }

        deck.Manager.StartRoutine(Watch());
        deck.RunUntil(() => wasFree is not null);

        Assert.True(wasFree);
    }

    [Fact]
    public void A_camera_that_is_hidden_in_the_middle_of_a_pan_comes_home()
    {
        using var deck = new TestDeck();
        deck.Camera.StartRoutine(deck.Camera.show_tutorial(deck.Root, 3));
        deck.Run(1);
        deck.Camera.Owner.Hidden().SetActive(true);
        deck.RunUntil(() => deck.IsPlayerFree, within: 2);
    }
}
