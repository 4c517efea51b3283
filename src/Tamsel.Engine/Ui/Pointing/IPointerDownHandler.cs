namespace Tamsel.Engine;

/// <summary>Hears a pointer go down on its object.</summary>
public interface IPointerDownHandler : IPointerHandler
{
    void OnPointerDown();
}
