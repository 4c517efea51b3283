namespace Tamsel.Classic;

/// <summary>A slot of a popup that shows one row of a table.</summary>
public interface ICollectionSlot<in TRow>
{
    void Config(TRow c);
}
