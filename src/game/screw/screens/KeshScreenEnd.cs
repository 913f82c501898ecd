namespace Tovik;

/// <summary>The one step of the win and lose screens' buttons.</summary>
internal static class KeshScreenEnd
{
    /// <summary>Hides the screen and raises the end-of-level advert event, once per showing.</summary>
    public static void Leave(KeshScreenUI screen)
    {
        if (!screen.IsShow)
        {
            return;
        }

        screen.Hide();
        EventController.RaiseEvent(KeshEventList.GamePlay.END_LEVEL_ADS, new EventParam(screen));
    }
}
