/*
 * Builds the shared body of a floor pad: a hidden entry, the pad object beneath it, and a decal
 * plate with icon, price, fill and level badge. The methods of Pads call Build, hand the returned
 * texts, fill and confetti to a payment component, and add that component to Pad. PadMotion, added
 * here, looks for that PaymentPad on the same object in its OnLoad, so the component must be there
 * by then.
 */
namespace Deckhand.Content;

/// <summary>What every pad is made of, before it is given its rules.</summary>
/// <param name="Entry">Holds the pad and its confetti; hidden.</param>
/// <param name="Pad">Has the trigger and the name that keys the save.</param>
public sealed record PadFace(SceneObject Entry, SceneObject Pad, SceneObject Visual, Text Price, Text Level, Image Fill,
    ParticleSystem Confetti)
{
    /// <summary>Along a side, in units.</summary>
    public const float Size = 2.3f;

    private const float Height = 0.052f;
    private const float Corner = 34;

    public static PadFace Build(Site parent, string name, float x, float z, Sprite icon, bool isUpgrade = false)
    {
        var entry = parent.Child($"{name} offer", x, z).Hidden();
        var pad = entry.Child(name);
        // The trigger is 1.7 a side against a plate of 2.3, so the player must be 0.3 inside the
        // edge to set it off.
        pad.Trigger(Size - 0.6f, Size - 0.6f, onlyFor: Tags.Player);

        var visual = pad.Child("Visual").Object;
        var (face, size) = (visual.AddDecal("Face", Height).AddChild("Plate"), new Vector2(Size / Widgets.WorldScale));
        var glow = face.AddImage(new ShapeSprite(Corner * 2) { Softness = 44 }, size + new Vector2(70), Paint.Yellow);
        face.AddImage(Sprite.RoundedBox(Corner), size);
        var inner = face.AddImage(Sprite.RoundedBox(Corner - 10), size - new Vector2(22), Paint.Navy.Lighter(0.16f));
        inner.BottomColor = Paint.Navy;
        // Starts without an amount: the payment component gets this image as its fillerImage, and
        // PadMotion chinks when its FillAmount has grown.
        var fill = inner.Owner.AddStretched("Fill").Add(new Image
        {
            Sprite = inner.Sprite,
            Fill = Engine.Fill.Vertical,
            Color = Paint.Green,
        });
        face.AddImage(icon, new(124), position: new(0, 38));
        face.AddImage(Icons.Coin, new(52), position: new(-72, -62));
        var price = face.AddText("", 64, 142, new(27, -62));
        var badge = face.AddImage(Sprite.Round, new(124, 56), Paint.Orange, new(62, 112)).Owner;
        // The level text is a child of the badge, so it is hidden along with it on pads that sell
        // something new.
        badge.SetActive(isUpgrade);

        var arrow = visual.AddBillboard("Arrow", new(0, 1.5f, 0.9f), order: -2).AddImage(Icons.Upgrade, new(96)).Owner;
        arrow.LocalRotation = Quaternion.Euler(0, 0, isUpgrade ? 0 : 180);
        pad.Add(new PadMotion
        {
            Plate = face,
            Icon = icon,
            Glow = glow,
            Arrow = arrow,
            Coins = pad.Effect(Effects.Coins with { Burst = 1, Rate = 0, Duration = 0 }, y: 1.2f),
            Tick = pad.Sound(Sounds.PayTick),
        });
        // The confetti hangs on the entry, so it outlasts a pad that is hidden alone, and Refit
        // can move it without moving the pad.
        return new(entry, pad, visual, price, badge.AddText("", 44, 110), fill, entry.Effect(Effects.Confetti, y: 0.5f));
    }
}
