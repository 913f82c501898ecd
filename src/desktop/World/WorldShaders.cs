using Raylib_cs;
using Vexa.Engine;

namespace Vexa.Desktop.World;

/// <summary>Loads the world's shaders from content/shaders once each, in their single, batched and shadow-caster variants.</summary>
/// <remarks>A shader named N is N.fs with N.vs, or with the shared world.vs when it has no vertex stage of its own.</remarks>
internal sealed class WorldShaders : IDisposable
{
    private const string Header = "#version 330\n";
    private const string SharedVertexStage = "world";

    /// <summary>The fragment stage of a shader that brings only its own vertex stage: plain sunlit surfaces.</summary>
    private const string SharedFragmentStage = "lit";
    private const string Fallback = "lit";

    private readonly string m_Folder;
    private readonly Dictionary<(string, bool, bool), WorldShader> m_Loaded = new();
    private readonly Dictionary<string, InstanceLanes> m_Lanes = new(StringComparer.Ordinal);

    public WorldShaders(string folder) => m_Folder = folder;

    /// <summary>The variant for drawing one mesh (or many at once) normally or into the shadow mask.</summary>
    public WorldShader Get(string name, bool instanced, bool shadowCaster = false)
    {
        if (m_Loaded.TryGetValue((name, instanced, shadowCaster), out var shader))
        {
            return shader;
        }

        var fragmentName = shadowCaster ? "shadow" : name;
        var fragmentPath = Path.Combine(m_Folder, fragmentName + ".fs");
        if (!File.Exists(fragmentPath) && File.Exists(Path.Combine(m_Folder, name + ".vs")))
        {
            fragmentPath = Path.Combine(m_Folder, SharedFragmentStage + ".fs");
        }

        if (!File.Exists(fragmentPath))
        {
            Log.Error($"No shader {fragmentPath}; drawing with {Fallback} instead");
            shader = Get(Fallback, instanced, shadowCaster);
            m_Loaded[(name, instanced, shadowCaster)] = shader;
            return shader;
        }

        var vertexPath = Path.Combine(m_Folder, name + ".vs");
        if (!File.Exists(vertexPath))
        {
            vertexPath = Path.Combine(m_Folder, SharedVertexStage + ".vs");
        }

        var defines = Header + (instanced ? "#define INSTANCED\n" : "") + (shadowCaster ? "#define SHADOW_CASTER\n" : "");
        var compiled = Raylib.LoadShaderFromMemory(defines + File.ReadAllText(vertexPath), defines + File.ReadAllText(fragmentPath));
        if (!Raylib.IsShaderValid(compiled) || compiled.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException($"The shader {fragmentPath} did not compile; see the log above");
        }

        shader = new WorldShader(name, compiled, instanced);
        m_Loaded[(name, instanced, shadowCaster)] = shader;
        return shader;
    }

    /// <summary>The values a shader takes per instance, read once from its fragment stage.</summary>
    public InstanceLanes LanesOf(string name)
    {
        if (!m_Lanes.TryGetValue(name, out var lanes))
        {
            var path = Path.Combine(m_Folder, name + ".fs");
            lanes = File.Exists(path) ? InstanceLanes.Parse(File.ReadAllText(path), path) : InstanceLanes.None;
            m_Lanes[name] = lanes;
        }

        return lanes;
    }

    /// <summary>A screen-space shader with only a fragment stage, such as the blur.</summary>
    public Shader LoadFragmentOnly(string name) =>
        Raylib.LoadShaderFromMemory(null, Header + File.ReadAllText(Path.Combine(m_Folder, name + ".fs")));

    public void Dispose()
    {
        foreach (var shader in m_Loaded.Values.Distinct())
        {
            shader.Dispose();
        }

        m_Loaded.Clear();
    }
}
