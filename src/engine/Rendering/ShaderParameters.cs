/*
 * Keeps shader values in a short list with one entry per name, whatever the kind. The typed
 * setters pack their value into a ShaderParameter and go through Set, which replaces or appends;
 * the typed getters go through TryGet and unpack the entry. Set, Clear and CopyFrom raise Version,
 * so a reader can compare one remembered number instead of the values.
 */
using System.Numerics;

namespace Vexa.Engine;

/// <summary>The kind of value a named shader parameter holds.</summary>
public enum ShaderParameterKind
{
    Float,
    Vector,
    Color,
    Texture,
}

/// <summary>One named shader parameter and its value.</summary>
public readonly record struct ShaderParameter(string Name, ShaderParameterKind Kind, Vector4 Value, Sprite? Texture = null);

/// <summary>Named float, vector, colour and picture values that a shader reads; a handful per owner, looked up by name.</summary>
public sealed class ShaderParameters
{
    private readonly List<ShaderParameter> m_Items = new(4);

    public int Count => m_Items.Count;

    /// <summary>Rises on every change.</summary>
    public int Version { get; private set; }

    public ShaderParameter this[int index] => m_Items[index];

    public void SetFloat(string name, float value) => Set(new ShaderParameter(name, ShaderParameterKind.Float, new Vector4(value, 0f, 0f, 0f)));

    public void SetVector(string name, Vector4 value) => Set(new ShaderParameter(name, ShaderParameterKind.Vector, value));

    public void SetColor(string name, Color value) => Set(new ShaderParameter(name, ShaderParameterKind.Color, new Vector4(value.R, value.G, value.B, value.A)));

    public void SetTexture(string name, Sprite? value) => Set(new ShaderParameter(name, ShaderParameterKind.Texture, default, value));

    public bool TryGet(string name, out ShaderParameter parameter)
    {
        var i = IndexOf(name);
        parameter = i >= 0 ? m_Items[i] : default;
        return i >= 0;
    }

    public bool Has(string name) => IndexOf(name) >= 0;

    /// <summary>
    /// The kind is not checked: a colour read this way gives its red channel, and a texture entry
    /// gives 0, because the fallback covers only a missing name.
    /// </summary>
    public float GetFloat(string name, float fallback = 0f) => TryGet(name, out var p) ? p.Value.X : fallback;

    public Vector4 GetVector(string name, Vector4 fallback = default) => TryGet(name, out var p) ? p.Value : fallback;

    public Color GetColor(string name, Color fallback = default) => TryGet(name, out var p) ? new Color(p.Value.X, p.Value.Y, p.Value.Z, p.Value.W) : fallback;

    /// <summary>
    /// Null means either no entry or an entry set to null; Has tells the two apart.
    /// </summary>
    public Sprite? GetTexture(string name) => TryGet(name, out var p) ? p.Texture : null;

    public void Clear()
    {
        m_Items.Clear();
        Version++;
    }

    /// <summary>Makes this hold exactly what another holds.</summary>
    public void CopyFrom(ShaderParameters other)
    {
        m_Items.Clear();
        m_Items.AddRange(other.m_Items);
        // Counts this object's own changes and is not taken from the other, so it rises even when
        // the content ends up the same.
        Version++;
    }

    private void Set(ShaderParameter parameter)
    {
        var i = IndexOf(parameter.Name);
        if (i >= 0)
        {
            // Equality covers name, kind, value and picture: writing 0.5 over a float of 0.5
            // leaves Version alone, while the same numbers under another kind count as a change.
            if (m_Items[i] == parameter)
            {
                return;
            }

            m_Items[i] = parameter;
        }
        else
        {
            m_Items.Add(parameter);
        }

        Version++;
    }

    private int IndexOf(string name)
    {
        for (var i = 0; i < m_Items.Count; i++)
        {
            if (string.Equals(m_Items[i].Name, name, StringComparison.Ordinal))
            {
                return i;
            }
        }

        return -1;
    }
}
