namespace Tamsel.Engine;

/// <summary>Decides whether its branch answers to clicks and keys. A shut one still covers what is behind.</summary>
public interface IInputGate
{
    bool TakesInput { get; }
}
