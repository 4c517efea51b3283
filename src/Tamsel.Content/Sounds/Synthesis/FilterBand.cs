namespace Tamsel.Content;

/// <summary>What a filter lets through: what lies below, around or above its frequency.</summary>
public enum FilterBand
{
    All,
    Low,
    Middle,
    High,
}
