/*
 * Tests the HTTP client against a listener on the loopback address. Requests are answered on
 * another thread, while the test runs frames through Await, because replies are delivered as
 * frames run.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using ZubGame;

namespace Tamsel.Services.Tests;

public sealed class WebTests : ServicesTest
{
    /// <summary>
    /// Names and values pair up by position. They hold characters that need escaping: a space
    /// becomes +, the &amp; in 1&amp;2 becomes %26, and é its two UTF-8 bytes.
    /// </summary>
    private static readonly Dictionary<string, string> Fields = HTTPData.CreateData(["a b", "c"], ["1&2", "é"]);

    /// <summary>
    /// The expected text also fixes the place of the fields: a GET has them in the address, ended
    /// by a space, and a POST after the blank line that closes the headers.
    /// </summary>
    [Theory]
    [InlineData(false, "200 OK", "GET /score?a+b=1%262&c=%C3%A9 ", false)]
    [InlineData(true, "200 OK", "\r\n\r\na+b=1%262&c=%C3%A9", false)]
    [InlineData(false, "500 Broken", "GET /score", true)]
    public async Task ARequestCarriesItsFieldsAndReportsHowItWent(bool isPost, string status, string sent, bool isFailed)
    {
        using var server = Listen(out string url);
        var served = Task.Run(() => Serve(server, sent, status));
        HTTPResponseCallback? response = null;

        if (isPost)
            HTTPClientMain.Instance.POST(url, Fields, reply => response = reply);
        else
            HTTPClientMain.Instance.GET(url, Fields, reply => response = reply);

        Await(() => response is not null);
        // The body is handed over even when the status makes the reply a failure.
        Assert.Equal(("hello", isFailed), (response!.text, response.IsFailed));
        // Brings out an assertion that failed on the server's thread.
        await served;
    }

    [Fact]
    public void ASilentServerABadAddressAndABadTimeoutAllCallBackAsFailures()
    {
        // Nobody accepts connections on this listener, so the first request gets no answer and
        // ends by its timeout.
        using var server = Listen(out string url);
        List<HTTPResponseCallback> responses = [];
        var client = HTTPClientMain.Instance;
        client.Timeout = TimeSpan.FromMilliseconds(100);

        client.GETFullUrl(url, responses.Add);
        client.GETFullUrl("not an address", responses.Add);
        // A negative timeout other than the one for infinite is not valid for HttpClient, yet it
        // must end in a callback, not an exception.
        client.Timeout = TimeSpan.FromSeconds(-2);
        client.GETFullUrl(url, responses.Add);
        // Even failures known at once must not call back from within the call itself.
        Assert.Empty(responses);

        Await(() => responses.Count == 3);
        Assert.All(responses, response => Assert.True(response.IsFailed));
    }

    /// <summary>Answers one request, and only once it has seen the expected text in it.</summary>
    private static void Serve(TcpListener server, string expected, string status)
    {
        using var client = server.AcceptSocket();
        byte[] buffer = new byte[4096];
        // A request may arrive in pieces, so the text is gathered until the expected part is
        // complete.
        for (string request = ""; !request.Contains(expected, StringComparison.Ordinal);)
        {
            int length = client.Receive(buffer);
            // A length of 0 means that the client has closed the connection; the message then
            // shows what had arrived.
            Assert.True(length > 0, request);
            request += Encoding.ASCII.GetString(buffer, 0, length);
        }

        client.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 5\r\n\r\nhello"));
    }

    private TcpListener Listen(out string url)
    {
        StartEmpty();
        // An empty proxy keeps the proxy settings of the machine from diverting the requests.
        HttpClient.DefaultProxy = new WebProxy();
        // Port 0 lets the system pick a free port, which LocalEndpoint gives once the listener has
        // started.
        var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        url = $"http://{server.LocalEndpoint}/score";
        return server;
    }
}
