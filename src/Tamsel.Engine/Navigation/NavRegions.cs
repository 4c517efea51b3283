/*
 * Floods each stretch of linked cells, scores it, and sets the heights outside the best one to NaN
 * in the caller's array. A region is labelled with its first cell; 0 can mean unvisited because
 * cell 0 is a spare one without ground.
 */
namespace Tamsel.Engine;

/// <summary>Takes away the ground that cannot be walked to, such as wall tops, so that every path search succeeds.</summary>
internal static class NavRegions
{
    /// <summary>Keeps the connected region nearest the seed, or else the largest.</summary>
    public static void KeepOne(NavLayout layout, float[] heights, Vector3? seed)
    {
        var regionOf = new int[heights.Length];
        var members = new List<int>();
        int best = 0;
        float bestScore = float.NegativeInfinity;
        for (int start = 0; start < heights.Length; start++)
        {
            if (float.IsNaN(heights[start]) || regionOf[start] != 0)
                continue;

            Flood(layout, heights, regionOf, start, members);
            // The higher score wins: with a seed, a region 2 units away scores -2 and beats one at
            // -5. A tie keeps the earlier region.
            float score = seed is { } point
                ? -members.Min(cell => Vector3.Distance(point, layout.Middle(cell, heights[cell])))
                : members.Count;
            if (score > bestScore)
                (best, bestScore) = (start, score);
        }

        for (int cell = 0; cell < heights.Length; cell++)
        {
            if (regionOf[cell] != best)
                heights[cell] = float.NaN;
        }
    }

    private static void Flood(NavLayout layout, float[] heights, int[] regionOf, int start, List<int> members)
    {
        ReadOnlySpan<int> sides = [-1, 1, -layout.Columns, layout.Columns];
        members.Clear();
        members.Add(start);
        regionOf[start] = start;
        // The list is also the queue and grows during the loop. NaN links to nothing, so the flood
        // halts at the spare rim and the indices stay in range.
        for (int i = 0; i < members.Count; i++)
        {
            foreach (int side in sides)
            {
                int next = members[i] + side;
                if (regionOf[next] != 0 || !NavGrid.AreLinked(heights[members[i]], heights[next]))
                    continue;

                regionOf[next] = start;
                members.Add(next);
            }
        }
    }
}
