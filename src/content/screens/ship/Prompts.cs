/*
 * Builds the hoverboard, money bag and elevator cards, which other code shows by activating the
 * returned object. The first two go through Modal, which lays a shade behind the card and closes
 * by hiding the prompt. The elevator card has no shade and closes through Elevator_Controller.
 * AddChoices gives each card its row of buttons.
 */
namespace Deckhand.Content;

/// <summary>The cards that things on the deck open. Each is built hidden.</summary>
internal static class Prompts
{
    private const float ButtonRow = -116;

    private static readonly Vector2 CardSize = new(500, 360);
    private static readonly Vector2 ButtonSize = new(212, 74);

    /// <summary>
    /// A choice without an Act just closes the card.
    /// </summary>
    private sealed record Choice(string Name, Color Color, Action? Act = null);

    public static SceneObject Hoverboard(SceneObject screen) => Modal(
        screen, "Hoverboard Prompt", "Hoverboard!", Icons.Hoverboard, "Glide faster. Press H to hop off or on.",
        new("No thanks", Paint.Coral), new("Ride", Paint.Green, static () => Scenes.Require<PlayerController>().StartHoverBoard()));

    public static SceneObject MoneyBag(SceneObject screen) => Modal(
        screen, "Money Bag Panel", "A fine tip!", Icons.MoneyBag, "A grateful guest has left this for you.",
        new Choice("Collect", Paint.Green, static () => Scenes.Require<GameManager>().increaseCoin()));

    /// <summary>Keeps to the bottom and leaves the joystick free, since walking away closes it too.</summary>
    public static SceneObject Elevator(SceneObject screen)
    {
        var prompt = screen.AddStretched("Elevator Prompt").Hidden();
        var card = prompt.AddCard("Elevator", new(476, 210), Paint.Blue, new(0, 130), Anchor.Bottom);
        card.Add(new PopIn());
        card.AddNote("Up to the bridge, to plot a course?", 26, CardSize.X - 50, new(0, 34));
        AddChoices(
            card, -42, static () => Scenes.Require<Elevator_Controller>().closeUi(),
            [new("Not now", Paint.Coral), new("Open map", Paint.Green, static () => Scenes.Require<GameManager>().Open_Map())]);
        return prompt;
    }

    private static SceneObject Modal(SceneObject screen, string name, string title, Sprite icon, string note, params Choice[] choices)
    {
        var prompt = screen.AddStretched(name).Hidden();
        prompt.AddShade();
        var card = prompt.AddCard(title, CardSize, Paint.Orange);
        card.Add(new PopIn());
        card.AddImage(new ShapeSprite(float.PositiveInfinity) { Softness = 60 }, new(210), Paint.Gold, new(0, 56));
        card.AddImage(icon, new(150), position: new(0, 56)).Owner.Looping(2, Motions.Sway(new(0, 6, 0)));
        card.AddNote(note, 26, CardSize.X - 50, new(0, -48));
        AddChoices(card, ButtonRow, () => prompt.SetActive(false), choices);
        return prompt;
    }

    private static void AddChoices(SceneObject card, float y, Action close, Choice[] choices)
    {
        const float Pitch = 228;
        foreach (var (i, choice) in choices.Index())
        {
            // Centres the row on the card: one button lies at 0, two at -114 and 114. The pitch of
            // 228 leaves 16 between buttons 212 wide.
            var x = (i - (choices.Length - 1) / 2f) * Pitch;
            // Closes first and then acts. Adding a null Act leaves close by itself, so such a
            // choice needs no case of its own.
            card.AddRect(choice.Name, ButtonSize, new(x, y)).AsSlab(choice.Color).Labelled(choice.Name).OnClick(close + choice.Act);
        }
    }
}
