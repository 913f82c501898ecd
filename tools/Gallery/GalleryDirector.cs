using System.Collections;
using System.Reflection;
using Tovik;
using Vexa.Engine;
using Vexa.Tools.Play;

namespace Vexa.Tools.Gallery;

/// <summary>Walks a window run through the gallery's shots: builds each board, waits for it to settle, solves it by taps and asks for the frames.</summary>
/// <remarks>Its script advances one step per drawn frame; a frame it asks for is saved by the host before it is shown.</remarks>
internal sealed class GalleryDirector(Runtime runtime, string folder, IReadOnlyList<GalleryShot> shots)
{
    /// <summary>Seconds for the drop-in's dust, the water's fill and the art's rasterising to settle before a picture.</summary>
    private const float SettleSeconds = 1.5f;

    /// <summary>Seconds the trees may take to grow once a level is won.</summary>
    private const float GrowSeconds = 8f;

    /// <summary>Frames the host may take to save a frame it was asked for.</summary>
    private const int ShotFrames = 10;

    private string? m_Pending;

    public List<string> Written { get; } = [];

    public List<string> Problems { get; } = [];

    private static Game Game => _BaseBehaviour.Game;

    private static PlayerSecret Player => _BaseBehaviour.PlayerData;

    /// <summary>The path the frame now drawn should be saved to, once.</summary>
    public string? TakeShot()
    {
        var path = m_Pending;
        m_Pending = null;
        if (path is not null)
        {
            Written.Add(path);
        }

        return path;
    }

    public IEnumerator Run()
    {
        foreach (var shot in shots)
        {
            var step = Take(shot);
            while (step.MoveNext())
            {
                yield return null;
            }
        }
    }

    private IEnumerator Take(GalleryShot shot)
    {
        var restore = Apply(shot.Settings);
        HoldInterface();
        var picks = (Player.themeSelected, Player.backgroundSelected, Player.waterLineSelected, Player.fountainSelected);
        shot.Pick?.Invoke(Player);
        try
        {
            Controllers.Get<GameController>()?.SetupMainCam();
            Player.level = shot.Level;
            EventController.RaiseEvent(EventList.GamePlay.GAME_SPAWN_LEVEL, new EventParam(this));
            var until = runtime.Time.Time + PuzzleSession.SpawnSeconds;
            while (!BoardState.IsInPlay(shot.Level) && !BoardState.IsWonAtStart(shot.Level) && runtime.Time.Time < until)
            {
                yield return null;
            }

            if (!BoardState.IsInPlay(shot.Level))
            {
                Problems.Add($"{shot.Name}: level {shot.Level} did not come into play ({BoardState.Describe()})");
                yield break;
            }

            _BaseBehaviour.GamePlay.SetBackground(Player.backgroundSelected);
            foreach (var frame in Settle(SettleSeconds))
            {
                yield return frame;
            }

            if (shot.Overlay is { } overlay)
            {
                overlay.Open();
                foreach (var frame in SettleReal(overlay.Seconds).Concat(Shoot(shot.Name)))
                {
                    yield return frame;
                }

                overlay.Close();
                yield break;
            }

            if (shot.Solve)
            {
                foreach (var frame in Shoot(shot.Name + "-start"))
                {
                    yield return frame;
                }
            }

            var player = new PuzzlePlayer(runtime);
            var play = player.Play(shot.Level);
            while (play.MoveNext())
            {
                yield return null;
            }

            if (player.Outcome is not { Won: true })
            {
                Problems.Add($"{shot.Name}: {player.Outcome}");
                yield break;
            }

            // The picture is taken once the trees have grown, before the next level is built.
            var grown = runtime.Time.Time + GrowSeconds;
            while (Game.GameState == GameState.GameOver && !Game.listTarget.TrueForAll(static t => t.IsComplete) && runtime.Time.Time < grown)
            {
                yield return null;
            }

            foreach (var frame in Shoot(shot.Solve ? shot.Name + "-solved" : shot.Name))
            {
                yield return frame;
            }
        }
        finally
        {
            restore();
            (Player.themeSelected, Player.backgroundSelected, Player.waterLineSelected, Player.fountainSelected) = picks;
        }
    }

    /// <summary>The interface's end of a level would move on to the next one while the trees still grow, so its controller rests through the gallery; the display is laid out for each shot's settings and its top panel stays in place.</summary>
    private static void HoldInterface()
    {
        if (Controllers.Get<UIController>() is { } ui)
        {
            ui.SceneObject.SetActive(false);
            ui.SetupAbUI();
            ui.Group.MainUIGroup.ResetPosTopPannel();
        }
    }

    private IEnumerable<object?> Settle(float seconds)
    {
        var until = runtime.Time.Time + seconds;
        while (runtime.Time.Time < until)
        {
            yield return null;
        }
    }

    /// <summary>Waits on the real clock, which runs on while a full-screen advert holds game time.</summary>
    private IEnumerable<object?> SettleReal(float seconds)
    {
        var until = runtime.Time.UnscaledTime + seconds;
        while (runtime.Time.UnscaledTime < until)
        {
            yield return null;
        }
    }

    /// <summary>Asks for the next drawn frame and waits until the host has taken it.</summary>
    private IEnumerable<object?> Shoot(string name)
    {
        m_Pending = Path.Combine(folder, name + ".png");
        for (var frames = 0; m_Pending is not null; frames++)
        {
            if (frames > ShotFrames)
            {
                Problems.Add($"{name}: the window never saved the frame");
                m_Pending = null;
                yield break;
            }

            yield return null;
        }
    }

    /// <summary>Writes the settings on the run record and returns how to put the old values back.</summary>
    private static Action Apply(IReadOnlyList<KeyValuePair<string, string>> settings)
    {
        var game = Game;
        var old = settings
            .Select(s => typeof(Game).GetField(s.Key, BindingFlags.Public | BindingFlags.Instance)!)
            .Select(f => (Field: f, Value: f.GetValue(game)))
            .ToList();
        FieldSettings.Apply(game, settings);
        return () =>
        {
            foreach (var (field, value) in old)
            {
                field.SetValue(game, value);
            }
        };
    }
}
