using System.Collections;
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Puzzle;

/// <summary>Starts play once the hub is up: the settled test switches, the camera at rest, then the player's level.</summary>
/// <remarks>Stands in for the services' start-up road until that arrives.</remarks>
internal sealed class PuzzleStart : _BaseBehaviour
{
    internal GameController? m_GameController;

    protected override void Start() => StartRoutine(Begin());

    private IEnumerator Begin()
    {
        // One frame so that every controller's own start has run before the first spawn is asked for.
        yield return null;
        GameBaseline.Apply(Game);
        m_GameController?.SetupMainCam();
        EventController.RaiseEvent(EventList.GamePlay.GAME_SPAWN_LEVEL, new EventParam(this));
    }
}
