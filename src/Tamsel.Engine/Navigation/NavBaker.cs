/*
 * Turns the fixed colliders of the scene into a grid of heights to stand on. Bake gathers the
 * upward faces over each cell, crosses out those without room for an agent, takes the lowest
 * usable face per cell and keeps one connected region. Gathering has to finish before blocking
 * starts, since BlockAround judges only the faces already in the chains. Crossed-out faces stay in
 * their chains, because the brink test still counts them as ground.
 */
namespace Tamsel.Engine;

/// <summary>Finds the height at which an agent can stand in each cell of an area.</summary>
internal sealed class NavBaker
{
    private const float Headroom = 1.8f;
    /// <summary>
    /// The least upward part of a face's normal, which lets slopes of up to about 45 degrees pass.
    /// </summary>
    private const float Walkable = 0.7f;
    private const float Hair = 0.01f;

    private readonly Bounds _area;
    private readonly NavLayout _layout;

    // Each cell heads a chain of the upward faces over it. Entry 0 ends every chain.
    private readonly int[] _firstTop;
    private readonly List<Top> _tops = [default];

    private NavBaker(Bounds area)
    {
        (_area, _layout) = (area, NavLayout.Covering(area));
        _firstTop = new int[_layout.Count];
    }

    public static NavGrid Bake(Bounds area, float clearance, Vector3? seed)
    {
        var baker = new NavBaker(area);
        var scenery = Scenes.FindAll<Collider>().FindAll(IsFixedScenery);
        foreach (var collider in scenery)
        {
            // Only this layer offers ground; scenery on other layers still blocks in the loop
            // below.
            if (collider.IsOn(Layers.Default))
                baker.AddTops(collider.Measure());
        }

        foreach (var collider in scenery)
            baker.BlockAround(collider.Measure(), clearance);

        var heights = new float[baker._layout.Count];
        for (int cell = 0; cell < heights.Length; cell++)
            heights[cell] = baker.LowestFreeTop(cell);

        NavRegions.KeepOne(baker._layout, heights, seed);
        return new NavGrid(baker._layout, heights);
    }

    /// <summary>
    /// A surface keeps its baked grid, so things that a mover, tween or spline carries are left
    /// out.
    /// </summary>
    private static bool IsFixedScenery(Collider collider) =>
        collider is { Enabled: true, IsTrigger: false, BlocksNavigation: true } && collider.IsOn(Physics.Solid)
        && collider.Owner.FindAbove<Mover>() is null
        && collider.Owner.FindAbove<TweenComponent>() is null
        && collider.Owner.FindAbove<SplineFollower>() is null
        && collider.Owner.FindAbove<Preview>() is null;

    private void AddTops(in Convex shape)
    {
        var bounds = shape.Bounds;
        if (bounds.Max.Y < _area.Min.Y - Hair || bounds.Min.Y > _area.Max.Y)
            return;

        // The top of such a box is flat and lies at its bounds, so a containment test can replace
        // the cast.
        bool isLevelBox = shape.Radius == 0 && shape.Rotation.IsIdentity;
        foreach (int cell in _layout.CellsUnder(bounds))
        {
            var top = _layout.Middle(cell, bounds.Max.Y);
            bool isOver = isLevelBox ? bounds.Grown(Hair).Contains(top) : DropOnto(shape, bounds.Size.Y, ref top);
            if (!isOver || top.Y < _area.Min.Y - Hair || top.Y > _area.Max.Y + Hair)
                continue;

            _tops.Add(new Top(top.Y, _firstTop[cell], IsFree: true));
            _firstTop[cell] = _tops.Count - 1;
        }
    }

    /// <summary>
    /// Casts a point from one unit above the bounds down to their bottom, hence the depth + 1, and
    /// moves it to the hit.
    /// </summary>
    private static bool DropOnto(in Convex shape, float depth, ref Vector3 point) =>
        Convex.Sphere(point + Vector3.UnitY, 0).Cast(shape, -Vector3.UnitY, depth + 1, out _, out point, out var normal)
        && normal.Y >= Walkable;

    private void BlockAround(in Convex shape, float clearance)
    {
        var bounds = shape.Bounds;
        foreach (int cell in _layout.CellsUnder(bounds.Grown(clearance)))
        {
            for (int i = _firstTop[cell]; i != 0; i = _tops[i].Next)
            {
                var top = _tops[i];
                // For a face at height 0, shapes that end by 0.01 or begin at 1.8 or higher cannot
                // matter.
                if (!top.IsFree || bounds.Max.Y <= top.Height + Hair || bounds.Min.Y >= top.Height + Headroom)
                    continue;

                // The body begins above what can be stepped on; a thin leg finds out whether this face is buried.
                var body = Convex.Standing(_layout.Middle(cell, top.Height + NavGrid.Climb), clearance, Headroom - NavGrid.Climb);
                var leg = Convex.Standing(_layout.Middle(cell, top.Height + Hair * 2), Hair, NavGrid.Climb);
                if (body.GapTo(shape) < 0 || leg.GapTo(shape) < 0)
                    _tops[i] = top with { IsFree = false };
            }
        }
    }

    private float LowestFreeTop(int cell)
    {
        float lowest = float.NaN;
        for (int i = _firstTop[cell]; i != 0; i = _tops[i].Next)
        {
            var top = _tops[i];
            // Comparing with NaN gives false, so the negated test lets the first free face
            // through. Chains are not sorted by height, so the scan goes to the end.
            if (top.IsFree && !(top.Height >= lowest) && !IsBrink(cell, top.Height))
                lowest = top.Height;
        }

        return lowest;
    }

    /// <summary>
    /// A face is a brink if a side cell has no face within NavGrid.Climb of it, blocked or not.
    /// Spare cells hold no faces, so the outermost cells of the area are brinks too.
    /// </summary>
    private bool IsBrink(int cell, float height) =>
        !HasTopNear(cell - 1, height) || !HasTopNear(cell + 1, height)
        || !HasTopNear(cell - _layout.Columns, height) || !HasTopNear(cell + _layout.Columns, height);

    private bool HasTopNear(int cell, float height)
    {
        for (int i = _firstTop[cell]; i != 0; i = _tops[i].Next)
        {
            if (NavGrid.AreLinked(_tops[i].Height, height))
                return true;
        }

        return false;
    }

    private readonly record struct Top(float Height, int Next, bool IsFree);
}
