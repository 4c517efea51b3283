namespace Tamsel.Platform;

/// <summary>Takes reports of what is played, rated and watched.</summary>
public interface IAnalytics
{
    void CheckDependencies(Action<DependencyStatus> done);

    void SetCollectionEnabled(bool isEnabled);

    /// <param name="parameters">Each value is a string, an int or a double.</param>
    void LogEvent(string name, params (string Name, object Value)[] parameters);
}
