using System.Numerics;

namespace Tovik;

/// <summary>One water look: the textures by name, their tilings and the flow direction.</summary>
public sealed class WaterEffectData
{
    public string waterTex = "";
    public string distTex = "";
    public Vector2 waterTile = Vector2.One;
    public Vector2 distortionTile = Vector2.One;
    public Vector4 moveDir;
}
