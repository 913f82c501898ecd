using System.Runtime.InteropServices;

namespace Vexa.Desktop.World;

/// <summary>The few OpenGL calls the library does not offer.</summary>
internal static partial class OpenGl
{
    public const uint DepthBufferBit = 0x100;

    [LibraryImport("libGL.so.1", EntryPoint = "glClear")]
    public static partial void Clear(uint mask);

    /// <summary>Hands what has been drawn so far to the rasteriser without waiting for it.</summary>
    [LibraryImport("libGL.so.1", EntryPoint = "glFlush")]
    public static partial void Flush();
}
