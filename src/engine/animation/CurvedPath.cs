namespace Deckhand.Engine;

/// <summary>A smooth curve through points in its object's space, followed by distance. Distances wrap around at its ends.</summary>
public sealed class CurvedPath : Component
{
    private const int SamplesPerSpan = 12;

    private readonly Vector3[] _samples;
    private readonly float[] _distances;

    public CurvedPath(params IReadOnlyList<Vector3> points)
    {
        _samples = Smooth(points, SamplesPerSpan);
        _distances = new float[_samples.Length];
        for (var i = 1; i < _samples.Length; i++) _distances[i] = _distances[i - 1] + Vector3.Distance(_samples[i - 1], _samples[i]);
    }

    public float Length => _distances[^1];

    /// <summary>Points along a Catmull-Rom curve from the first of <paramref name="points"/> to the last.</summary>
    public static Vector3[] Smooth(IReadOnlyList<Vector3> points, int samplesPerSpan)
    {
        var samples = new Vector3[(points.Count - 1) * samplesPerSpan + 1];
        for (var i = 0; i < samples.Length; i++)
        {
            var (span, t) = (i / samplesPerSpan, (float)(i % samplesPerSpan) / samplesPerSpan);
            var (a, b, c, d) = (At(span - 1), At(span), At(span + 1), At(span + 2));
            samples[i] = b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }

        return samples;

        Vector3 At(int index) => points[Math.Clamp(index, 0, points.Count - 1)];
    }

    /// <summary>In the world.</summary>
    public Vector3 PointAt(float distance)
    {
        var (i, t) = Locate(distance);
        return Owner.TransformPoint(Vector3.Lerp(_samples[i], _samples[i + 1], t));
    }

    /// <summary>The way the path runs, in the world.</summary>
    public Vector3 DirectionAt(float distance)
    {
        var (i, _) = Locate(distance);
        return Owner.Rotation.Rotate(_samples[i + 1] - _samples[i]).Normalized;
    }

    private (int Index, float Share) Locate(float distance)
    {
        distance = Maths.Repeat(distance, Length);
        var found = Array.BinarySearch(_distances, distance);
        var i = Math.Clamp(found >= 0 ? found : ~found - 1, 0, _samples.Length - 2);
        return (i, Maths.InverseLerp(_distances[i], _distances[i + 1], distance));
    }
}
