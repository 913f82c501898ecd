namespace Tovik;

/// <summary>A template of a won-level screen with one button to go on.</summary>
public sealed class ScreenLevelWin : ScreenUI
{
    internal Vexa.Engine.Button? btnNext;

    protected override void Start()
    {
        TemplateScreens.HideOnClick(listButtonHideOnClick, btnNext);
        SetEvent(btnNext, static () => TemplateScreens.Raise(EventList.GamePlay.END_LEVEL_ADS));
    }
}
