namespace Tamsel.Driver;

/// <summary>How far the saved state has come when a random player sits down.</summary>
public enum Career
{
    Fresh,

    /// <summary>A few levels in, and able to afford anything.</summary>
    Rich,

    /// <summary>Anywhere up to the very end.</summary>
    Late,
}
