namespace Tamsel.Engine;

/// <summary>Straight segments through points, measured so that it can be travelled at an even speed.</summary>
public sealed class Polyline
{
    private readonly Vector3[] _points;
    private readonly float[] _distances;

    public Polyline(params IEnumerable<Vector3> points)
    {
        _points = [.. points];
        _distances = new float[_points.Length];
        for (int i = 1; i < _points.Length; i++)
            _distances[i] = _distances[i - 1] + Vector3.Distance(_points[i - 1], _points[i]);
    }

    public float Length => _distances[^1];

    /// <summary>The point a share of the length along, from 0 to 1.</summary>
    public Vector3 At(float share)
    {
        float distance = Maths.Clamp01(share) * Length;
        int next = Array.BinarySearch(_distances, distance);
        if (next >= 0)
            return _points[next];

        next = ~next;
        return Vector3.Lerp(_points[next - 1], _points[next], Maths.Progress(_distances[next - 1], _distances[next], distance));
    }

    /// <summary>The way from one share of the length to a little further on; near the end, the way of the last stretch.</summary>
    public Vector3 DirectionAt(float share, float lookAhead)
    {
        float ahead = MathF.Min(share + lookAhead, 1);
        return (At(ahead) - At(ahead - lookAhead)).Normalized();
    }
}
