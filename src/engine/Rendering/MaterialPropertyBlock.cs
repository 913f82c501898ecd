using System.Numerics;

namespace Vexa.Engine;

/// <summary>Parameter values for one renderer laid over its shared material, so that one material serves many tiles.</summary>
/// <remarks>A renderer copies the block when it is handed over; changing the block later changes nothing until it is handed over again.</remarks>
public sealed class MaterialPropertyBlock
{
    internal ShaderParameters Values { get; } = new();

    public bool IsEmpty => Values.Count == 0;

    public void SetFloat(string name, float value) => Values.SetFloat(name, value);

    public void SetVector(string name, Vector4 value) => Values.SetVector(name, value);

    public void SetColor(string name, Color value) => Values.SetColor(name, value);

    public void SetTexture(string name, Sprite? value) => Values.SetTexture(name, value);

    public float GetFloat(string name) => Values.GetFloat(name);

    public Vector4 GetVector(string name) => Values.GetVector(name);

    public Color GetColor(string name) => Values.GetColor(name);

    public Sprite? GetTexture(string name) => Values.GetTexture(name);

    public bool HasProperty(string name) => Values.Has(name);

    public void Clear() => Values.Clear();
}
