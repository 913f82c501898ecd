using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Vexa.Engine;

namespace Vexa.Desktop.Host;

/// <summary>Sends Raylib's own warnings and errors into the game's log instead of straight to the terminal.</summary>
internal static unsafe class RaylibLog
{
    public static void Attach()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* format, sbyte* arguments)
    {
        try
        {
            var message = "Raylib: " + Logging.GetLogMessage((nint)format, (nint)arguments);
            if ((TraceLogLevel)level >= TraceLogLevel.Error)
            {
                Log.Error(message);
            }
            else
            {
                Log.Warning(message);
            }
        }
        catch (Exception)
        {
            // An exception must not cross back into native code.
        }
    }
}
