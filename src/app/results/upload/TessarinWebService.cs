using System.Text;
using System.Text.Json;
using Tessarin.User;

namespace Tessarin;

/// <summary>
/// Uploads a sitting's results once, where a publisher has configured a service. Only the log hears how it went.
/// </summary>
public sealed class TessarinWebService : Component
{
    public const string UrlSetting = "MEMORAVIA_API_URL", TokenSetting = "MEMORAVIA_API_TOKEN";

    private const string Prefix = "[Tessarin WebService] : ";

    /// <summary>The characters of an answer that the log keeps: a service may echo a record of a megabyte.</summary>
    private const int LongestAnswer = 300;

    private static string?[] Configuration => Array.ConvertAll(
        [UrlSetting, TokenSetting, EncryptionService.KeySetting, EncryptionService.VectorSetting], World.Host.Setting);

    /// <summary>Returns once the request is under way. Throws, and sends nothing, when the configuration is unsound.</summary>
    public void SendData(TessarinGamesData gamesData)
    {
        if (Configuration is not [{ } url, { } token, not null, not null])
        {
            Log("No results service is configured. Nothing is uploaded.");
            return;
        }

        var address = UploadAddress(url);
        string json = DataSerializer.SerializeIndented(gamesData with { Token = token });
        Log("Game data serialize");
        string cipherText = EncryptionService.Encrypt(json);
        Log("Launch request");
        Run(PostRequest(address, cipherText));
    }

    private static IEnumerator<Wait> PostRequest(Uri url, string dataRequest_Data)
    {
        byte[] body = JsonSerializer.SerializeToUtf8Bytes(new TessarinApiDataRequest(dataRequest_Data), DataSerializer.Options);
        var request = World.Host.Web.Post(url, body, "application/json");
        yield return Wait.For(request);

        var response = request.Result;
        if (response.Result == WebResult.Success)
        {
            string answer = Shortened(WithoutSecrets(Encoding.UTF8.GetString(response.Data ?? []), url));
            Log("[Response API]: " + Logger.Personal(answer));
        }
        else
        {
            LogError("[Error]: " + WithoutSecrets(response.Error ?? "", url));
        }
    }

    private static Uri UploadAddress(string url) =>
        Uri.TryCreate(url.TrimEnd('/') + "/api/results/upload", UriKind.Absolute, out var address) && Channel.IsPrivate(address)
            ? address
            : throw new InvalidOperationException(UrlSetting + " must be an HTTPS address, or HTTP on loopback.");

    // Connection errors name the host, and a service may echo what it was sent.
    private static string WithoutSecrets(string text, Uri url) =>
        Configuration.Append(url.Host).OfType<string>().Aggregate(text, (rest, secret) => rest.Replace(secret, "***"));

    private static string Shortened(string answer) =>
        answer.Length <= LongestAnswer ? answer : $"{answer[..LongestAnswer]}… ({answer.Length} characters)";

    private static void Log(string msg) => Journal.Info(Prefix + msg);

    private static void LogError(string msg) => Journal.Error(Prefix + msg);

    public record struct TessarinGamesData(
        UserData User, Ambulo.ResultsModel Ambulo, Rotafin.ResultsModel Rotafin, Cartela.ResultsModel Cartela, string? Token);

    /// <param name="Data">The cipher text of a <see cref="TessarinGamesData"/>, as Base64.</param>
    public record struct TessarinApiDataRequest(string Data);
}
