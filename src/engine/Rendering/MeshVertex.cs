using System.Numerics;

namespace Vexa.Engine;

/// <summary>One corner of a triangle while a mesh is being built.</summary>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default);

/// <summary>One ring of a turned shape: its radius, its height and its colour.</summary>
public readonly record struct LatheStep(float Radius, float Height, Color Color);
