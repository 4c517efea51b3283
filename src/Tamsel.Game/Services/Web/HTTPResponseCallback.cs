using Tamsel.Platform;

namespace ZubGame;

/// <summary>What a web request hands its callback, whether it worked or not.</summary>
public sealed record HTTPResponseCallback(WebReply data)
{
    public string text => data.Text;

    public bool IsFailed => data.Error is not null;
}
