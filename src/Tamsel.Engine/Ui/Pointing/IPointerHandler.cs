namespace Tamsel.Engine;

/// <summary>Makes the <see cref="UiRect"/> of its object a target for the pointer.</summary>
public interface IPointerHandler;
