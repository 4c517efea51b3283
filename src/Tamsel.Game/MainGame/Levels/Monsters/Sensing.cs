namespace Tamsel.MainGame;

/// <summary>What a monster or a magnet finds around itself.</summary>
internal static class Sensing
{
    private static readonly PerRun<List<Collider>> Found = new(() => []);

    /// <returns>A shared list, which holds until the next call.</returns>
    public static List<Collider> Within(Component seeker, float radius, Layers mask)
    {
        Physics.OverlapSphere(seeker.Transform.Position, radius, mask, Found.Value);
        return Found.Value;
    }

    /// <summary>Shows the mark over the player's head while the monster is near, and hides it otherwise.</summary>
    public static void WarnPlayer(Component monster, float radius, Layers playerMask)
    {
        if (Within(monster, radius, playerMask).Count > 0)
            UI_WarningHud.Instance.Show();
        else
            UI_WarningHud.Instance.Hide();
    }
}
