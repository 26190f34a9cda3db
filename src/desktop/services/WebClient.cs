using System.Net.Http.Headers;

namespace Desktop.Services;

/// <summary>Requests run on background threads, so they hold up neither a frame nor the end of the program.</summary>
public sealed class WebClient(TimeSpan timeout) : IWebClient
{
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
        using var client = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false }) { Timeout = timeout };
        using var response = await client.SendAsync(request);
        byte[] data = await response.Content.ReadAsByteArrayAsync();
        int status = (int)response.StatusCode;
        return response.IsSuccessStatusCode
            ? new WebResponse(WebResult.Success, data, Status: status)
            : new WebResponse(WebResult.ProtocolError, data, $"HTTP {status} {response.ReasonPhrase}", status);
    }
}
