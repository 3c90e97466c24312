/*
 * Supplies blackjack's look and card play to GamingTable, whose Build draws the layout and loops
 * the round that AddPlay returns. Ten cards serve as joints: index i belongs to hand i % 5 and is
 * its first or second card by i / 5. Deal works out every pose from the time alone and keeps
 * nothing between frames. Rest hides the cards by scaling them to zero.
 */
namespace Deckhand.Content;

/// <summary>Two cards fly from the shoe to each guest and to the bank, are turned over, and are swept up.</summary>
internal sealed class BlackjackTable : GamingTable
{
    private const int Hands = 5, Cards = 2 * Hands;
    private const float RoundTime = 5.5f;
    private const float CardSize = 0.48f;

    private static readonly Vector3 Shoe = new(0.35f, 0.12f, 1.05f);

    private static readonly Sprite Picture = Icons.Portrait(() => MeshBuilder.Make(mesh =>
    {
        using (mesh.At(new(-0.22f, 0, 0), -16)) mesh.Card(3);
        using (mesh.At(new(0.22f, 0.06f, -0.04f), 16)) mesh.Card(2);
    }), above: 80);

    public override Sprite Icon => Picture;

    protected override CasinoMachine Game => CasinoMachine.BlackJack;
    protected override Color Cloth => Color.Hex(0x1690B8);

    protected override void DrawLayout(MeshBuilder mesh)
    {
        for (var hand = 0; hand < Hands; hand++)
        {
            using var place = mesh.At(PlaceOf(hand));
            mesh.Border(new(-0.36f, -0.3f, 0.72f, 0.6f), 0.03f, Cloth.Lighter(0.6f), height: 0.002f);
        }

        for (var i = 0; i < 4; i++)
        {
            // Headings 219, 193, 167 and 141 spread the suits evenly about 180, the open side
            // opposite the croupier.
            using (mesh.At(Towards(219 - 26 * i, 1.1f), scale: 0.34f)) mesh.Suit(i, Paint.Gold);
            mesh.ChipPile(new(-0.45f + i % 2 * 0.27f, 0, 0.95f + i / 2 * 0.24f), 2 + i, i);
        }

        mesh.Block(Shoe.WithY(0), new(0.42f, 0.2f, 0.52f), Paint.Red, 0.04f)
            .Block(Shoe.WithY(0.1f), new(0.3f, 0.14f, 0.42f), Paint.White, 0.02f);
    }

    protected override (SceneObject[] Joints, AnimationState Round) AddPlay(Site table)
    {
        var rustle = table.Sound(Sounds.Cards);
        var cards = Enumerable.Range(0, Cards).Select(i => table.Child("Card", y: Top + 0.03f).Draw("Face", mesh =>
        {
            // The second card's number is 7 above the first, and suits repeat after 4, so no hand
            // holds two of one suit: hand 0 gets 0 and 7, which draw as suits 0 and 3.
            using (mesh.At(default, scale: CardSize)) mesh.Card(i + i / Hands * 2);
        }, Shadow.None).Object);
        return ([.. cards],
            new("BlackJackPlay", RoundTime, Deal) { Events = [(0.04f, rustle.PlayEffect), (0.22f, rustle.PlayEffect)] });
    }

    protected override void Rest(Span<JointPose> pose, float t)
    {
        foreach (ref var card in pose) card.Scale = default;
    }

    /// <summary>
    /// Hands 0 to 3 follow Headings: -98 gives (-0.9, -0.28) and 52 gives (0.9, 0.42). The one hand
    /// beyond them is the bank, near the middle.
    /// </summary>
    private static Vector3 PlaceOf(int hand) => hand < Headings.Length
        ? new(MathF.Sign(Headings[hand]) * 0.9f, 0, MathF.Abs(Headings[hand]) > 90 ? -0.28f : 0.42f)
        : new(0, 0, 0.1f);

    private static void Deal(Span<JointPose> pose, float t)
    {
        for (var i = 0; i < Cards; i++)
        {
            var (hand, second) = (i % Hands, i / Hands);
            // Times are fractions of the round. The last card lands at 0.395, before turning
            // starts at 0.44; the bank's turn ends at 0.7, before the base class counts the round
            // at Decided, 0.75.
            var dealt = Between(t, 0.035f * i, 0.035f * i + 0.08f);
            var turned = Between(t, 0.44f + 0.045f * hand, 0.52f + 0.045f * hand);
            var swept = Between(t, 0.86f, 0.97f);
            // Cards are 0.336 wide but 0.28 apart, so they overlap; raising the second by 0.025
            // keeps the two faces apart.
            var place = PlaceOf(hand) + new Vector3(0.28f * second - 0.14f, 0.025f * second, 0);
            // The weight climbs to 1 as the card is dealt and falls back as it is swept, so the
            // card returns to the shoe.
            pose[i].Offset = Vector3.Lerp(Shoe, place, Ease.Out(dealt) - Ease.InOut(swept));
            pose[i].Offset.Y += 0.25f * Ease.Hump(dealt) + 0.4f * Ease.Hump(turned);
            // A roll of 180 keeps the card face down until it is turned; the hump of 0.4 above
            // lifts it clear of the cloth meanwhile.
            pose[i].Angles = new(0, 180 * (1 - Ease.Out(dealt)) + 14 * second - 7, 180 * (1 - Ease.InOut(turned)));
            pose[i].Scale = new(dealt > 0 && swept < 1 ? 1 : 0);
        }
    }
}
