namespace Deckhand.Content;

/// <summary>The cabinets that kitchens and bars are made of.</summary>
public static class Counters
{
    extension(MeshBuilder mesh)
    {
        /// <summary>Centred on the origin and <see cref="Seating.CounterTop"/> high, with panelled doors on its -z side.</summary>
        public MeshBuilder Counter(Vector2 size, Color body, Color top)
        {
            const float Slab = 0.14f, Plinth = 0.12f;
            mesh.Block(default, new(size.X - 0.24f, Plinth, size.Y - 0.24f), Paint.Navy, 0)
                .Block(new(0, Plinth, 0), new(size.X - 0.12f, Seating.CounterTop - Slab - Plinth, size.Y - 0.12f), body)
                .Block(new(0, Seating.CounterTop - Slab, 0), new(size.X, Slab, size.Y), top);
            var doors = Math.Max(1, (int)size.X);
            var (pitch, front) = ((size.X - 0.3f) / doors, 0.05f - size.Y / 2);
            for (var i = 0; i < doors; i++)
            {
                var x = pitch * (i - (doors - 1) / 2f);
                mesh.Box(new(x, 0.48f, front), new(pitch - 0.14f, 0.54f, 0.05f), body.Lighter(0.25f), 0)
                    .Box(new(x, 0.62f, front - 0.04f), new(0.28f, 0.06f, 0.05f), Paint.Gold, 0);
            }

            return mesh;
        }
    }
}
