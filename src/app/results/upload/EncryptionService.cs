using System.Security.Cryptography;
using System.Text;

namespace Tessarin;

/// <summary>
/// AES-128-CBC with the configured key and vector. The vector is fixed because the results service relies on it.
/// </summary>
public sealed class EncryptionService
{
    public const string KeySetting = "MEMORAVIA_API_KEY", VectorSetting = "MEMORAVIA_API_IV";

    private readonly byte[] _key = SixteenBytes(KeySetting);
    private readonly byte[] _iv = SixteenBytes(VectorSetting);

    /// <summary>The cipher text alone, as Base64.</summary>
    public static string Encrypt(string plainText)
    {
        var secrets = new EncryptionService();
        using var aes = Aes.Create();
        aes.Key = secrets._key;
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), secrets._iv, PaddingMode.PKCS7));
    }

    private static byte[] SixteenBytes(string setting) =>
        Encoding.UTF8.GetBytes(World.Host.Setting(setting) ?? "") is { Length: 16 } bytes
            ? bytes
            : throw new InvalidOperationException(setting + " must be 16 ASCII characters.");
}
