using System.Numerics;
using Raylib_cs;
using Tovik;
using Vexa.Desktop.Drawing;
using Vexa.Desktop.World;
using Vexa.Engine;
using Vexa.Tests.Desktop.World;
using Vexa.Tests.Support;
using Xunit;
using Image = Raylib_cs.Image;

namespace Vexa.Tests.Scenes.Puzzle;

/// <summary>The puzzle scene drawn through the real renderer in a window of its own, with levels and themes chosen as the shop would.</summary>
internal sealed class BoardLookShots : IDisposable
{
    /// <summary>A second of play after landing, for the fountains to fill and the water to run.</summary>
    private const int SettleFrames = 60;

    private readonly GameFixture m_Fixture;
    private readonly DrawContext m_Context = new();
    private readonly WorldPass m_Pass;

    public BoardLookShots(GameFixture fixture)
    {
        m_Fixture = fixture;
        PuzzlePlay.PlayLevelOne(fixture);
        fixture.Frames(SettleFrames);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(m_Context.FramebufferWidth, m_Context.FramebufferHeight, "Vexa");
        m_Pass = new WorldPass(Path.Combine(AppContext.BaseDirectory, "content", "shaders"));
    }

    private static Tovik.Game Game => _BaseBehaviour.Game;

    /// <summary>Puts on the theme at once, as choosing it in the shop does.</summary>
    public void Theme(int index)
    {
        _BaseBehaviour.PlayerData.themeSelected = index;
        Controllers.Get<LevelController>()!.SetupTheme(true);
    }

    /// <summary>Spawns a level and plays until its tiles have landed.</summary>
    public void Level(int level)
    {
        _BaseBehaviour.PlayerData.level = level;
        EventController.RaiseEvent(EventList.GamePlay.GAME_SPAWN_LEVEL, new EventParam(this));
        m_Fixture.Frames(2);
        Assert.True(m_Fixture.RunUntil(static () => Game.GameState == GameState.Playing, 15f), $"level {level} never came into play");
        Assert.True(m_Fixture.RunUntil(static () => Game.listTile.All(static t => !t.IsMoving), 8f), "the tiles never landed");
        m_Fixture.Frames(SettleFrames);
    }

    /// <summary>Draws a few frames and reads the last back; the caller unloads it.</summary>
    public Image Draw(string? savedAs = null)
    {
        var shot = WorldFrames.Draw(m_Fixture.Runtime, m_Pass, m_Context, 3);
        if (savedAs is not null)
        {
            Raylib.ExportImage(shot, Path.Combine(Path.GetTempPath(), savedAs));
        }

        return shot;
    }

    /// <summary>The drawn colour at a world point.</summary>
    public Raylib_cs.Color At(Image shot, Vector3 world) => WorldFrames.PixelAt(shot, m_Context, Camera.Main!.WorldToScreenPoint(world));

    public void Dispose()
    {
        m_Pass.Dispose();
        Raylib.CloseWindow();
    }
}
