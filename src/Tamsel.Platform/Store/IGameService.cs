namespace Tamsel.Platform;

/// <summary>The platform's account service for players.</summary>
public interface IGameService
{
    /// <summary>Signs the local user in and reports whether that worked.</summary>
    void SignIn(Action<bool> done);
}
