using Vexa.Engine;

namespace Tovik;

/// <summary>What the three template screens share: their buttons raise a bare event, and some hide themselves when pressed.</summary>
internal static class TemplateScreens
{
    public static void Raise(string name) => EventController.RaiseEvent(name, new EventParam(null));

    public static void HideOnClick(List<Button> hideOnClick, Button? button)
    {
        if (button is not null)
        {
            hideOnClick.Add(button);
        }
    }
}
