using System.Security.Cryptography;
using System.Text;
using Tovik;

namespace _TovikModules;

/// <summary>The text cipher: AES-256-CBC under a key made from a text, a fresh initialisation vector before every cipher text.</summary>
public static partial class SecurityPlayerPrefs
{
    private const int IvLength = blockSize / 8;

    /// <summary>The key that the support log file's records are enciphered with, from the security settings.</summary>
    public static string SupportKey
    {
        get
        {
            var key = ConfigFiles.Current.Get<SecuritySettings>(SecuritySettings.FileName).supportCipherKey;
            return key.Length > 0 ? key : throw new ContentException($"{SecuritySettings.FileName}.json: the support cipher needs a key");
        }
    }

    /// <summary>The Base64 text of the initialisation vector followed by the cipher text of the text's UTF-8 bytes.</summary>
    public static string Encrypt(string text, string key)
    {
        using var aes = CreateTextAes(key);
        var iv = RandomNumberGenerator.GetBytes(IvLength);
        var cipher = aes.EncryptCbc(Encoding.UTF8.GetBytes(text), iv, PaddingMode.PKCS7);
        return Convert.ToBase64String([.. iv, .. cipher]);
    }

    /// <summary>The text back, or null when the cipher text is damaged or was made with another key.</summary>
    public static string? Decrypt(string cipherText, string key)
    {
        try
        {
            var bytes = Convert.FromBase64String(cipherText);
            if (bytes.Length <= IvLength)
            {
                return null;
            }

            using var aes = CreateTextAes(key);
            return Encoding.UTF8.GetString(aes.DecryptCbc(bytes.AsSpan(IvLength), bytes.AsSpan(0, IvLength), PaddingMode.PKCS7));
        }
        catch (Exception e) when (e is FormatException or CryptographicException)
        {
            return null;
        }
    }

    private static Aes CreateTextAes(string key)
    {
        var aes = Aes.Create();
        aes.KeySize = keySize;
        aes.BlockSize = blockSize;
        aes.Key = SHA256.HashData(Encoding.UTF8.GetBytes(key));
        return aes;
    }
}
