using System.Security.Cryptography;
using System.Text;

namespace Quorvel;

/// <summary>The cipher of the packaged tables: AES-256 in CBC mode, as Base64. The build uses this class too.</summary>
public static class Cryptography
{
    /// <summary>The setting that holds the key, a text of 32 characters.</summary>
    public const string KeySetting = "Tables:Key";

    private const int KeyBytes = 32;
    private const int BlockBytes = 16;

    /// <summary>The cipher text; null when the key is too short.</summary>
    public static string? EncryptAES256(string plain, string key) =>
        WithKey(key, (aes, vector) => Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plain), vector)));

    /// <summary>The plain text; null when the cipher text or the key is wrong.</summary>
    public static string? DecryptAES256(string encrypt, string key) =>
        WithKey(key, (aes, vector) => Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(encrypt), vector)));

    private static string? WithKey(string key, Func<Aes, byte[], string> transform)
    {
        try
        {
            var bytes = Encoding.UTF8.GetBytes(key);
            using var aes = Aes.Create();
            aes.Key = bytes[..KeyBytes];
            return transform(aes, bytes[..BlockBytes]);
        }
        catch (Exception failure) when (failure is CryptographicException or FormatException or ArgumentException)
        {
            return null;
        }
    }
}
