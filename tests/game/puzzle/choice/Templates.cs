using Tovik;
using Vexa.Engine;

namespace Vexa.Tests.Game.Puzzle.Choice;

/// <summary>A tile that notes how the spawn set it up and goes back to its pool when the board is cleared.</summary>
internal sealed class ProbeTile : BaseComponent
{
    public int StartRot { get; private set; } = -1;

    public bool IsLocked { get; private set; }

    public bool IsArrow => IsOneWayBlock;

    public override void OnInit(GridType gridType, int row, int col, int trueRot, int rot, int color, int style)
    {
        StartRot = rot;
        IsLocked = false;
        IsOneWayBlock = false;
    }

    public override void SetLock() => IsLocked = true;

    public override void OnDestroyMe() => PrefabHelper.Destroy(SceneObject);
}

/// <summary>The cell templates of the spawn tests, bound to the configuration's template names.</summary>
internal static class Templates
{
    public static ComponentConfig Names() => new()
    {
        sourceObj = "source",
        targetObj = "target",
        wallObj = "wall",
        cornerObj = "corner",
        straightObj = "straight",
        crossObj = "cross",
        curveObj = "curve",
        noneObj = "none",
        islandObj = "island",
        bigSquareObj = "bigSquare",
        tileObj = "tile",
        pathObj = "path",
    };

    public static Dictionary<string, Template> Build() => new()
    {
        ["source"] = Cell<GridSourceComponent>("source"),
        ["target"] = Cell<GridTargetComponent>("target"),
        ["wall"] = Cell<WallComponent>("wall"),
        ["straight"] = Cell<ProbeTile>("straight"),
        ["cross"] = Cell<ProbeTile>("cross"),
        ["curve"] = Cell<ProbeTile>("curve"),
        ["none"] = Cell<ProbeTile>("none"),
    };

    private static Template Cell<T>(string name) where T : Component, new() =>
        new(name, parent => new SceneObject(name, parent).AddComponent<T>().SceneObject);
}
