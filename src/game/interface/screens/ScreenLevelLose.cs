namespace Tovik;

/// <summary>A template of a lost-level screen with one button to try again.</summary>
public sealed class ScreenLevelLose : ScreenUI
{
    internal Vexa.Engine.Button? btnRetry;

    protected override void Start()
    {
        TemplateScreens.HideOnClick(listButtonHideOnClick, btnRetry);
        SetEvent(btnRetry, static () => TemplateScreens.Raise(EventList.GamePlay.END_LEVEL_ADS));
    }
}
