namespace Tamsel.Engine;

/// <summary>Hands interface events to the components of an object. One that throws does not keep them from the rest.</summary>
internal static class UiMessages
{
    public static void Tell<TListener, TArgument>(this SceneObject target, TArgument argument, Action<TListener, TArgument> call)
    {
        // All who listened as it happened hear of it, also when the first of them closes the popup.
        foreach (var component in target.Components)
        {
            try
            {
                if (component is TListener listener && component is { Enabled: true, IsDestroyed: false })
                    call(listener, argument);
            }
            catch (Exception exception)
            {
                component.ReportFault(exception);
            }
        }
    }

    public static void TellDown(this SceneObject target) =>
        target.Tell<IPointerDownHandler, bool>(true, static (handler, _) => handler.OnPointerDown());

    public static void TellClick(this SceneObject target) =>
        target.Tell<IPointerClickHandler, bool>(true, static (handler, _) => handler.OnPointerClick());
}
