using System.Numerics;
using Vexa.Engine;

namespace Vexa.Scenes.Screw.Pin;

/// <summary>Tells the glossy shader where the pin camera stands, so that the pins' highlights follow the view.</summary>
internal sealed class PinEye : Behaviour
{
    public const string EyeParameter = "_EyePos";

    protected override void LateUpdate()
    {
        var at = Transform.Position;
        // The renderer's z runs the other way.
        ShaderGlobals.SetVector(EyeParameter, new Vector4(at.X, at.Y, -at.Z, 1f));
    }
}
