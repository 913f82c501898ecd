using System.Numerics;

namespace Vexa.Engine;

/// <summary>Something drawn in the world by a shared material, with optional parameter values of its own.</summary>
public abstract class Renderer : Behaviour
{
    private ShaderParameters? m_Overrides;

    /// <summary>The shared material; changing it changes every renderer that uses it.</summary>
    public Material? Material { get; set; }

    /// <summary>Order among see-through things: higher draws later, over the lower.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Whether it darkens what lies under it in the top-down shadow mask.</summary>
    public bool CastShadows { get; set; }

    public bool ReceiveShadows { get; set; } = true;

    /// <summary>This renderer's own parameter values, or null when it has none.</summary>
    public ShaderParameters? Overrides => m_Overrides;

    /// <summary>The box around what it draws, in world space.</summary>
    public abstract Bounds WorldBounds { get; }

    /// <summary>Takes a copy of the block's values as this renderer's own; an empty block clears them.</summary>
    public void SetPropertyBlock(MaterialPropertyBlock? block)
    {
        if (block is null || block.IsEmpty)
        {
            m_Overrides = null;
            return;
        }

        m_Overrides ??= new ShaderParameters();
        m_Overrides.CopyFrom(block.Values);
    }

    /// <summary>Fills a block with this renderer's own values (and nothing else).</summary>
    public void GetPropertyBlock(MaterialPropertyBlock block)
    {
        if (m_Overrides is null)
        {
            block.Clear();
        }
        else
        {
            block.Values.CopyFrom(m_Overrides);
        }
    }

    /// <summary>The value the shader sees: this renderer's own, else the material's.</summary>
    public float GetFloat(string name) =>
        m_Overrides is not null && m_Overrides.TryGet(name, out var p) ? p.Value.X : Material?.GetFloat(name) ?? 0f;

    /// <summary>The value the shader sees: this renderer's own, else the material's.</summary>
    public Vector4 GetVector(string name) =>
        m_Overrides is not null && m_Overrides.TryGet(name, out var p) ? p.Value : Material?.GetVector(name) ?? default;

    protected internal override void OnEnable() => WorldRegistry.Of(SceneObject.Runtime).Renderers.Add(this);

    protected internal override void OnDisable() => WorldRegistry.Of(SceneObject.Runtime).Renderers.Remove(this);
}
