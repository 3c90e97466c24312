/*
 * Tests and measures against an outline given as corners in order; the last joins the first, so
 * that corner need not be repeated.
 */
namespace Deckhand.Engine;

/// <summary>Questions about a closed outline.</summary>
public static class Polygon
{
    public static bool Contains(IReadOnlyList<Vector2> corners, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = corners.Count - 1; i < corners.Count; j = i++)
        {
            var (a, b) = (corners[j], corners[i]);
            // Each edge crossed to the right of the point flips the answer. The first test also
            // rules out level edges, which would divide by zero.
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y))) inside = !inside;
        }

        return inside;
    }

    public static Vector2 NearestOnEdge(IReadOnlyList<Vector2> corners, Vector2 point)
    {
        // Needs at least one corner.
        var nearest = corners[0];
        for (int i = 0, j = corners.Count - 1; i < corners.Count; j = i++)
        {
            var (start, edge) = (corners[j], corners[i] - corners[j]);
            // Repeated corners make an edge without length, which would divide by zero below.
            if (edge == Vector2.Zero) continue;
            var candidate = start + edge * Maths.Clamp01(Vector2.Dot(point - start, edge) / edge.LengthSquared());
            if (Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(nearest, point)) nearest = candidate;
        }

        return nearest;
    }
}
