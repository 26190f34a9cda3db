/*
 * Checks the encrypted upload of a sitting: what goes over the wire, what is logged and when
 * nothing is sent. Most tests run the desktop's real client against a local server, and the
 * configuration test uses the offline client. Configure must come before Send, which starts a new
 * service. The answer is logged in a later frame, so a test waits for the post and then runs
 * frames before it reads the log.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Engine.Headless;
using Tessarin;

namespace Tests.Results;

public sealed class UploadTests : WorldTest
{
    /// <summary>
    /// Key and vector are 16 ASCII characters each, which makes the 16 bytes that AES-128 and its
    /// block size need.
    /// </summary>
    private const string Token = "0123456789abcdef0123456789abcdef", Key = "key-for-the-test", Vector = "vector-for-tests";

    /// <summary>
    /// Shared with the classification tests, which need a configuration that passes the checks.
    /// </summary>
    internal static void Configure(HeadlessHost host, string address)
    {
        host.Settings["MEMORAVIA_API_URL"] = address;
        host.Settings["MEMORAVIA_API_TOKEN"] = Token;
        host.Settings["MEMORAVIA_API_KEY"] = Key;
        host.Settings["MEMORAVIA_API_IV"] = Vector;
    }

    [Fact]
    public void TheServiceCanDecryptWhatItGetsAndNoSecretIsLogged()
    {
        // The reply repeats the token, so the log shows whether it gets masked.
        using var service = new LoopbackServer(reply: "accepted " + Token);
        var web = new WatchedWeb();
        Host.Web = web;
        Host.IsDevelopmentBuild = true; // Which shows the answer, all but the secrets in it.
        Configure(Host, service.Address);

        Send();
        // Waiting for the post alone is not enough: the line is logged when the next frames run.
        web.AwaitAnswer();
        Frames();

        Assert.Equal("POST /api/results/upload HTTP/1.1", service.Request.Head[0]);
        Assert.Contains("Content-Type: application/json", service.Request.Head);
        string body = Encoding.UTF8.GetString(service.Request.Body);
        Assert.Matches("""^\{"Data":"[A-Za-z0-9+/]+=*"\}$""", body);

        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(Key);
        // The prefix {"Data":" is 9 characters and the ending "} is 2, so the slice leaves just
        // the Base64 text.
        byte[] plain = aes.DecryptCbc(Convert.FromBase64String(body[9..^2]), Encoding.ASCII.GetBytes(Vector));
        var record = JsonNode.Parse(plain)!.AsObject();
        // The order of the members is checked as well as their names.
        Assert.Equal(["User", "Ambulo", "Rotafin", "Cartela", "Token"], record.Select(member => member.Key));
        // Send passes a null token, so the service must have filled it in from the settings.
        Assert.Equal(Token, (string?)record["Token"]);
        Assert.Equal((71, 47), ((int)record["User"]!["Age"]!, (int)record["Cartela"]!["Points"]!));
        // The JSON is written over several lines, and a line break must survive encryption.
        Assert.Contains((byte)'\n', plain);
        Assert.Equal("[Tessarin WebService] : [Response API]: accepted ***", Host.LogLines[^1].Message);
    }

    /// <summary>
    /// The length is that of the whole reply: 5 characters of "echo " and a million x, even though
    /// only a part is shown.
    /// </summary>
    [Theory]
    [InlineData(true, "[Tessarin WebService] : [Response API]: " + "echo " + "(1000005 characters)")]
    [InlineData(false, "[Tessarin WebService] : [Response API]: ***")]
    public void AnAnswerIsShownOnlyInADevelopmentBuildAndThenCut(bool isDevelopmentBuild, string line)
    {
        using var service = new LoopbackServer(reply: "echo " + new string('x', 1_000_000));
        var web = new WatchedWeb();
        Host.Web = web;
        Host.IsDevelopmentBuild = isDevelopmentBuild;
        Configure(Host, service.Address);

        Send();
        web.AwaitAnswer();
        Frames();

        string logged = Host.LogLines[^1].Message;
        // Removes the run of x up to the ellipsis, so the test does not depend on where the text
        // was cut.
        Assert.Equal(line, Regex.Replace(logged, "x+… ", ""));
        Assert.InRange(logged.Length, 0, 400);
    }

    [Fact]
    public void AServiceThatHangsHoldsUpNeitherFramesNorQuitting()
    {
        // With a null reply the server takes the request and leaves it unanswered.
        using var service = new LoopbackServer(reply: null);
        Host.Web = new WatchedWeb();
        Configure(Host, service.Address);

        Send();
        Assert.NotEmpty(service.Request.Body);
        Seconds(1);
        World.Dispose();

        // The last line is still the one from the launch, so quitting neither waited for an answer
        // nor logged one.
        Assert.EndsWith("Launch request", Host.LogLines[^1].Message);
    }

    /// <summary>
    /// A setting that is absent just turns uploading off, while one that is present but unsound
    /// throws. The second host only begins with localhost, so comparing prefixes would let it
    /// through. On Unix .NET reads /tmp as an absolute file address, so being absolute is not
    /// enough. The doubled key has 32 characters, a length AES itself would take.
    /// </summary>
    [Theory]
    [InlineData("MEMORAVIA_API_URL", "http://results.example")]
    [InlineData("MEMORAVIA_API_URL", "http://localhost.example")]
    [InlineData("MEMORAVIA_API_URL", "/tmp")]
    [InlineData("MEMORAVIA_API_KEY", Key + Key)]
    [InlineData("MEMORAVIA_API_IV", "short")]
    [InlineData("MEMORAVIA_API_URL", null)]
    [InlineData("MEMORAVIA_API_TOKEN", null)]
    public void NothingIsSentWithoutASoundConfiguration(string setting, string? value)
    {
        Configure(Host, "https://results.example");
        if (value == null)
        {
            Host.Settings.Remove(setting);
            Send();
            // The one line logged is all that a missing setting leaves; nothing is thrown.
            Assert.Single(Host.LogLines);
        }
        else
        {
            Host.Settings[setting] = value;
            // The message may name the setting but must not quote its value, which can be a
            // secret.
            Assert.DoesNotContain(value, Assert.Throws<InvalidOperationException>(Send).Message);
        }

        Assert.Empty(((OfflineWeb)Host.Web).Posted);
    }

    private void Send() => Scene.Add(new TessarinWebService())
        .SendData(new(Users.Answers, SampleResults.Walks, SampleResults.Wheel, SampleResults.Cards, Token: null));

    /// <summary>The desktop's real client, with a way to wait for it.</summary>
    private sealed class WatchedWeb : IWebClient
    {
        private readonly Desktop.Services.WebClient _client = new(TimeSpan.FromSeconds(30));
        private Task<WebResponse>? _post;

        public Task<WebResponse> Get(string address) => _client.Get(address);

        public Task<WebResponse> Post(Uri address, byte[] body, string contentType) =>
            _post = _client.Post(address, body, contentType);

        /// <summary>
        /// Valid only after Send has led to a Post; before that there is no task to wait for.
        /// </summary>
        public void AwaitAnswer() => _post!.Wait();
    }
}
