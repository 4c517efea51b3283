namespace Tamsel.Engine;

/// <summary>Hears a pointer go down and come up again on its object.</summary>
public interface IPointerClickHandler : IPointerHandler
{
    void OnPointerClick();
}
