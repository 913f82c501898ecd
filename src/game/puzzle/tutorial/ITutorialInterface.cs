namespace Tovik;

/// <summary>What the tutorial asks of the interface: its top buttons on or off, and its two help popups.</summary>
public interface ITutorialInterface
{
    /// <summary>Makes the setting, skip and restart buttons answer or not.</summary>
    void SetActiveButtons(bool isActive);

    /// <summary>Activates the help popup of mix-colour boss levels and plays its show animation, then calls back.</summary>
    void ShowTutMixColor(Action done);

    /// <summary>Activates the help popup of blank boss levels and plays its show animation, then calls back.</summary>
    void ShowTutBlankMode(Action done);
}
