using System.Globalization;
using Vexa.Engine;

namespace Tovik;

/// <summary>A template of an in-level screen: the level, a restart and two buttons that end the level either way.</summary>
public sealed class ScreenInGame : ScreenUI
{
    internal Text? txtLevel;
    internal Button? btnRestart;
    internal Button? btnLevelWin;
    internal Button? btnLevelLose;

    /// <summary>Play goes on under this screen.</summary>
    public override bool IS_PAUSE_GAME => false;

    protected override void Start()
    {
        TemplateScreens.HideOnClick(listButtonHideOnClick, btnRestart);

        SetEvent(btnRestart, static () => TemplateScreens.Raise(EventList.GamePlay.END_LEVEL_ADS));
        SetEvent(btnLevelWin, static () => TemplateScreens.Raise(EventList.GamePlay.LEVEL_WIN));
        SetEvent(btnLevelLose, static () => TemplateScreens.Raise(EventList.GamePlay.LEVEL_LOSE));
    }

    public void SetLevel(int level)
    {
        if (txtLevel is not null)
        {
            txtLevel.Value = ScreenHome.LevelPrefix + level.ToString(CultureInfo.InvariantCulture);
        }
    }
}
