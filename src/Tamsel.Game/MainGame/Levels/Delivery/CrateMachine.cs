namespace Tamsel.MainGame;

/// <summary>Counts the crates that are put into it.</summary>
public sealed class CrateMachine : MonoBase
{
    public int IndexCrate { get; private set; }

    /// <param name="callback">Never called: this machine is never full.</param>
    public void Put(Action? callback = null) => IndexCrate++;
}
