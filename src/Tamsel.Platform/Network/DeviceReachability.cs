using System.Net.NetworkInformation;

namespace Tamsel.Platform;

/// <summary>On-device services are always there, unless the settings say to pretend otherwise or to ask the system.</summary>
internal sealed class DeviceReachability(ReachabilityMode mode) : IReachability
{
    private const double PollSeconds = 1;

    private Task<bool>? _poll;
    private double _nextPoll;
    private bool _hasNetwork = true;

    public bool IsReachable => mode == ReachabilityMode.System ? HasNetwork() : mode == ReachabilityMode.Always;

    // Listing the adapters can take longer than a frame, so it is done aside and the last answer stands meanwhile.
    private bool HasNetwork()
    {
        if (_poll is { IsCompletedSuccessfully: true })
            _hasNetwork = _poll.Result;

        if (_poll is not { IsCompleted: false } && Clock.RealTime >= _nextPoll)
        {
            _nextPoll = Clock.RealTime + PollSeconds;
            _poll = Task.Run(NetworkInterface.GetIsNetworkAvailable);
        }

        return _hasNetwork;
    }
}
