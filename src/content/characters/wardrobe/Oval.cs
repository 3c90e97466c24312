namespace Deckhand.Content;

/// <summary>
/// An ellipsoid to paint on: a head or a trunk. A place on it is a heading (0 in front, 90 on the right) and an elevation,
/// in degrees. Paint in a higher layer covers paint in a lower one.
/// </summary>
internal readonly record struct Oval(Vector3 Center, Vector3 Radii)
{
    private const float LayerThickness = 0.007f;

    /// <summary>Paint is cut into pieces no larger than this many degrees, so that it follows the curve.</summary>
    private const float Piece = 20;

    public Vector3 Normal(Vector2 place) => (Direction(place) / Radii).Normalized;

    public Vector3 Point(Vector2 place, float lift = 0) => Center + Direction(place) * Radii + Normal(place) * lift;

    public Vector3 Point(float heading, float elevation, float lift = 0) => Point(new Vector2(heading, elevation), lift);

    /// <summary>A scope whose origin is on the surface, with z pointing out of it.</summary>
    public MeshBuilder.Scope On(MeshBuilder mesh, float heading, float elevation, float lift = 0, float roll = 0) =>
        mesh.At(Point(heading, elevation, lift), Quaternion.Look(Normal(new(heading, elevation))) * Quaternion.Euler(0, 0, roll));

    /// <summary>The surface itself, all the way round, between two elevations.</summary>
    public void Belt(MeshBuilder mesh, float from, float to, Color color, int sides, int rings = 1) =>
        Cover(mesh, sides, rings, color, 0, (u, v) => new(360 * u, float.Lerp(from, to, v)));

    /// <summary>An ellipse or a ring; from 180 degrees on, only its lower half.</summary>
    public void Spot(
        MeshBuilder mesh, Vector2 middle, Vector2 radii, Color color, int layer = 1, int sides = 10, float from = 0,
        float hole = 0) =>
        Cover(mesh, sides, 1, color, layer, (u, v) => middle + Around(float.Lerp(from, 360, u)) * radii * float.Lerp(hole, 1, v));

    /// <summary>A stroke along an ellipse, thinner at its ends: a brow, a smile.</summary>
    public void Arc(MeshBuilder mesh, Vector2 middle, Vector2 radii, float from, float to, float width, Color color, int layer = 2) =>
        Cover(mesh, 5, 1, color, layer, (u, v) =>
            middle + Around(float.Lerp(from, to, u)) * (radii + new Vector2((v - 0.5f) * width * (0.6f + 0.4f * Ease.Hump(u)))));

    /// <summary>Four corners given as two level edges, each (left heading, right heading, elevation).</summary>
    public void Panel(MeshBuilder mesh, Vector3 lower, Vector3 upper, Color color, int layer = 1)
    {
        var width = MathF.Max(MathF.Abs(lower.Y - lower.X), MathF.Abs(upper.Y - upper.X));
        Cover(mesh, Pieces(width), Pieces(upper.Z - lower.Z), color, layer, (u, v) =>
        {
            var edge = Vector3.Lerp(lower, upper, v);
            return new(float.Lerp(edge.X, edge.Y, u), edge.Z);
        });
    }

    private static int Pieces(float degrees) => Math.Max(1, (int)MathF.Ceiling(degrees / Piece));

    private static Vector2 Around(float degrees) => new(Maths.Cos(degrees), Maths.Sin(degrees));

    private static Vector3 Direction(Vector2 place) => Quaternion.Euler(-place.Y, place.X, 0).Rotate(Vector3.UnitZ);

    private void Cover(MeshBuilder mesh, int across, int up, Color color, int layer, Func<float, float, Vector2> placeAt)
    {
        var oval = this;
        mesh.Surface(across + 1, up + 1, (column, row) =>
        {
            var place = placeAt((float)column / across, (float)row / up);
            return (oval.Point(place, layer * LayerThickness), oval.Normal(place), color);
        });
    }
}
