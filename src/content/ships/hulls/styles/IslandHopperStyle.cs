/*
 * Supplies the shapes and colours of a paddle steamer with beach furniture. Besides the decoration
 * that the overrides draw into a given mesh or layer, FitAmidships adds live objects to the
 * layer's root: two turning paddle wheels and their spray. The wheel is modelled once by
 * PaddleWheel with its axle along x, which the rotation set in FitAmidships relies on. Surfboard
 * and ThatchedShade are reused between the decks and the crown.
 */
namespace Deckhand.Content;

/// <summary>A tubby white paddle steamer, all palms, parasols and surfboards.</summary>
internal sealed class IslandHopperStyle : HullStyle
{
    private static readonly Color Thatch = Color.Hex(0xF2C55C);

    public override Palette Palette => Palette.Island;

    internal override HullLines Lines => new(33, 2.3f, 22, 2.1f);
    internal override Livery Livery { get; } =
        new(Paint.White, Paint.Teal, Paint.Blue, Paint.Coral, Paint.Orange, Color.Hex(0x4FB6F0), 0);
    internal override (Vector2 Place, float Scale)[] Funnels { get; } = [(Vector2.Zero, 1.05f)];

    // An anchor.
    internal override void Emblem(MeshBuilder mesh, Color color, int variant = 0)
    {
        // From the top down: the ring, the shank, the crossbar, and arms curving round the lower
        // side from 100 to 260 degrees.
        mesh.Disc(new(0, 0, 0.74f), 0.26f, color, 0.11f, 12)
            .Tile(new(0, 0, -0.12f), new(0.2f, 1.3f), color)
            .Tile(new(0, 0, 0.3f), new(0.84f, 0.17f), color)
            .Lathe(new(0, 0, -0.12f), [new(0.8f, 0), new(0.6f, 0)], color, 10, 100, 260);
        for (var side = -1; side <= 1; side += 2)
        {
            // The flukes cover the ends of the arms, which lie at about 0.69 to either side and
            // -0.24 in z.
            mesh.Face(Vector3.UnitY, color, new(side * 0.44f, 0, -0.26f), new(side * 0.94f, 0, -0.34f), new(side * 0.76f, 0, 0.1f));
        }
    }

    internal override void Railing(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        var up = Vector3.UnitY * ShipSides.RailHeight;
        // The post stands at from alone, while the rails run the full section at 40%, 70% and 100%
        // of the height.
        mesh.Rod(from, from + up, 0.075f, Paint.White, 4)
            .Rod(from + up * 0.4f, to + up * 0.4f, 0.05f, Paint.White, 3)
            .Rod(from + up * 0.7f, to + up * 0.7f, 0.05f, Paint.White, 3)
            .Rod(from + up, to + up, 0.12f, Palette.Wood, 5);
    }

    internal override void FurnishBalcony(MeshBuilder mesh, int index)
    {
        using (mesh.At(new(-2.1f, 0, 1.4f))) mesh.DeckChair(Palette, Paint.Teal);
        using (mesh.At(new(2.1f, 0, 1.4f))) mesh.DeckChair(Palette);
        using (mesh.At(new(0, 0, 1.7f), 0, 0.9f))
        {
            if (index % 2 == 0) mesh.Parasol(Palette, Paint.Gold);
            else ThatchedShade(mesh);
        }
    }

    internal override void FurnishLounge(HullLayer layer, float x, float z)
    {
        layer.Draw(x, z, 0, mesh => mesh.Rug(Palette, new(7, 6), round: true));
        layer.Furnish(x, z + 1.4f, 0, 0.4f, mesh => mesh.Parasol(Palette, radius: 1.8f));
        // Yaws of 170 and 190 turn the two chairs 10 degrees towards each other, round the table.
        layer.Furnish(x - 1.6f, z, 170, new Vector2(1.1f, 1.8f), mesh => mesh.DeckChair(Palette, Paint.Gold));
        layer.Furnish(x + 1.6f, z, 190, new Vector2(1.1f, 1.8f), mesh => mesh.DeckChair(Palette, Paint.Blue));
        layer.Furnish(x, z - 0.3f, 0, 0.7f, mesh => mesh.CoffeeTable(Palette));
    }

    internal override void Crown(MeshBuilder mesh)
    {
        for (var side = -1; side <= 1; side += 2)
        {
            // The mirroring ends with each pass, so the shade after the loop is drawn once, in the
            // middle.
            using var mirrored = mesh.Mirrored(side);
            using (mesh.At(new(4.2f, 0, -0.8f))) mesh.PottedPalm(Palette);
            using (mesh.At(new(2.4f, 0.12f, -0.7f), 15)) Surfboard(mesh, side < 0 ? Paint.Coral : Paint.Teal);
        }

        using (mesh.At(new(0, 0, -0.4f))) ThatchedShade(mesh);
    }

    internal override void DressToy(MeshBuilder mesh)
    {
        using (mesh.At(ToyShip.Foredeck)) mesh.Palm(5, 3.4f);
        for (var side = -1; side <= 1; side += 2)
        {
            // The roll points the wheel's own y axis outboard on either side, so the lathe below
            // grows away from the hull.
            using var onItsAxle = mesh.At(new(side * 5.8f, -2, -4), Quaternion.Euler(0, 0, side * -90));
            mesh.StripedLathe(default, [new(3.3f, 0), new(3.3f, 1.5f), new(0, 1.6f)], 12, Paint.Red, Paint.White)
                .Ball(new(0, 1.5f, 0), 0.8f, Paint.Gold, 6);
        }
    }

    internal override bool FitAmidships(HullLayer layer, HullForm form, float z)
    {
        const float Radius = 4.2f, Axle = -4.4f, HalfWidth = 1.4f;
        // The wheel's inner face stands 0.3 clear of the lower deck. The hub sticks out 0.4 beyond
        // that face, so it reaches 0.1 into the deck and looks attached.
        var x = form.HalfBeam + HullForm.LowerDeckReach + HalfWidth + 0.3f;
        // Both sides share this mesh. It stays apart from what layer.Draw draws because it has to
        // turn.
        var wheel = MeshBuilder.Make(mesh => PaddleWheel(mesh, Radius, HalfWidth));
        for (var side = -1; side <= 1; side += 2)
        {
            layer.Root.AddModel("Paddle wheel", wheel, new(side * x, Axle, z), shadow: Shadow.Moving).Add(new Rotate { x = -0.8f });
            // The spray rises at the waterline, 3.57 aft of the axle.
            layer.Root.AddEffect(SeaLife.Spray, new(side * x, HullForm.Waterline, z - Radius * 0.85f), playOnEnable: true);
        }

        layer.Draw(form.HalfBeam + 2.5f, z, 0, mesh =>
        {
            using (mesh.At(new(0, HullForm.LowerDeck, 0))) mesh.Storey(this, new(2.8f, 7.5f), 2.8f, Palette.Wall);
            for (var i = -1; i <= 1; i++)
            {
                using (mesh.At(new(0.1f, -0.36f, i * 2.1f), 60))
                    Surfboard(mesh, i < 0 ? Paint.Gold : i == 0 ? Paint.Teal : Paint.Pink);
            }
        });
        return true;
    }

    private static void PaddleWheel(MeshBuilder mesh, float radius, float halfWidth)
    {
        const int Paddles = 12;
        // After this turn y runs along the axle, and x and z span the wheel. The parts below are
        // placed in those terms.
        using var onItsAxle = mesh.At(default, Quaternion.Euler(0, 0, 90));
        // The hub is 0.8 longer than the wheel is wide, 0.4 at either end.
        mesh.Cylinder(new(0, -halfWidth - 0.4f, 0), 0.6f, 2 * halfWidth + 0.8f, Paint.Gold, sides: 10);
        for (var side = -1; side <= 1; side += 2) mesh.Ring(new(0, side * halfWidth, 0), radius - 0.5f, 0.18f, Paint.White, 24);
        for (var i = 0; i < Paddles; i++)
        {
            using var turned = mesh.At(default, 360f * i / Paddles);
            // Paddles sit 30 degrees apart. Each reaches from 1.25 inside the radius to 0.05
            // beyond it, crossing the rims at radius - 0.5.
            mesh.Box(new(0, 0, radius - 0.6f), new(0.2f, 2 * halfWidth, 1.3f), i % 2 == 0 ? Paint.Red : Paint.Coral);
            for (var side = -1; side <= 1; side += 2)
            {
                mesh.Rod(new(0, side * halfWidth, 0), new(0, side * halfWidth, radius - 0.5f), 0.1f, Paint.White, 4);
            }
        }
    }

    private static void Surfboard(MeshBuilder mesh, Color color) =>
        mesh.Ball(default, new Vector3(0.48f, 0.1f, 1.45f), color)
            .Ball(new(0, 0.04f, 0), new Vector3(0.12f, 0.09f, 1.38f), Paint.White, 6);

    private void ThatchedShade(MeshBuilder mesh)
    {
        mesh.Rod(default, new(0, 2.4f, 0), 0.1f, Palette.Wood);
        for (var tier = 0; tier < 3; tier++)
        {
            // The tiers have radii 1.8, 1.25 and 0.7 and start at heights 2, 2.38 and 2.76. Each
            // begins below the peak of the one before, so they overlap like layers of thatch, and
            // the lowest hides the pole's end at 2.4.
            var (radius, foot) = (1.8f - tier * 0.55f, new Vector3(0, 2 + tier * 0.38f, 0));
            mesh.StripedLathe(foot,
                [new(radius, 0), new(radius * 0.94f, 0.14f), new(0, radius * 0.3f + 0.3f)], 12, Thatch, Thatch.Darker(0.09f));
        }
    }
}
