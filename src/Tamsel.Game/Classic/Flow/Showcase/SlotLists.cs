namespace Tamsel.Classic;

/// <summary>Lists of components of which one at a time is on show.</summary>
internal static class SlotLists
{
    /// <param name="shown">Null hides them all.</param>
    public static void ShowOnly<T>(this List<T> slots, T? shown) where T : MonoBase
    {
        foreach (var slot in slots)
            slot.SetActive(slot == shown);
    }
}
