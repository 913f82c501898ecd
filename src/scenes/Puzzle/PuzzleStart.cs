using System.Collections;
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Puzzle;

/// <summary>Starts play once the hub is up: the settled test switches and any asked for, the first-run defaults and the background, the billboard, the camera at rest, then the level.</summary>
/// <remarks>Stands in for the services' start-up road until that arrives.</remarks>
internal sealed class PuzzleStart : _BaseBehaviour
{
    internal GameController? m_GameController;
    internal PuzzleLaunch m_Launch = PuzzleLaunch.Normal;

    protected override void Start() => StartRoutine(Begin());

    private IEnumerator Begin()
    {
        // One frame so that every controller's own start has run before the first spawn is asked for.
        yield return null;
        GameBaseline.Apply(Game);
        FieldSettings.Apply(Game, m_Launch.Settings);
        if (m_Launch.Level is { } level)
        {
            PlayerData.level = level;
        }

        SetDefaultConfig();
        GamePlay.SetupAdverty();
        m_GameController?.SetupMainCam();
        EventController.RaiseEvent(EventList.GamePlay.GAME_SPAWN_LEVEL, new EventParam(this));
    }

    /// <summary>A new player's shop defaults and settings, once; then the chosen background in every run.</summary>
    private static void SetDefaultConfig()
    {
        var player = PlayerData;
        if (!player.isFirstSetup)
        {
            player.isFirstSetup = true;
            player.isSoundOn = true;
            player.isVibrateOn = false;
            player.InitTheme(Game.themeDefault, Game.backGroundDefault, 0, 0);
        }

        GamePlay.SetBackground(player.backgroundSelected);
    }
}
