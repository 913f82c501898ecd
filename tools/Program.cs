namespace Vexa.Tools;

/// <summary>The workshop commands that dev.sh runs.</summary>
public static class Program
{
    public static int Main(string[] args) => 0;
}
