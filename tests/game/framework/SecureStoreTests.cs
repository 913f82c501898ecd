/*
 * Checks the encrypted preference store from the outside: names and values are worked out again
 * from the settings file and compared with what the store wrote. Material derives the name salt,
 * key and IV, Md5 gives the digests, and StoredText finds the raw text of a key in Preferences.
 * Other tests go through the store's own getters to fix how missing, damaged or malformed values
 * read, how numbers are formatted, and how the editor's values stay apart.
 */
using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using _TovikModules;
using Newtonsoft.Json.Linq;
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Support;

namespace Vexa.Tests.Game.Framework;

public class SecureStoreTests : GameFixture
{
    private readonly SecurePlayerPrefsModule m_Store = new(new JsonDotNetModule());

    /// <summary>The key material worked out here from the settings file alone, as an outside reader would.</summary>
    private static (string SaltForKey, byte[] Key, byte[] Iv) Material()
    {
        var settings = JObject.Parse(File.ReadAllText(Path.Combine(AppInfo.ContentPath, "config", "security.json")));
        var salt = Encoding.ASCII.GetBytes((string)settings["salt"]!);
        // Must match the store's derivation exactly: PBKDF2 with SHA-1, 1000 rounds and 16 bytes,
        // whose Base64 text is appended to a key before it is hashed.
        var keySalt = Rfc2898DeriveBytes.Pbkdf2((string)settings["keySaltPassPhrase"]!, salt, 1000, HashAlgorithmName.SHA1, 16);
        // One 48-byte stream serves both parts: the first 32 bytes are the AES-256 key and the
        // last 16 the IV. Two separate derivations would give a different IV.
        var stream = Rfc2898DeriveBytes.Pbkdf2((string)settings["cipherPassPhrase"]!, salt, 1000, HashAlgorithmName.SHA1, 48);
        return (Convert.ToBase64String(keySalt), stream[..32], stream[32..]);
    }

    private static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// Preferences never sees the plain key; the entry's name is the MD5 of the key followed by the
    /// salt text.
    /// </summary>
    private string StoredText(string key) => Preferences.GetString(Md5(key + Material().SaltForKey), "");

    [Fact]
    public void The_salt_is_the_settings_files_and_not_built_in()
    {
        Assert.Equal("VexaSalt", (string)JObject.Parse(File.ReadAllText(Path.Combine(AppInfo.ContentPath, "config", "security.json")))["salt"]!);
        ConfigFiles.Current.Set("security", new JObject());
        // Needed after the settings are emptied, so that the next write has to look the salt up
        // again and throws.
        SecurityPlayerPrefs.ResetForTests();
        Assert.Throws<ContentException>(() => m_Store.SetString("k", "v"));
    }

    [Fact]
    public void A_secure_value_decrypts_with_openssl_and_ends_with_its_md5_digest()
    {
        m_Store.SetString("PlayerData", "{\"gold\":12}");
        var (_, key, iv) = Material();
        var stored = StoredText("PlayerData");
        Assert.NotEmpty(stored);

        // Takes key and IV as hex, and -A makes it read the Base64 as one unbroken line.
        var openssl = Process.Start(new ProcessStartInfo("openssl",
            ["enc", "-d", "-aes-256-cbc", "-K", Convert.ToHexString(key), "-iv", Convert.ToHexString(iv), "-base64", "-A"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        openssl.StandardInput.Write(stored);
        // Closing the input marks its end; openssl would otherwise keep waiting and the read below
        // would not return.
        openssl.StandardInput.Close();
        var plain = openssl.StandardOutput.ReadToEnd();
        openssl.WaitForExit();

        Assert.Equal(0, openssl.ExitCode);
        // The digest of the plain value is appended before encryption, so it comes out as the last
        // 32 hex characters.
        Assert.Equal("{\"gold\":12}" + Md5("{\"gold\":12}"), plain);
    }

    [Fact]
    public void The_same_key_and_value_always_give_the_same_stored_text()
    {
        m_Store.SetString("a", "value");
        var first = StoredText("a");
        m_Store.SetString("a", "value");
        Assert.Equal(first, StoredText("a"));
        // The second write replaced the first, because the hashed name is the same each time.
        Assert.Single(Prefs.Values);
    }

    [Fact]
    public void Empty_missing_and_tampered_values_read_as_absent_and_a_tampered_one_is_kept_aside()
    {
        m_Store.SetString("empty", "");
        Assert.False(m_Store.HasKey("empty"));
        Assert.Equal("d", m_Store.GetString("empty", "d"));
        Assert.False(m_Store.HasKey("missing"));

        m_Store.SetInt("coins", 50);
        var stored = StoredText("coins");
        // Swaps the second-last character for a different one and keeps the length, so the text
        // differs in exactly one place.
        var tampered = stored[..^2] + (stored[^2] == 'A' ? 'B' : 'A') + stored[^1];
        // Written straight to Preferences under the hashed name, since going through the store
        // would encrypt the altered text as a valid value.
        Preferences.SetString(Md5("coins" + Material().SaltForKey), tampered);

        Assert.Equal(7, m_Store.GetInt("coins", 7));
        Assert.False(m_Store.HasKey("coins"));
        // The raw damaged text is saved through the store under the key plus ".damaged", so it
        // reads back like an ordinary value.
        Assert.Equal(tampered, m_Store.GetString("coins" + ".damaged", ""));
        Assert.Contains(Logged, m => m.Contains("coins", StringComparison.Ordinal) && m.Contains("damaged", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(5, true, true)]
    [InlineData(0, true, false)]
    [InlineData(null, true, true)]
    [InlineData(null, false, false)]
    public void Secure_bools_read_any_non_zero_as_true_and_a_missing_key_as_the_default(int? stored, bool defaultValue, bool expected)
    {
        // A null row writes nothing, which is how the missing-key cases are set up.
        if (stored is { } value)
        {
            m_Store.SetInt("flag", value);
        }

        Assert.Equal(expected, m_Store.GetBool("flag", defaultValue));
    }

    [Fact]
    public void Numbers_are_written_in_the_invariant_format_so_a_change_of_locale_keeps_them()
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo("sv-SE");
            // These two checks make sure the culture really formats differently; if it did not,
            // the round trip below would prove nothing.
            Assert.NotEqual("-5", (-5).ToString(CultureInfo.CurrentCulture));
            Assert.NotEqual("1.5", 1.5f.ToString(CultureInfo.CurrentCulture));
            m_Store.SetInt("int", -5);
            m_Store.SetFloat("float", 1.5f);

            CultureInfo.CurrentCulture = new CultureInfo("en-US");
            Assert.Equal(-5, m_Store.GetInt("int", 0));
            Assert.Equal(1.5f, m_Store.GetFloat("float", 0f));
            Assert.Equal("-5", m_Store.GetString("int", ""));
        }
        finally
        {
            // Restored even when an assertion fails, so that the Swedish or American format does
            // not leak into later code on this thread.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void Malformed_json_under_a_secure_record_gives_the_default_and_is_kept_aside()
    {
        // Encrypted and digested properly, so it decrypts well and fails only when parsed as JSON.
        m_Store.SetString("Record", "{\"gold\":");
        var fallback = new PlayerSecret();

        Assert.Same(fallback, m_Store.GetObject("Record", fallback));
        Assert.Equal("{\"gold\":", m_Store.GetString("Record.damaged", ""));
    }

    [Fact]
    public void Load_never_calls_its_callback()
    {
        var called = false;
        m_Store.Load(() => called = true);
        // Both stores share the one flag, so a callback from either would fail the test.
        new PlayerPrefsModule(new JsonDotNetModule()).Load(() => called = true);
        Assert.False(called);
    }

    [Fact]
    public void The_editor_keeps_its_secure_values_apart_from_a_devices()
    {
        AppInfo.IsEditor = true;
        var services = new SceneObject("services").AddComponent<ServicesController>();
        var editor = services.DataSecure();
        Assert.IsType<SecurePlayerPrefsUtilModule>(editor);
        Assert.Same(editor, services.DataSecure());

        m_Store.SetInt("level", 5);
        // Checked in both directions: the device's 5 is invisible to the editor, and the editor's
        // 9 leaves the device's 5 alone.
        Assert.Equal(0, editor.GetInt("level", 0));
        editor.SetInt("level", 9);
        Assert.Equal(5, m_Store.GetInt("level", 0));
        Assert.Equal(9, editor.GetInt("level", 0));
    }
}
