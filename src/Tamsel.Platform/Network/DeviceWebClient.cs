/*
 * Sends a get or a post and turns the usual failures into a reply instead of an exception. One
 * HttpClient is made on the first call and kept for later ones, while each call has its own
 * deadline.
 */
namespace Tamsel.Platform;

/// <summary>Web requests through the system's HTTP stack, which is not touched before the first of them.</summary>
internal sealed class DeviceWebClient : IWebClient, IDisposable
{
    private HttpClient? _client;

    public async Task<WebReply> Send(string url, IReadOnlyDictionary<string, string>? form, TimeSpan timeout)
    {
        // The client's own timeout is off, or it would cut short a request given a longer
        // deadline.
        _client ??= new HttpClient { Timeout = Timeout.InfiniteTimeSpan };
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            // Built inside the try, so that a malformed address also ends as a reply.
            using var request = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, url);
            request.Content = form is null ? null : new FormUrlEncodedContent(form);
            using var response = await _client.SendAsync(request, deadline.Token).ConfigureAwait(false);
            string text = await response.Content.ReadAsStringAsync(deadline.Token).ConfigureAwait(false);
            int status = (int)response.StatusCode;
            // A 404 keeps its status and text, and gets an error as well.
            return new WebReply(status, text, response.IsSuccessStatusCode ? null : $"The server answered {status}.");
        }
        catch (OperationCanceledException)
        {
            return new WebReply(0, "", "The request timed out.");
        }
        catch (Exception error) when (error is HttpRequestException or UriFormatException or InvalidOperationException
            or NotSupportedException)
        {
            return new WebReply(0, "", error.Message);
        }
    }

    public void Dispose() => _client?.Dispose();
}
