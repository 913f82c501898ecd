using Vexa.Engine;

namespace Vexa.Scenes.Board;

/// <summary>Each board mesh is built once and then handed out as the same object, so that the renderer draws all its copies in one batch.</summary>
internal static class SharedMeshes
{
    private static readonly Dictionary<string, Mesh> s_Built = new(StringComparer.Ordinal);
    private static readonly Lock s_Gate = new();

    /// <summary>The mesh of this name, built by the given builder the first time it is asked for.</summary>
    public static Mesh Get(string name, Action<MeshBuilder> build)
    {
        lock (s_Gate)
        {
            if (!s_Built.TryGetValue(name, out var mesh))
            {
                var builder = new MeshBuilder();
                build(builder);
                mesh = builder.Build(name);
                s_Built[name] = mesh;
            }

            return mesh;
        }
    }
}
