/*
 * Wraps one compiled shader in a library material, so that mesh draws and uniform writes use the
 * same program. The constructor fixes the instancing slot and looks up the common uniforms; later
 * lookups by name go through a cache. Setters take a place from that lookup and ignore -1, so
 * variants that lack a uniform need no special case.
 */
using System.Numerics;
using Raylib_cs;
using Vexa.Engine;
using Material = Raylib_cs.Material;

namespace Vexa.Desktop.World;

/// <summary>One compiled variant of a world shader, with the library material that carries it and its uniform places by name.</summary>
internal sealed unsafe class WorldShader : IDisposable
{
    private readonly Dictionary<string, int> m_Locations = new(StringComparer.Ordinal);
    private Material m_Material;

    public WorldShader(string name, Shader shader, bool instanced)
    {
        Name = name;
        if (instanced)
        {
            // Locs is a pointer, so this write reaches the shader's own table; instanced draws
            // then find the per-instance matrix attribute in the model-matrix slot.
            shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(shader, "instanceTransform");
        }

        m_Material = Raylib.LoadMaterialDefault();
        // Must precede the lookups below, because Location asks the shader held by the material.
        m_Material.Shader = shader;
        ViewProjection = Location("vp");
        Time = Location("time");
        ShadowArea = Location("shadowArea");
        ShadowReceive = Location("shadowReceive");
    }

    public string Name { get; }

    public Shader Shader => m_Material.Shader;

    /// <summary>
    /// Returned by reference, so a caller's changes land in the field and not in a copy.
    /// </summary>
    public ref Material Material => ref m_Material;

    public int ViewProjection { get; }

    public int Time { get; }

    public int ShadowArea { get; }

    public int ShadowReceive { get; }

    /// <summary>The uniform's place, or -1 when the shader does not read it.</summary>
    public int Location(string uniform)
    {
        if (!m_Locations.TryGetValue(uniform, out var location))
        {
            location = Raylib.GetShaderLocation(m_Material.Shader, uniform);
            // A missing uniform is stored as -1 too, so the library is asked only once per name.
            m_Locations[uniform] = location;
        }

        return location;
    }

    public void SetFloat(int location, float value)
    {
        if (location >= 0)
        {
            Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Float);
        }
    }

    public void SetVector(int location, Vector4 value)
    {
        if (location >= 0)
        {
            Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec4);
        }
    }

    public void SetMatrix(int location, Matrix4x4 value)
    {
        if (location >= 0)
        {
            Raylib.SetShaderValueMatrix(Shader, location, value);
        }
    }

    /// <summary>Hands a material's or renderer's named values to the uniforms of the same names.</summary>
    public void Apply(ShaderParameters parameters)
    {
        for (var i = 0; i < parameters.Count; i++)
        {
            var p = parameters[i];
            // Only numbers are sent here; texture parameters are passed over.
            if (p.Kind == ShaderParameterKind.Texture)
            {
                continue;
            }

            var location = Location(p.Name);
            if (location < 0)
            {
                continue;
            }

            if (p.Kind == ShaderParameterKind.Float)
            {
                SetFloat(location, p.Value.X);
            }
            else
            {
                // Every other kind goes out as all four components, while a float uses X alone.
                SetVector(location, p.Value);
            }
        }
    }

    public void Dispose()
    {
        // Must run once per instance; WorldShaders can hold one under several names after a
        // fallback, so it disposes distinct values.
        Raylib.UnloadShader(m_Material.Shader);
    }
}
