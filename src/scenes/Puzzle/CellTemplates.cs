using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Board;

namespace Vexa.Scenes.Puzzle;

/// <summary>The board's cell and effect templates, each bound to its name in the configuration.</summary>
internal static partial class CellTemplates
{
    /// <summary>A tile's collider: one tile wide and deep, low enough that a tap on a tree still finds the tile under it.</summary>
    private static readonly Vector3 s_TileBox = new(1f, 0.3f, 1f);

    /// <summary>The line styles of a source or a target, in the order of their style numbers: end, straight, curve, three-way.</summary>
    private static readonly PipeShape[] s_Styles = [PipeShape.End, PipeShape.Straight, PipeShape.Curve, PipeShape.Tee];


    /// <summary>Every cell template by the name the configuration gives it.</summary>
    public static Dictionary<string, Template> Cells(ComponentConfig names) => new(StringComparer.Ordinal)
    {
        [names.sourceObj] = new(names.sourceObj, Source),
        [names.targetObj] = new(names.targetObj, Target),
        [names.wallObj] = new(names.wallObj, Wall),
        [names.cornerObj] = new(names.cornerObj, Corner),
        [names.straightObj] = new(names.straightObj, p => Pipe<GridStraightComponent>(p, PipeShape.Straight)),
        [names.crossObj] = new(names.crossObj, p => Pipe<GridCrossComponent>(p, PipeShape.Tee)),
        [names.curveObj] = new(names.curveObj, p => Pipe<GridCurveComponent>(p, PipeShape.Curve)),
        [names.noneObj] = new(names.noneObj, None),
        [names.islandObj] = new(names.islandObj, Island),
        [names.bigSquareObj] = new(names.bigSquareObj, BigSquare),
        [names.tileObj] = new(names.tileObj, p => Bare<TileVertex>(names.tileObj, p)),
        [names.pathObj] = new(names.pathObj, p => Bare<VexaPath>(names.pathObj, p)),
    };

    /// <summary>The short effects by the names the configuration gives them.</summary>
    public static Dictionary<string, Template> Effects(GameConfig config) => new(StringComparer.Ordinal)
    {
        [config.effectLeavesObj] = new(config.effectLeavesObj, Leaves),
        [config.effectProgressObj] = Interface.Effects.ProgressParticleView.Template(config.effectProgressObj),
    };

    /// <summary>A turning pipe: its ground, its line in the slot of its shape's style (so that it takes that style's material) and its water.</summary>
    private static SceneObject Pipe<T>(Transform? parent, PipeShape shape) where T : BaseComponent, new()
    {
        var tile = Tile<T>(parent, "Pipe");
        var ground = Ground(tile);
        var line = Line(PathOf(tile), shape);
        var lines = new SceneObject?[s_Styles.Length];
        lines[Array.IndexOf(s_Styles, shape)] = line.SceneObject;
        tile.m_LineStyleObjs = lines;
        tile.m_MaskItems = [Water(tile, shape, PathOf(tile)), line, ground];
        return tile.SceneObject;
    }

    private static SceneObject None(Transform? parent)
    {
        var tile = Tile<GridNoneComponent>(parent, "Blank");
        Ground(tile);
        return tile.SceneObject;
    }

    private static SceneObject Bare<T>(string name, Transform? parent) where T : Component, new() =>
        Child(parent, name).AddComponent<T>().SceneObject;
}
