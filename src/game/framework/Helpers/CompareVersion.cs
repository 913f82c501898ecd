/// <summary>Compares version texts of two to four dot-separated numbers.</summary>
public static class CompareVersion
{
    public static bool IsHigher(string version, string compareVersion) => Compare(version, compareVersion) > 0;

    public static bool IsLower(string version, string compareVersion) => Compare(version, compareVersion) < 0;

    public static bool IsEqual(string version, string compareVersion) => Compare(version, compareVersion) == 0;

    public static bool IsHigherOrEqual(string version, string compareVersion) => Compare(version, compareVersion) >= 0;

    public static bool IsLowerOrEqual(string version, string compareVersion) => Compare(version, compareVersion) <= 0;

    /// <summary>A missing build or revision counts below 0, so "1.0" is lower than "1.0.0".</summary>
    private static int Compare(string version, string compareVersion) => Version.Parse(version).CompareTo(Version.Parse(compareVersion));
}
