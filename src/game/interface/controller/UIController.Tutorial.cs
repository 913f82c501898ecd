namespace Tovik;

/// <summary>What the tutorial asks of the interface: the top buttons and the two help popups.</summary>
public sealed partial class UIController : ITutorialInterface
{
    public void ShowTutMixColor(Action done) => UIGroup.popupTutMixColor?.Open(done);

    public void ShowTutBlankMode(Action done) => UIGroup.popupTutBlankMode?.Open(done);
}
