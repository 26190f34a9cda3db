/*
 * Checks the HTTP client against servers on the loopback interface, where the test itself or a
 * LoopbackServer plays the other side. Covered are how statuses and failures become results, which
 * addresses go through a proxy, and reading local files through the same Get.
 */
using System.Net.Sockets;
using System.Text;
using Desktop.Services;
using WebProxy = System.Net.WebProxy;

namespace Tests.Hosting;

public sealed class WebClientTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which is known only once the listener has started;
    /// Address therefore has to be read after the constructor.
    /// </summary>
    private readonly TcpListener _server = new(System.Net.IPAddress.Loopback, 0);
    private readonly WebClient _client = new(Child.Limit);

    public WebClientTests() => _server.Start();

    private Uri Address => new($"http://{_server.LocalEndpoint}/upload");

    /// <summary>
    /// A 307 asks the client to repeat the post at the new location. Here it must come back as a
    /// protocol error with its status kept.
    /// </summary>
    [Theory]
    [InlineData(201, WebResult.Success)]
    [InlineData(307, WebResult.ProtocolError)]
    [InlineData(500, WebResult.ProtocolError)]
    public async Task APostIsSentOnceAndNoRedirectIsFollowed(int status, WebResult result)
    {
        // Not awaited yet: the answer is written further down by this same method, so waiting here
        // would last until the client gave up.
        var response = _client.Post(Address, "{}\n"u8.ToArray(), "application/json");
        using var connection = await _server.AcceptTcpClientAsync();
        using var reader = new StreamReader(connection.GetStream());
        List<string> request = [];
        // The body's line break lets ReadLineAsync return "{}", which ends the loop; without it
        // the read would wait for more, as the connection stays open.
        while (await reader.ReadLineAsync() is not (null or "{}") and var line)
            request.Add(line);
        string answer = $"HTTP/1.1 {status} X\r\nLocation: /b\r\nContent-Length: 0\r\n\r\n";
        await connection.GetStream().WriteAsync(Encoding.ASCII.GetBytes(answer));

        Assert.Equal((result, status), ((await response).Result, (await response).Status));
        Assert.Equal("POST /upload HTTP/1.1", request[0]);
        Assert.Contains("Content-Type: application/json", request);
    }

    [Fact]
    public async Task OnlyWhatLeavesThisComputerGoesThroughTheProxy()
    {
        using var proxy = new LoopbackServer(reply: "");
        using var service = new LoopbackServer(reply: "ok");
        var client = new WebClient(Child.Limit, new WebProxy(proxy.Address));

        Assert.Equal(WebResult.Success, (await client.Post(new Uri(service.Address + "/upload"), [1], "application/json")).Result);
        // Checked before the second post, which does go to the proxy.
        Assert.False(proxy.WasAsked);

        await client.Post(new Uri("http://results.example/upload"), [1], "application/json");
        // A full address in the request line is the form that HTTP uses towards a proxy. The proxy
        // gets the host name unresolved, so the name need not exist.
        Assert.Equal("POST http://results.example/upload HTTP/1.1", proxy.Request.Head[0]);
    }

    /// <summary>
    /// The whole 127 block counts as this computer, not just 127.0.0.1. The last case is another
    /// computer that the system's own bypass list exempts.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:4318/v1/logs", false)]
    [InlineData("http://127.20.0.5/", false)]
    [InlineData("http://[::1]:4318/", false)]
    [InlineData("http://localhost:4318/", false)]
    [InlineData("https://results.example/", true)]
    [InlineData("https://near.example/", false)]
    public void ThisComputerIsReachedDirectlyAndAnyOtherAddressAsTheSystemSays(string address, bool isProxied)
    {
        // As NO_PROXY=near.example would have it.
        var system = new WebProxy("http://proxy.example:3128", BypassOnLocal: false, BypassList: [@"near\.example"]);
        var proxy = WebClient.Proxy(system);
        var uri = new Uri(address);
        // An address is proxied only if it is not bypassed and a proxy is named for it, so both
        // are asked.
        Assert.Equal(isProxied, !proxy.IsBypassed(uri) && proxy.GetProxy(uri) != null);
    }

    /// <summary>
    /// The listener is started but nobody accepts or answers, so the 50 ms limit ends the request.
    /// </summary>
    [Fact]
    public async Task AServerThatNeverAnswersIsAConnectionError() =>
        Assert.Equal(WebResult.ConnectionError, (await new WebClient(TimeSpan.FromMilliseconds(50)).Get($"{Address}")).Result);

    [Fact]
    public async Task FilesAreReadByPathOrByAddress()
    {
        using var folder = new Scratch();
        // Read as an address, "#" would begin a fragment and "%20" would turn into a space. As a
        // path the name must be taken literally; in the file address below it is escaped first.
        string path = folder["año #1 %20.txt"];
        Assert.Equal(WebResult.ConnectionError, (await _client.Get(path)).Result);

        File.WriteAllBytes(path, [1, 2]);
        Assert.Equal([1, 2], (await _client.Get(path)).Data);
        Assert.Equal([1, 2], (await _client.Get($"file://{folder.Root}/{Uri.EscapeDataString(Path.GetFileName(path))}")).Data);
    }

    public void Dispose() => _server.Dispose();
}
