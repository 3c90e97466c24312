/*
 * Checks the interface over a running game: the pad pointer, the tutorial caption, the settings
 * and the prompts. Each test opens its own ScreenGame, which is already aboard the first ship when
 * its constructor returns, and then moves the player or taps buttons by name. Results are read
 * back from live objects and from static state such as GameManager.Coins.
 */
namespace Deckhand.Content.Tests;

public class HudTests
{
    [Fact]
    public void The_pad_pointer_shows_only_for_an_affordable_pad_out_of_view()
    {
        using var game = new ScreenGame();
        var pointer = Scenes.FindAll<UiRect>().Single(rect => rect.Owner.Name == "Pad pointer").Owner;
        var pad = Scenes.FindAll<PaymentPad>().Single(found => found.IsOnSale).Owner.Position;

        Assert.False(Shows(coins: 100, z: pad.Z - 3));
        Assert.False(Shows(coins: 0, z: pad.Z + 40));
        Assert.True(Shows(coins: 100, z: pad.Z + 40));
        Assert.InRange(pointer.Position.Y, 0, Screen.Height / 4);

        // Two seconds let the pointer settle after the move; a horizontal scale of zero counts as
        // hidden.
        bool Shows(int coins, float z)
        {
            (GameManager.Coins, game.Manager.player.Owner.Position) = (coins, pad with { X = 0, Z = z });
            game.Run(2);
            return pointer.LocalScale.X > 0;
        }
    }

    [Fact]
    public void An_instruction_comes_to_its_full_size_on_one_line()
    {
        // The default step is the one numbered 0, in place of the constructor's Done, so the
        // tutorial runs.
        using var game = new ScreenGame(step: default);
        var caption = game.Tutorial.tutorial_Text_Controller.Owner;

        game.RunUntil(() => caption.GetInChildren<Text>()!.Value == "GIVE KEYS", within: 30);
        game.Run(1);

        Assert.Equal(1, caption.LocalScale.X, tolerance: 0.05f);
    }

    [Fact]
    public void The_settings_open_work_their_switches_and_close()
    {
        using var game = new ScreenGame();
        var audio = Scenes.Require<Audio_Manager>();
        (string Name, Func<bool> IsOn)[] switches =
            [("Sound", () => audio.Is_Sound_Active), ("Music", () => audio.Is_Music_Active),
                ("Vibration", () => audio.Is_Haptic_Active)];

        game.Tap("Settings");
        foreach (var (name, isOn) in switches)
        {
            // The label is looked up once and read on both sides of the tap, so the same text has
            // to change.
            var label = Scenes.FindAll<Button>().Single(button => button.Owner.Name == name).Owner.GetInChildren<Text>()!;
            Assert.Equal((true, "ON"), (isOn(), label.Value));
            game.Tap(name);
            Assert.Equal((false, "OFF"), (isOn(), label.Value));
        }

        game.Tap("Done");
        Assert.False(audio.BG_Music.IsPlaying);
        // Being aboard includes the joystick lying under the middle of the screen, so this fails
        // if the panel still covers it.
        game.RunUntilAboard(0);
    }

    [Fact]
    public void The_prompts_do_what_they_offer_and_go()
    {
        using var game = new ScreenGame();
        // Read before the hoverboard answers, so these may not change the coins either.
        var coins = GameManager.Coins;

        Answer("Hoverboard Prompt", "No thanks");
        Assert.False(game.Manager.player.is_Riding_Hover_Board);
        Answer("Hoverboard Prompt", "Ride");
        Assert.True(game.Manager.player.is_Riding_Hover_Board);
        Answer("Money Bag Panel", "Collect");
        Assert.Equal(coins + 10_000, GameManager.Coins);
        Answer("Elevator Prompt", "Not now");
        Assert.False(game.Manager.IsMapOpen);
        Answer("Elevator Prompt", "Open map");
        Assert.True(game.Manager.IsMapOpen);

        void Answer(string name, string button)
        {
            // Prompts may be inactive until something offers them, so the search includes inactive
            // objects and the test switches the prompt on itself.
            var prompt = Scenes.FindAll<UiRect>(includeInactive: true).Single(rect => rect.Owner.Name == name).Owner;
            prompt.SetActive(true);
            game.Run(0.5f);
            game.Tap(button);
            Assert.False(prompt.ActiveSelf);
        }
    }
}
