using System.Runtime.InteropServices;

namespace Vexa.Desktop.World;

/// <summary>The few OpenGL calls the library does not offer.</summary>
internal static partial class OpenGl
{
    public const uint DepthBufferBit = 0x100;

    [LibraryImport("libGL.so.1", EntryPoint = "glClear")]
    public static partial void Clear(uint mask);
}
