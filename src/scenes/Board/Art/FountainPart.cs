using System.Numerics;
using Vexa.Engine;

namespace Vexa.Scenes.Board;

/// <summary>What a piece of a fountain is: stone that keeps its colours, water that takes the source's colour, or ripples that turn on it.</summary>
public enum FountainPartKind
{
    Stone,
    Pool,
    Ripples,
}

/// <summary>One piece of a fountain model and where it stands on the tile; ripples lie in their own XY plane, to be stood up so that they turn about the vertical.</summary>
public readonly record struct FountainPart(FountainPartKind Kind, Mesh Mesh, Vector3 At);
