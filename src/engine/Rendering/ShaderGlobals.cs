using System.Numerics;

namespace Vexa.Engine;

/// <summary>Parameters every shader sees, such as a mask that follows an object across the screen.</summary>
public static class ShaderGlobals
{
    public static ShaderParameters Values { get; } = new();

    public static void SetFloat(string name, float value) => Values.SetFloat(name, value);

    public static void SetVector(string name, Vector4 value) => Values.SetVector(name, value);

    public static void SetColor(string name, Color value) => Values.SetColor(name, value);
}
