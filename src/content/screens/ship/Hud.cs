/*
 * Assembles the screen over a ship and keeps the parts that other code reaches for. What belongs
 * to the deck and the cards sits under two CanvasGroups, while the star bar and the purse hang
 * directly on the screen. MakeWay can therefore clear the first two for the map and leave the
 * others. WorldMap calls it whenever its page is enabled or disabled.
 */
namespace Deckhand.Content;

/// <summary>What is on the screen over a ship.</summary>
public sealed class Hud
{
    public Hud(SceneObject root)
    {
        var screen = root.AddScreen("HUD", ScreenOrder.Hud);
        var deck = screen.AddStretched("On deck");
        DeckOnly = deck.Add(new CanvasGroup());
        Joystick = Steering.Build(deck);
        CinemaBars.Build(deck);
        Caption.Build(deck);
        var (left, right) = (RequestArrow.Build(deck, side: -1), RequestArrow.Build(deck, side: 1));
        MapButton = new(deck);
        var settings = deck.AddRect("Settings", new(76), new(54, -52), Anchor.TopLeft).AsSlab(Paint.Blue).Pictured(Icons.Gear, 0.62f);
        ElevatorPrompt = Prompts.Elevator(deck);
        var fanfare = Fanfare.Build(deck);
        // Asked on each frame and not now, so the pointer gives way whenever a ribbon, the banner
        // or the elevator card is up.
        PadPointer.Build(deck, () => fanfare.IsShowing || MapButton.IsAnnouncing || ElevatorPrompt.ActiveSelf);

        StarBar.Build(screen);
        var cash = CoinCounter.Build(screen);

        var cards = screen.AddStretched("Cards");
        Cards = cards.Add(new CanvasGroup());
        (HoverboardPrompt, MoneyBagPanel) = (Prompts.Hoverboard(cards), Prompts.MoneyBag(cards));
        Controller = screen.Add(new MainCanvasController
        {
            Cash = cash,
            Setting_Open_Anim = SettingsPanel.Build(cards, ToggleSettings),
            Left_Warning = left,
            Right_Warning = right,
        });
        settings.OnClick(ToggleSettings);
        Transition = Curtain.Build(root.AddScreen("Transition", ScreenOrder.Transition), "Waves", riseTime: 0.7f, out _).Owner;
    }

    public Joystick Joystick { get; }
    public MainCanvasController Controller { get; }
    public SceneObject HoverboardPrompt { get; }
    public SceneObject ElevatorPrompt { get; }
    public SceneObject MoneyBagPanel { get; }

    /// <summary>Covers the screen between the ship and the map.</summary>
    public SceneObject Transition { get; }

    internal MapButton MapButton { get; }

    private CanvasGroup DeckOnly { get; }
    private CanvasGroup Cards { get; }

    /// <summary>Leaves only the stars and the coins. The rest is faded and not deactivated, so that it keeps its state.</summary>
    internal void MakeWay(bool forMap)
    {
        DeckOnly.Alpha = Cards.Alpha = forMap ? 0 : 1;
        // Alpha alone would leave unseen buttons that still take taps meant for the map.
        DeckOnly.BlocksTaps = Cards.BlocksTaps = !forMap;
    }

    /// <summary>
    /// Looks up Controller at the click, so it can be handed to SettingsPanel before Controller is
    /// assigned.
    /// </summary>
    private void ToggleSettings() => Controller.Setting_Button();
}
