using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>What the playfield, the padlock controller and the heads-up display lend the tiles: level kinds, the shared query list and the calls out.</summary>
/// <remarks>One object in <see cref="Pool"/>; the playfield group fills it at level spawn and the scene wires the calls. Left as made, every call does nothing.</remarks>
public sealed class TileHost
{
    /// <summary>The shared result of every neighbour query; valid only until the next query.</summary>
    public readonly List<BaseComponent> listGridConnectCache = new();

    /// <summary>The neighbour under test in the current query.</summary>
    public BaseComponent? gridCache;

    public bool isPictureMode;
    public bool isSwapModeBossLevel;
    public bool isBlankBossLevel;

    /// <summary>The level's water look, chosen by the spawner.</summary>
    public WaterEffectData? waterEffectData;

    /// <summary>A progress reward waits to be claimed, so no more progress is counted.</summary>
    public bool isCanGetReward;

    /// <summary>Drop-in order index of a cell; the playfield group sets it.</summary>
    public Func<int, int, int> getIndexSpawn = static (_, col) => col - 1;

    /// <summary>Opens the unlock prompt of a padlocked tile.</summary>
    public Action<BaseComponent>? promptPadlock;

    /// <summary>Asks the heads-up display to refresh the hint button.</summary>
    public Action? checkUpdateHintUI;

    /// <summary>Flies a progress particle from this world point.</summary>
    public Action<Vector3>? spawnEffectProgressReward;

    /// <summary>Finds a designer material by name; the scene sets it. Unknown names give null and leave the renderer as it is.</summary>
    public Func<string, Material?> findMaterial = static _ => null;

    /// <summary>Finds a designer texture by name; the scene sets it. Unknown names give null and leave the parameter unset.</summary>
    public Func<string, Sprite?> findTexture = static _ => null;

    /// <summary>The host of the running game.</summary>
    public static TileHost Current => Pool.Get<TileHost>()!;

    public int GetIndexSpawn(int row, int col) => getIndexSpawn(row, col);

    /// <summary>Puts the named material on the renderer when both exist.</summary>
    public void ApplyMaterial(Renderer? renderer, string? name)
    {
        if (renderer is not null && !string.IsNullOrEmpty(name) && findMaterial(name) is { } material)
        {
            renderer.Material = material;
        }
    }
}
