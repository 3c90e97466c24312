/*
 * Drives the player with reported keys and checks his walk, his board, his freezing and the prompt
 * of a pickup. TestDeck supplies the player, camera and tray. A key reported down stays down until
 * it is reported up, so he keeps walking while frames pass; Press is used for the single strokes
 * that toggle the board.
 */
namespace Deckhand.Game.Tests;

public class PlayerTests
{
    [Fact]
    public void He_walks_relative_to_the_camera_and_faster_on_the_board()
    {
        using var deck = new TestDeck();
        deck.Camera.is_moving = false;
        // At yaw 90 the up key has to lead along +X, and the pitch of 50 must not shorten the 6
        // units he walks in a second.
        deck.Camera.Owner.Rotation = Quaternion.Euler(50, 90, 0);
        Input.ReportKey(Key.Up, isDown: true);

        deck.Run(1);
        Assert.Equal(6, deck.Player.Owner.Position.X, 0.01);
        Assert.Equal(90, deck.Player.Owner.Forward.Yaw, 0.1);
        Assert.Equal(10, deck.Player.Anim.GetFloat("Speed"));

        deck.Press(Key.H);
        deck.Step(59);
        // The press uses up a frame as well, so this is another full second: 14 - 6 = 8 units on
        // the board against 6 on foot.
        Assert.Equal(14, deck.Player.Owner.Position.X, 0.01);
        Assert.Equal(0, deck.Player.Anim.GetFloat("Speed"));

        Input.ReportKey(Key.Up, isDown: false);
        deck.Press(Key.H);
        Assert.Equal((6, Quaternion.Identity), (deck.Player.speed, deck.Player.Player_child_Obj.LocalRotation));
        Assert.Equal(90, deck.Player.Owner.Forward.Yaw, 0.1);
    }

    [Fact]
    public void Frozen_he_ignores_the_keys_but_still_shows_his_load()
    {
        using var deck = new TestDeck();
        deck.Player.Freeze(this);
        Input.ReportKey(Key.Up, isDown: true);
        deck.Tray.Load([.. Enumerable.Repeat(Pickable_Objects.Burger, 4)]);

        deck.Press(Key.H);
        Assert.Equal(TestDeck.Away, deck.Player.Owner.Position);
        Assert.False(deck.Player.is_Riding_Hover_Board);
        Assert.True(deck.Player.Max_text.ActiveSelf && deck.Player.Anim.GetBool("HasBoxes"));

        deck.Tray.RemoveObjects(0);
        deck.Step();
        Assert.False(deck.Player.Max_text.ActiveSelf);
    }

    [Fact]
    public void A_pickup_lands_and_prompts_only_a_player_who_stops_on_it()
    {
        using var deck = new TestDeck(root =>
        {
            var board = root.Trigger("Pickup", new(9, 0, 0));
            board.Add(new HoverBoardUnlocker
            {
                targetPos = default,
                Model = board.AddChild("Model"),
                HoverBoardUnlockUI = root.Unseen("Prompt")
            });
        });
        var pickup = deck.Find<HoverBoardUnlocker>();
        deck.RunUntil(() => pickup.reached, within: 1.1f);

        Input.ReportKey(Key.Up, isDown: true);
        deck.RunUntil(() => deck.Player.Owner.Position.Z > 0);
        // He is over the pickup here but still walking. The prompt hangs on the root, not on the
        // pickup, so it can stay open when the pickup is destroyed.
        Assert.False(deck.Named("Prompt").ActiveSelf);

        Input.ReportKey(Key.Up, isDown: false);
        deck.Step(3);
        Assert.True(deck.Named("Prompt").ActiveSelf && pickup.IsDestroyed);
    }
}
