namespace Deckhand.Content;

/// <summary>A place on the starboard railing, from which the side of the ship is measured. Heights are from the deck.</summary>
/// <param name="Rake">How far the hull draws back along z for each unit below the lower deck.</param>
internal readonly record struct Rib(Vector3 Point, Vector3 Outward, float Rake)
{
    public float Z => Point.Z;

    public Vector3 At(float outboard, float height = 0)
    {
        var point = Point + Outward * outboard;
        return new(MathF.Max(0, point.X), height, point.Z - Rake * MathF.Max(0, HullForm.LowerDeck - height));
    }

    /// <summary>Half-way to <paramref name="next"/>.</summary>
    public Rib Towards(Rib next) => new((Point + next.Point) / 2, (Outward + next.Outward) / 2, (Rake + next.Rake) / 2);

    /// <summary>Puts the builder's origin here, with +z looking out to sea.</summary>
    public MeshBuilder.Scope Stand(MeshBuilder mesh, float outboard, float height = 0, float scale = 1) =>
        mesh.At(At(outboard, height), Outward.Yaw, scale);
}
