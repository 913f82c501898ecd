namespace Tovik;

/// <summary>The screw mode's holder of its popups.</summary>
public sealed class PopupGroup : _KeshBaseBehaviour
{
    public List<KeshScreenUI> listPopUp = new();
}
