using System.Globalization;
using Tovik.TrackingEvent;
using Vexa.Engine;

namespace Tovik;

/// <summary>The home screen: the player's level and the play button that starts it.</summary>
public sealed class ScreenHome : ScreenUI, IUIGroup
{
    public const string LevelPrefix = "LEVEL ";

    internal Button btnPlay = null!;
    internal Text m_txtLevel = null!;

    /// <summary>Play hides the screen, is counted, and starts the level.</summary>
    public void OnInit()
    {
        btnPlay.OnClick.RemoveAllListeners();
        btnPlay.OnClick.AddListener(() =>
        {
            // A second press while the screen goes would start the level twice.
            if (IsHide)
            {
                return;
            }

            Hide();
            Services?.PushEvent(new ClickBtnPlayHome());
            EventController.RaiseEvent(EventList.GamePlay.GAME_SPAWN_LEVEL, new EventParam(null));
        });
    }

    public void SetLevel(int level) => m_txtLevel.Value = LevelPrefix + level.ToString(CultureInfo.InvariantCulture);
}
