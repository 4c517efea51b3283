namespace Tamsel.Platform;

/// <summary>Makes web requests. The task always completes with a reply, which says whether the request failed.</summary>
public interface IWebClient
{
    /// <param name="form">The fields to post, or null for a get.</param>
    Task<WebReply> Send(string url, IReadOnlyDictionary<string, string>? form, TimeSpan timeout);
}
