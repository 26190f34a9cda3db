using System.Net.Http.Headers;
using IWebProxy = System.Net.IWebProxy;

namespace Desktop.Services;

/// <summary>Requests run on background threads, so they hold up neither a frame nor the end of the program.</summary>
/// <param name="proxy">The system's proxy, from HTTP_PROXY, HTTPS_PROXY and NO_PROXY, unless another is given.</param>
public sealed class WebClient(TimeSpan timeout, IWebProxy? proxy = null) : IWebClient
{
    /// <summary>
    /// <paramref name="system"/>, except that an address on this computer is always reached directly: a proxy would carry
    /// what goes there in the clear, and elsewhere.
    /// </summary>
    public static IWebProxy Proxy(IWebProxy? system) => new DirectOnThisComputer(system ?? HttpClient.DefaultProxy);

    /// <summary>Follows no redirect.</summary>
    public static SocketsHttpHandler Handler(IWebProxy? proxy) => new() { AllowAutoRedirect = false, Proxy = Proxy(proxy) };

    public Task<WebResponse> Get(string address) => Attempt(async () =>
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && !uri.IsFile)
            return await Send(new HttpRequestMessage(HttpMethod.Get, uri));

        string path = uri != null && address.StartsWith("file:", StringComparison.Ordinal) ? uri.LocalPath : address;
        return new WebResponse(WebResult.Success, await File.ReadAllBytesAsync(path));
    });

    public Task<WebResponse> Post(Uri address, byte[] body, string contentType) => Attempt(() =>
        Send(new HttpRequestMessage(HttpMethod.Post, address)
        {
            Content = new ByteArrayContent(body) { Headers = { ContentType = MediaTypeHeaderValue.Parse(contentType) } },
        }));

    private static Task<WebResponse> Attempt(Func<Task<WebResponse>> request) => Task.Run(async () =>
    {
        try
        {
            return await request();
        }
        catch (Exception error)
        {
            return new WebResponse(WebResult.ConnectionError, Error: error.Message);
        }
    });

    private async Task<WebResponse> Send(HttpRequestMessage request)
    {
        using var client = new HttpClient(Handler(proxy)) { Timeout = timeout };
        using var response = await client.SendAsync(request);
        byte[] data = await response.Content.ReadAsByteArrayAsync();
        int status = (int)response.StatusCode;
        return response.IsSuccessStatusCode
            ? new WebResponse(WebResult.Success, data, Status: status)
            : new WebResponse(WebResult.ProtocolError, data, $"HTTP {status} {response.ReasonPhrase}", status);
    }

    /// <summary>Loopback: 127.0.0.0/8, ::1 and localhost.</summary>
    private sealed class DirectOnThisComputer(IWebProxy system) : IWebProxy
    {
        public System.Net.ICredentials? Credentials
        {
            get => system.Credentials;
            set => system.Credentials = value;
        }

        public Uri? GetProxy(Uri destination) => destination.IsLoopback ? null : system.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || system.IsBypassed(host);
    }
}
