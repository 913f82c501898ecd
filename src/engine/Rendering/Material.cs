using System.Numerics;

namespace Vexa.Engine;

/// <summary>How a surface is drawn: a shader by name, a colour, a picture, a drawing queue and named parameters; shared by many renderers.</summary>
public sealed class Material
{
    /// <summary>Queue of solid surfaces, drawn first and front to back.</summary>
    public const int OpaqueQueue = 2000;

    /// <summary>Queue of see-through surfaces, drawn after the solid ones and back to front.</summary>
    public const int TransparentQueue = 3000;

    /// <summary>The parameter that carries <see cref="Color"/> to the shader.</summary>
    public const string ColorParameter = "_Color";

    public Material(string shader, Color? color = null)
    {
        Shader = shader;
        Color = color ?? Color.White;
    }

    /// <summary>A copy that starts with the same settings and then goes its own way.</summary>
    public Material(Material source)
    {
        Shader = source.Shader;
        Name = source.Name;
        Texture = source.Texture;
        RenderQueue = source.RenderQueue;
        Parameters.CopyFrom(source.Parameters);
    }

    /// <summary>The shader's file name under content/shaders, without extension.</summary>
    public string Shader { get; set; }

    public string Name { get; set; } = "";

    public Color Color
    {
        get => Parameters.GetColor(ColorParameter, Color.White);
        set => Parameters.SetColor(ColorParameter, value);
    }

    /// <summary>The picture the shader samples, or null.</summary>
    public Sprite? Texture { get; set; }

    public int RenderQueue { get; set; } = OpaqueQueue;

    public bool IsTransparent => RenderQueue >= TransparentQueue;

    public ShaderParameters Parameters { get; } = new();

    public void SetFloat(string name, float value) => Parameters.SetFloat(name, value);

    public void SetVector(string name, Vector4 value) => Parameters.SetVector(name, value);

    public void SetColor(string name, Color value) => Parameters.SetColor(name, value);

    public void SetTexture(string name, Sprite? value) => Parameters.SetTexture(name, value);

    public float GetFloat(string name) => Parameters.GetFloat(name);

    public Vector4 GetVector(string name) => Parameters.GetVector(name);

    public Color GetColor(string name) => Parameters.GetColor(name);

    public bool HasProperty(string name) => Parameters.Has(name);

    public override string ToString() => $"Material {Name} ({Shader})";
}
