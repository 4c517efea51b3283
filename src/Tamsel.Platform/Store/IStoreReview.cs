namespace Tamsel.Platform;

/// <summary>The store's own rating flow, shown on top of the game.</summary>
public interface IStoreReview
{
    /// <summary>Answers with a flow to launch, or with null when the store refuses.</summary>
    void Request(Action<ReviewFlow?> done);
}
