namespace Tamsel.Platform;

/// <summary>Whoever sits at this computer is the local user, and needs no account.</summary>
internal sealed class DeviceGameService(bool fails) : IGameService
{
    public void SignIn(Action<bool> done) => Runtime.Post(() => done(!fails));
}
