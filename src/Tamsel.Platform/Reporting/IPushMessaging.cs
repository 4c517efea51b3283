namespace Tamsel.Platform;

/// <summary>Delivers messages pushed to this device, and the token that addresses it.</summary>
public interface IPushMessaging
{
    event EventHandler<string>? MessageReceived;

    event EventHandler<string>? TokenReceived;
}
