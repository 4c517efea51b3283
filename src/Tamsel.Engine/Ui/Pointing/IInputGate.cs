namespace Tamsel.Engine;

/// <summary>Decides whether its object and all below it answer to clicks and keys. A shut branch still covers what is behind.</summary>
public interface IInputGate
{
    bool TakesInput { get; }
}
