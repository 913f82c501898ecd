using System.Numerics;
using Vexa.Engine;

namespace Vexa.Desktop.World;

/// <summary>The per-renderer values a shader takes per instance, up to four numbers, so that renderers differing only in them share one draw.</summary>
/// <remarks>
/// A shader names them on a line of its own: <c>// per instance: _MaskPos.x _MaskPos.z _FillAmount _MainColor.rgb</c>.
/// A name alone is a float parameter; <c>.x</c> to <c>.w</c> pick a vector's part; <c>.rgb</c> packs a colour's three
/// bytes into one number (exact in a float) that the shader unpacks.
/// </remarks>
internal sealed class InstanceLanes
{
    public const string Marker = "// per instance:";

    /// <summary>Most lanes one instance carries: the spare row of its model matrix.</summary>
    private const int MaxLanes = 4;

    private const int PackedColor = -1;

    private readonly (string name, int part)[] m_Lanes;

    private InstanceLanes((string name, int part)[] lanes) => m_Lanes = lanes;

    public static InstanceLanes None { get; } = new([]);

    public bool IsEmpty => m_Lanes.Length == 0;

    /// <summary>Reads the lanes from a shader's source; none when it names none.</summary>
    public static InstanceLanes Parse(string source, string file)
    {
        foreach (var raw in source.Split('\n'))
        {
            var line = raw.Trim();
            if (!line.StartsWith(Marker, StringComparison.Ordinal))
            {
                continue;
            }

            var names = line[Marker.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (names.Length > MaxLanes)
            {
                throw new InvalidOperationException($"{file}: at most {MaxLanes} values travel per instance, not {names.Length}");
            }

            return new InstanceLanes(names.Select(n => ParseLane(n, file)).ToArray());
        }

        return None;
    }

    /// <summary>Whether every value of the renderer's own travels in a lane or is its material's anyway, so that it can join a batch.</summary>
    public bool Covers(ShaderParameters overrides, Material material)
    {
        for (var i = 0; i < overrides.Count; i++)
        {
            var own = overrides[i];
            if (!Names(own.Name) && !(material.Parameters.TryGet(own.Name, out var shared) && shared == own))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The four numbers of one instance: its own values where it has them, else its material's.</summary>
    public Vector4 Pack(Renderer renderer)
    {
        var packed = Vector4.Zero;
        for (var i = 0; i < m_Lanes.Length; i++)
        {
            var (name, part) = m_Lanes[i];
            var value = renderer.GetVector(name);
            packed[i] = part == PackedColor ? PackColor(value) : value[part];
        }

        return packed;
    }

    private bool Names(string parameter)
    {
        foreach (var (name, _) in m_Lanes)
        {
            if (name == parameter)
            {
                return true;
            }
        }

        return false;
    }

    private static float PackColor(Vector4 c)
    {
        static int Byte(float v) => (int)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
        return Byte(c.X) * 65536 + Byte(c.Y) * 256 + Byte(c.Z);
    }

    private static (string, int) ParseLane(string lane, string file)
    {
        var dot = lane.IndexOf('.');
        if (dot < 0)
        {
            return (lane, 0);
        }

        var part = lane[(dot + 1)..] switch
        {
            "x" => 0,
            "y" => 1,
            "z" => 2,
            "w" => 3,
            "rgb" => PackedColor,
            var other => throw new InvalidOperationException($"{file}: '{other}' is not a part of a value (x, y, z, w or rgb)"),
        };
        return (lane[..dot], part);
    }
}
