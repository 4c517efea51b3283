namespace Tamsel.Driver;

/// <summary>
/// Looks at the figure that the camera keeps in view along the camera's own rays, through what the window would draw, and
/// objects when something in front of it is drawn solid.
/// </summary>
public sealed class FigureSight
{
    // What the figure stands in, leans on or touches is where it is, not in front of it.
    private const float Touching = 0.5f;
    private const float ArrivalReach = 0.35f;

    // At least half of the figure shows through, also at the soft rim of what gives way.
    private const float MostCover = 0.5f;

    private readonly DrawQueue _queue = new();

    /// <summary>The meshes that have stood in front of the figure.</summary>
    public HashSet<Mesh> Hiders { get; } = [];

    /// <summary>How many looks found something in front of the figure.</summary>
    public int HiddenLooks { get; private set; }

    /// <summary>Walks through places in turn, looking at the figure in every frame.</summary>
    public void Walk(ArenaPilot pilot, params ReadOnlySpan<(float X, float Z)> route)
    {
        foreach (var (x, z) in route)
        {
            var place = new Vector3(x, 0, z);
            double deadline = Clock.RealTime + 20;
            while (Vector3.Distance(ArenaPilot.Position.Flat(), place.Flat()) > ArrivalReach)
            {
                if (Clock.RealTime > deadline)
                    throw new DriverException($"On the way to {place} the figure got no further than {ArenaPilot.Position}.");

                pilot.Step(place);
                Look();
            }
        }

        pilot.Release();
    }

    /// <summary>Casts a ray from the eye to the middle of each part of the figure.</summary>
    public void Look()
    {
        var camera = Camera.Main ?? throw new DriverException("No camera shows the world.");
        _queue.Begin(camera.Viewpoint, Screen.Size.X / Screen.Size.Y, Stage.World.Sky.FogEnd, camera.Subject);
        Stage.World.Draw(_queue);

        var parts = _queue.Opaque.FindAll(draw => draw.IsSubject).ConvertAll(draw => draw.Mesh.Bounds.Transformed(draw.Matrix));
        if (parts.Count == 0)
            throw new DriverException("The figure is not drawn.");

        var near = parts.Aggregate(Bounds.Empty, (all, part) => all.Including(part)).Grown(Touching);
        bool isHidden = false;
        foreach (var part in parts)
            isHidden |= LookAt(part.Center, near);

        HiddenLooks += isHidden ? 1 : 0;
    }

    private static float? Hit(Vector3 from, Vector3 way, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 ab = b - a, ac = c - a, cross = Vector3.Cross(way, ac);
        float det = Vector3.Dot(ab, cross);

        // A face is drawn only from the side it faces.
        if (Vector3.Dot(Vector3.Cross(ab, ac), way) >= 0 || MathF.Abs(det) < 1e-9f)
            return null;

        var toFrom = from - a;
        float u = Vector3.Dot(toFrom, cross) / det;
        var across = Vector3.Cross(toFrom, ab);
        float v = Vector3.Dot(way, across) / det;
        float t = Vector3.Dot(ac, across) / det;
        return u >= 0 && v >= 0 && u + v <= 1 && t > 0 ? t : null;
    }

    private static bool Crosses(Bounds box, Vector3 from, Vector3 way, float reach)
    {
        float enter = 0, leave = reach;
        for (int axis = 0; axis < 3; axis++)
        {
            float start = from[axis], step = way[axis], min = box.Min[axis], max = box.Max[axis];
            if (MathF.Abs(step) < 1e-9f)
            {
                if (start < min || start > max)
                    return false;

                continue;
            }

            float t0 = (min - start) / step, t1 = (max - start) / step;
            (enter, leave) = (MathF.Max(enter, MathF.Min(t0, t1)), MathF.Min(leave, MathF.Max(t0, t1)));
        }

        return enter <= leave;
    }

    // Whether anything stands on the ray before the point; it throws if that is drawn solid there.
    private bool LookAt(Vector3 point, Bounds near)
    {
        var eye = _queue.Viewpoint.Eye;
        float reach = Vector3.Distance(eye, point);
        var way = (point - eye) / reach;
        bool isHidden = false;
        foreach (var draw in _queue.Opaque)
        {
            if (draw.IsSubject || !Crosses(draw.Mesh.Bounds.Transformed(draw.Matrix), eye, way, reach))
                continue;

            var (corners, indices) = (draw.Mesh.Vertices, draw.Mesh.Indices);
            for (int i = 0; i < indices.Length; i += 3)
            {
                var a = Vector3.Transform(corners[indices[i]].Position, draw.Matrix);
                var b = Vector3.Transform(corners[indices[i + 1]].Position, draw.Matrix);
                var c = Vector3.Transform(corners[indices[i + 2]].Position, draw.Matrix);
                if (Hit(eye, way, a, b, c) is not { } distance || distance >= reach || near.Contains(eye + way * distance))
                    continue;

                var at = eye + way * distance;
                float cover = draw.IsSeenThrough ? _queue.CoverAt(at) : 1;
                if (cover > MostCover)
                {
                    throw new DriverException(
                        $"At {ArenaPilot.Position} a face at {at} is drawn at {cover:0.00} in front of the figure's {point}"
                        + $" ({(draw.IsSeenThrough ? "thinned out" : "solid")}, {_queue.Sight}).");
                }

                Hiders.Add(draw.Mesh);
                isHidden = true;
            }
        }

        return isHidden;
    }
}
