namespace Tamsel.MainGame;

/// <summary>Works a list that holds one object for each hat of the catalogue, in its order.</summary>
internal static class HatRack
{
    /// <summary>Leaves only one hat switched on. The id 0, which means no hat, changes nothing.</summary>
    public static void ShowOnly(List<SceneObject> hats, int id)
    {
        if (id == 0)
            return;

        hats.SetActive(false);
        hats.ElementAtOrDefault(id - 1)?.SetActive(true);
    }
}
