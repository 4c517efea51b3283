namespace Tamsel.Platform;

/// <summary>No server knows this computer, so there is never a token or a message, and listeners need not be kept.</summary>
internal sealed class DevicePushMessaging : IPushMessaging
{
    public event EventHandler<string>? MessageReceived { add { } remove { } }

    public event EventHandler<string>? TokenReceived { add { } remove { } }
}
