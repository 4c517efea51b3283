namespace Tamsel.Engine;

/// <summary>Hears the contacts of the <see cref="UiTrigger"/> on the same object.</summary>
public interface ITrigger2DListener
{
    void OnTriggerEnter2D(UiTrigger other);

    void OnTriggerExit2D(UiTrigger other);
}
