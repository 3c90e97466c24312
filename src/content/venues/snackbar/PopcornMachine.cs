/*
 * Builds the popcorn cart and the point that serves from it. Build draws the cart, starts a stream
 * of popping corn at the kettle, and rocks the kettle with an animator that also plays the sizzle.
 * Handing out is done by a Cola_Machine given the popcorn template, with its ring and display
 * taken from the serving point. The stand of that point is returned for callers to use. Heights
 * are counted from Top, the counter's surface, so the case, kettle and corn stay together if it
 * changes.
 */
namespace Deckhand.Content;

/// <summary>A fairground cart with an open case, in which corn pops out of a rocking kettle.</summary>
internal static class PopcornMachine
{
    private const float Width = 2.8f, Depth = 1.4f;
    private const float Top = Seating.CounterTop, CaseWidth = 1.8f, CaseHeight = 1.7f;

    /// <summary>
    /// Runs without end once started, as its duration is infinite. A piece shot straight up at 3
    /// against a gravity of 10 rises 9 / 20 = 0.45, which from the kettle at 0.95 stays below the
    /// canopy at 1.7.
    /// </summary>
    private static readonly ParticleStyle Popping = new()
    {
        Mesh = ParticleShapes.Cloud,
        Colors = [Paint.White, Paint.Cream, Paint.Yellow],
        Rate = 12,
        Duration = float.PositiveInfinity,
        Life = (0.6f, 0.75f),
        Speed = (2.2f, 3),
        Size = (0.18f, 0.28f),
        Cone = (10, 28),
        Gravity = 10,
    };

    /// <summary>Returns the point where popcorn is handed out.</summary>
    public static SceneObject Build(Site cart)
    {
        cart.Solid(0, 0, Width, Depth);
        cart.Furnish("Cart", Draw);
        cart.Effect(Popping, z: -0.2f, y: Top + 0.95f, playOnEnable: true);
        // The kettle is drawn mostly below its own origin, from -0.3 to 0.04, so it swings from
        // its rim as if hung there.
        var kettle = cart.Child("Hook", z: -0.1f, y: Top + 0.95f).Draw("Kettle", mesh =>
        {
            using (mesh.Glossy())
                mesh.Cone(new(0, -0.3f, 0), 0.26f, 0.36f, 0.34f, Paint.Teal).Ring(new(0, 0.04f, 0), 0.36f, 0.05f, Paint.Gold);
        }, Shadow.None);
        cart.Add(new Animator
        {
            Joints = [kettle],
            States =
            [
                new("Popping", 6, static (pose, t) => pose[0].Angles.Z = 9 * MathF.Sin(12 * t * MathF.Tau))
                {
                    Loops = true,
                    Events = [(0.5f, cart.Sound(Sounds.Sizzle, volume: 0.3f).PlayEffect)],
                },
            ],
        });

        var point = ServingPoint.Build(cart, 0, -SodaFountain.Reach, Icons.Of(Pickable_Objects.Popcorn));
        point.Stand.Add(new Cola_Machine
        {
            Cola_Template = Items.Template(Pickable_Objects.Popcorn),
            Cola_Position = cart.Child("Scoop", z: -0.5f, y: Top),
            fillerImage = point.Ring,
            BarDisplay = point.Display,
        });
        return point.Stand;
    }

    private static void Draw(MeshBuilder mesh)
    {
        mesh.Counter(new(Width, Depth), Paint.Red, Paint.White);
        foreach (var side in new[] { -1, 1 })
        {
            using (mesh.At(new(side * 0.95f, 0.45f, -Depth / 2 - 0.06f), Decor.Upright))
            {
                // The ring makes the tyre. The striped lathe is a very flat cone, 0.06 deep, whose
                // ten stripes pass for spokes.
                mesh.Ring(default, 0.4f, 0.06f, Paint.Gold)
                    .StripedLathe(default, [new(0.38f, 0), new(0, 0.06f)], 10, Paint.White, Paint.Red);
            }

            using (mesh.At(new(side * 1.15f, Top, -0.25f), scale: 0.8f)) mesh.Add(Dishes.Popcorn);
            // The front posts stop at 0.5, where a rail joins them, while the back ones carry on
            // to the canopy. That leaves the case open towards the customers.
            mesh.Rod(new(side * CaseWidth / 2, Top, -0.5f), new(side * CaseWidth / 2, Top + 0.5f, -0.5f), 0.06f, Paint.Gold)
                .Rod(new(side * CaseWidth / 2, Top, 0.55f), new(side * CaseWidth / 2, Top + CaseHeight, 0.55f), 0.08f, Paint.Gold);
        }

        // Stays open to the end of the method, so all heights below are counted from the counter's
        // surface.
        using var top = mesh.At(new(0, Top, 0));
        using (mesh.Glowing(0.7f)) mesh.Block(new(0, 0, 0.58f), new(CaseWidth, CaseHeight, 0.08f), Paint.Orange, 0);
        mesh.Rod(new(-CaseWidth / 2, 0.5f, -0.5f), new(CaseWidth / 2, 0.5f, -0.5f), 0.04f, Paint.Gold)
            .Rod(new(0, 0.8f, 0), new(0, 1.2f, 0.55f), 0.05f, Paint.Gold)
            .Block(new(0, CaseHeight, 0.45f), new(CaseWidth + 0.3f, 0.3f, 0.7f), Paint.Red, 0.12f)
            .Block(default, new(CaseWidth - 0.1f, 0.16f, 1), Paint.Yellow);
        // A constant seed fixes the heap's layout. The numbers are drawn as x, y, z for one piece
        // after another, so adding or reordering a Range call rearranges the heap.
        var chance = new RandomSequence(3);
        for (var i = 0; i < 44; i++)
        {
            // The heights start at 0.18, just above the yellow bed of 0.16, and the balls' radius
            // of 0.15 sinks them into it.
            var at = new Vector3(chance.Range(-0.75f, 0.75f), chance.Range(0.18f, 0.3f), chance.Range(-0.4f, 0.45f));
            mesh.Ball(at, 0.15f, i % 4 == 0 ? Paint.Yellow : Paint.Cream, 5);
        }

        using (mesh.At(new(0, CaseHeight + 0.3f, 0.45f), scale: 1.7f)) mesh.Add(Dishes.Popcorn);
    }
}
