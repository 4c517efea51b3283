using Tamsel;
using Tamsel.Platform;

namespace ZubGame;

/// <summary>Web requests by form post and by query. Those still under way when its object goes never call back.</summary>
public sealed class HTTPClientMain : SingletonGame<HTTPClientMain>
{
    public TimeSpan Timeout = TimeSpan.FromSeconds(15);

    public void POST(string urlPost, Dictionary<string, string>? data, Action<HTTPResponseCallback>? callback)
    {
        // The fields may hold secrets, so only the dictionary's type is logged.
        Log.Info($"Posting {data}");
        this.StartRoutine(Request(urlPost, data ?? [], callback));
    }

    public void POSTFullUrl(string urlPost, Dictionary<string, string>? data, Action<HTTPResponseCallback>? callback) =>
        POST(urlPost, data, callback);

    public void GET(string urlPost, Dictionary<string, string> data, Action<HTTPResponseCallback>? callback) =>
        GETFullUrl(urlPost + HTTPData.GenerateURL(data), callback);

    public void GETFullUrl(string urlPost, Dictionary<string, string> data, Action<HTTPResponseCallback>? callback) =>
        GET(urlPost, data, callback);

    public void GETFullUrl(string urlPost, Action<HTTPResponseCallback>? callback) =>
        this.StartRoutine(Request(urlPost, form: null, callback));

    private IEnumerator<Wait> Request(string url, Dictionary<string, string>? form, Action<HTTPResponseCallback>? callback)
    {
        var reply = PlatformServices.Current.Web.Send(url, form, Timeout);
        do
            yield return Wait.NextFrame;
        while (!reply.IsCompleted);

        callback?.Invoke(new HTTPResponseCallback(reply.IsCompletedSuccessfully ? reply.Result : Failed(reply)));
    }

    // The client answers every request with a reply; should it break down instead, the caller still hears of it.
    private static WebReply Failed(Task<WebReply> reply) =>
        new(0, "", reply.Exception?.GetBaseException().Message ?? "The request was cancelled.");
}
