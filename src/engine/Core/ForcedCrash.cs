namespace Vexa.Engine;

/// <summary>The ways the program can be made to crash on purpose, to test what a crash leaves behind.</summary>
public enum ForcedCrashCategory
{
    /// <summary>The runtime ends the process at once with a fatal error.</summary>
    FatalError,

    /// <summary>An error that nothing catches, thrown on a thread of its own.</summary>
    UnhandledException,
}

/// <summary>Crashes the program in a chosen way, for a developer's crash-report test.</summary>
public static class ForcedCrash
{
    public static void Crash(ForcedCrashCategory category)
    {
        Log.Error("Forced crash: " + category);
        switch (category)
        {
            case ForcedCrashCategory.FatalError:
                Environment.FailFast("Forced crash: " + category);
                break;
            case ForcedCrashCategory.UnhandledException:
                new Thread(() => throw new InvalidOperationException("Forced crash: " + category)) { IsBackground = true }.Start();
                break;
        }
    }
}
