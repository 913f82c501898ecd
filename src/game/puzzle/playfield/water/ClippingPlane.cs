/*
 * Update republishes position, radius and softness as shader globals, so with several active
 * instances the last to update wins.
 */
using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>Feeds the shaders' global circular mask from its own position every frame.</summary>
public sealed class ClippingPlane : Behaviour
{
    /// <summary>
    /// These names must match the shaders' own globals exactly, or the values reach no mask.
    /// </summary>
    public const string MaskPosition = "_GLOBALMaskPosition";
    public const string MaskRadius = "_GLOBALMaskRadius";
    public const string MaskSoftness = "_GLOBALMaskSoftness";

    internal float radius = 0.5f;
    internal float softness = 0.5f;

    protected override void Update()
    {
        ShaderGlobals.SetVector(MaskPosition, new Vector4(Transform.Position, 0f));
        ShaderGlobals.SetFloat(MaskRadius, radius);
        ShaderGlobals.SetFloat(MaskSoftness, softness);
    }
}
