namespace Tamsel.Platform;

/// <summary>The part of an ad that takes clicks. A placeholder leads nowhere, so they are only reported.</summary>
public sealed class AdLink : Component, IPointerClickHandler
{
    internal event Action? Clicked;

    public void OnPointerClick() => Clicked?.Invoke();
}
