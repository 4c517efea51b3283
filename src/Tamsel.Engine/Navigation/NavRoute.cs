namespace Tamsel.Engine;

/// <summary>The corners that an agent still has before it. It searches anew only when they will no longer do.</summary>
internal sealed class NavRoute
{
    private const float GoalDrift = 2;
    private const float AtCorner = 0.02f;

    private readonly List<Vector3> _corners = new(64);
    private Vector3 _plannedGoal;

    public bool IsEmpty => _corners.Count == 0;

    public Vector3 NextCorner => _corners[0];

    public void Clear() => _corners.Clear();

    public float LengthFrom(Vector3 position)
    {
        float length = 0;
        foreach (var corner in _corners)
        {
            length += (corner - position).Flat().Length();
            position = corner;
        }

        return length;
    }

    public void Aim(NavGrid grid, Vector3 position, Vector3 goal)
    {
        if (!IsEmpty && _corners[^1] == goal)
            return;

        // A goal that has moved a little only bends the last stretch.
        if (_corners.Count > 1 && Vector3.Distance(goal, _plannedGoal) < GoalDrift && grid.IsClear(_corners[^1], goal))
        {
            if (grid.IsClear(_corners[^2], goal))
                _corners[^1] = goal;
            else
                _corners.Add(goal);
        }
        else
        {
            Plan(grid, position, goal);
        }
    }

    /// <summary>Drops the corners that can be cut, and finds a new way if the agent has been pushed off this one.</summary>
    public void Follow(NavGrid grid, Vector3 position)
    {
        if (!grid.IsClear(position, NextCorner))
            Plan(grid, position, _corners[^1]);

        while (_corners.Count > 1 && (grid.IsClear(position, _corners[1]) || (NextCorner - position).Flat().Length() < AtCorner))
            _corners.RemoveAt(0);
    }

    private void Plan(NavGrid grid, Vector3 position, Vector3 goal)
    {
        _plannedGoal = goal;
        grid.Search.Find(position, goal, _corners);
    }
}
