using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Tovik;
using Vexa.Engine;

namespace _TovikModules;

/// <summary>The secure store's cipher: MD5-hashed keys, AES-256-CBC values that end with the MD5 digest of the value.</summary>
public static partial class SecurityPlayerPrefs
{
    public const int keySize = 256;
    public const int blockSize = 128;

    /// <summary>Length in characters of the digest appended to every value.</summary>
    public const int _hashLen = 32;

    private const int SaltLength = 8;
    private const int Iterations = 1000;
    private const int KeySaltLength = 16;

    private static Material? s_Material;

    /// <summary>Forgets the derived material, so that the next use reads the settings again.</summary>
    internal static void ResetForTests() => s_Material = null;

    /// <summary>The 32 lower-case hexadecimal digits of the MD5 digest of the text's UTF-8 bytes.</summary>
    public static string MakeHash(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>The preference key under which the value of a key is stored.</summary>
    public static string StoredKey(string key) => MakeHash(key + Keys._saltForKey);

    public static void SetSecurityValue(string key, string value)
    {
        var plain = Encoding.UTF8.GetBytes(value + MakeHash(value));
        using var aes = CreateAes();
        var cipher = aes.EncryptCbc(plain, Keys._iv, PaddingMode.PKCS7);
        Preferences.SetString(StoredKey(key), Convert.ToBase64String(cipher));
    }

    /// <summary>The value, or the empty text when it is missing, unreadable or fails its digest.</summary>
    public static string GetSecurityValue(string key)
    {
        var storedKey = StoredKey(key);
        var stored = Preferences.GetString(storedKey, "");
        if (stored.Length == 0)
        {
            return "";
        }

        var value = Decrypt(stored, out var reason);
        if (value is null)
        {
            DamagedValue.Report(key, reason);
            SetSecurityValue(DamagedValue.KeyOf(key), stored);
            return "";
        }

        return value;
    }

    public static void SetLong(string key, long value) => SetSecurityValue(key, value.ToString(CultureInfo.InvariantCulture));

    public static long GetLong(string key, long defaultValue) =>
        long.TryParse(GetSecurityValue(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static void DeleteKey(string key) => Preferences.DeleteKey(StoredKey(key));

    /// <summary>Deletes every preference key, plain ones included.</summary>
    public static void DeleteAll() => Preferences.DeleteAll();

    private static string? Decrypt(string stored, out string reason)
    {
        string text;
        try
        {
            using var aes = CreateAes();
            text = Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(stored), Keys._iv, PaddingMode.PKCS7));
        }
        catch (Exception e) when (e is FormatException or CryptographicException)
        {
            reason = "it does not decrypt";
            return null;
        }

        reason = "its digest does not match";
        if (text.Length < _hashLen)
        {
            return null;
        }

        var value = text[..^_hashLen];
        return MakeHash(value) == text[^_hashLen..] ? value : null;
    }

    private static Aes CreateAes()
    {
        var aes = Aes.Create();
        aes.KeySize = keySize;
        aes.BlockSize = blockSize;
        aes.Key = Keys._keys;
        return aes;
    }

    private static Material Keys => s_Material ??= Derive(ConfigFiles.Current.Get<SecuritySettings>(SecuritySettings.FileName));

    private static Material Derive(SecuritySettings settings)
    {
        var salt = Encoding.ASCII.GetBytes(settings.salt);
        if (salt.Length != SaltLength || settings.keySaltPassPhrase.Length == 0 || settings.cipherPassPhrase.Length == 0)
        {
            throw new ContentException($"{SecuritySettings.FileName}.json: the secure store needs an {SaltLength}-character salt and two pass phrases");
        }

        var keySalt = Rfc2898DeriveBytes.Pbkdf2(settings.keySaltPassPhrase, salt, Iterations, HashAlgorithmName.SHA1, KeySaltLength);
        var stream = Rfc2898DeriveBytes.Pbkdf2(settings.cipherPassPhrase, salt, Iterations, HashAlgorithmName.SHA1, (keySize + blockSize) / 8);
        return new Material(Convert.ToBase64String(keySalt), stream[..(keySize / 8)], stream[(keySize / 8)..]);
    }

    /// <summary>The key material derived once per run.</summary>
    private sealed record Material(string _saltForKey, byte[] _keys, byte[] _iv);
}
