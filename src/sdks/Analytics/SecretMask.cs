namespace Vexa.Sdks;

/// <summary>Hides keys and tokens in log lines, keeping just enough to tell two apart.</summary>
public static class SecretMask
{
    /// <summary>Characters shown at the start of a secret.</summary>
    public const int ShownChars = 2;

    /// <summary>The secret with all but its first characters starred, or "null" when blank.</summary>
    public static string Mask(string? secret)
    {
        if (string.IsNullOrWhiteSpace(secret))
        {
            return "null";
        }

        return secret.Length <= ShownChars ? new string('*', secret.Length) : secret[..ShownChars] + new string('*', secret.Length - ShownChars);
    }
}
