/*
 * Adds casino shapes to MeshBuilder, for the tables, the hall and the desk. The methods draw about
 * the current placement, or from a given foot in ChipPile, and return the builder, so callers set
 * position and size with At and can chain. Dice is made of two Die calls, and Card puts a Suit on
 * its face. Suit and chip colour numbers wrap round, so a running counter will do, but it must not
 * be negative.
 */
namespace Deckhand.Content;

/// <summary>Dice, cards, chips and stools, which the casino has in every size.</summary>
internal static class CasinoProps
{
    public static readonly Color[] ChipColors = [Paint.Red, Paint.Blue, Paint.Leaf, Paint.Orange, Paint.Purple];

    public static Sprite Icon { get; } = Icons.Portrait(() => MeshBuilder.Make(mesh => mesh.Dice()), above: 30);

    extension(MeshBuilder mesh)
    {
        /// <summary>A unit cube that stands on the origin.</summary>
        public MeshBuilder Die(Color body, Color pips)
        {
            using var middle = mesh.At(new(0, 0.5f, 0));
            using (mesh.Glossy(0.5f)) mesh.Box(default, Vector3.One, body, 0.13f);
            // The turns bring one side after another to the top, where the pips are drawn.
            // Opposite sides add up to 7: 3 with 4, and 1 with 6. The 2 would be under the 5, on
            // the ground, and is left out.
            foreach (var (count, pitch, roll) in new[] { (5, 0, 0), (3, -90, 0), (4, 90, 0), (1, 0, 90), (6, 0, -90) })
            {
                using var face = mesh.At(default, Quaternion.Euler(pitch, 0, roll));
                // An odd count has a pip in the middle and the rest come in opposite pairs: 5 is
                // the middle plus two pairs, 6 is three pairs, and 1 takes no pair.
                if (count % 2 == 1) mesh.Disc(new(0, 0.51f, 0), 0.095f, pips, sides: 10);
                ReadOnlySpan<Vector2> pairs = [new(0.23f, 0.23f), new(0.23f, -0.23f), new(0.23f, 0)];
                foreach (var at in pairs[..(count / 2)])
                {
                    mesh.Disc(new(at.X, 0.51f, at.Y), 0.095f, pips, sides: 10)
                        .Disc(new(-at.X, 0.51f, -at.Y), 0.095f, pips, sides: 10);
                }
            }

            return mesh;
        }

        /// <summary>A pair, 2.3 across.</summary>
        public MeshBuilder Dice()
        {
            using (mesh.At(new(-0.55f, 0, 0.3f), 25)) mesh.Die(Paint.Red, Paint.White);
            using (mesh.At(new(0.6f, 0, -0.25f), -65, 0.9f)) return mesh.Die(Paint.White, Paint.Ink);
        }

        /// <summary>Diamonds, clubs, hearts or spades, lying flat and about one unit long.</summary>
        public MeshBuilder Suit(int suit, Color? paint = null)
        {
            // Without a paint, even suits are red and odd ones ink. The remainder by 4 picks the
            // shape: 0 diamond, 1 club, 2 heart, 3 spade; the odd two get a stem first.
            var color = paint ?? (suit % 2 == 0 ? Paint.Red : Paint.Ink);
            if (suit % 2 == 1) mesh.Flat([new(0, 0), new(-0.16f, -0.5f), new(0.16f, -0.5f)], 0, color);
            if (suit % 4 == 0) return mesh.Flat([new(0, 0.5f), new(-0.38f, 0), new(0, -0.5f), new(0.38f, 0)], 0, color);

            // Flips the shape of the heart to make the spade. For hearts the discs sit at z 0.2
            // and the point at -0.44; for spades they sit at -0.08 and the point at 0.52. Clubs
            // use the lower discs and add a third above.
            var down = suit % 4 == 2 ? 1 : -1;
            mesh.Disc(new(-0.21f, 0, 0.06f + 0.14f * down), 0.24f, color, sides: 10)
                .Disc(new(0.21f, 0, 0.06f + 0.14f * down), 0.24f, color, sides: 10);
            if (suit % 4 == 1) return mesh.Disc(new(0, 0, 0.25f), 0.24f, color, sides: 10);
            return mesh.Flat([new(0, -0.48f * down + 0.04f), new(0.41f, 0.06f), new(0, 0.06f + 0.14f * down), new(-0.41f, 0.06f)],
                0, color);
        }

        /// <summary>Face up around the origin, 0.7 by 1.</summary>
        public MeshBuilder Card(int suit)
        {
            mesh.Extrude(Outlines.RoundedRect(new(0.7f, 1), 0.08f, 2), -0.008f, 0.008f, Paint.White);
            using (mesh.At(new(0, 0.02f, 0), scale: 0.58f)) mesh.Suit(suit);
            // Turned over, the tile lands at -0.02 and forms the blue back, which shows when a
            // card is rolled by 180 degrees.
            using (mesh.At(default, Quaternion.Euler(0, 0, 180))) return mesh.Tile(new(0, 0.02f, 0), new(0.56f, 0.86f), Paint.Blue);
        }

        /// <summary>A pile of small chips, cheap enough to scatter.</summary>
        public MeshBuilder ChipPile(Vector3 foot, int chips, int color, float radius = 0.13f)
        {
            // The pile is one cylinder whatever the count, so chips only sets its height: 3 chips
            // of radius 0.13 give 0.156.
            var (paint, height) = (ChipColors[color % ChipColors.Length], chips * radius * 0.4f);
            return mesh.Cylinder(foot, radius, height, paint, sides: 8)
                .Disc(foot + new Vector3(0, height + 0.006f, 0), radius * 0.72f, Paint.White, radius * 0.48f, 8);
        }

        // The parts are stacked down from SeatTop: the cushion fills the last 0.16 and ends
        // exactly there, with the gold plate directly beneath.
        public MeshBuilder Stool(Color cushion) => mesh
            .Cone(default, 0.3f, 0.07f, 0.14f, Paint.Gold, 10)
            .Cylinder(default, 0.07f, Seating.SeatTop - 0.1f, Paint.Gold, sides: 6)
            .Cylinder(new(0, Seating.SeatTop - 0.22f, 0), 0.38f, 0.06f, Paint.Gold, sides: 12)
            .Cylinder(new(0, Seating.SeatTop - 0.16f, 0), 0.36f, 0.16f, cushion, 0.08f, 12);
    }
}
