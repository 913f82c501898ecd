using Vexa.Engine;

namespace Tovik;

/// <summary>A panel of the screw mode's game screens, marked with the moment it belongs to.</summary>
public class PanelGame : Behaviour
{
    /// <summary>The moment a game panel belongs to.</summary>
    public enum TypePanel
    {
        Complete = 0,
        GameOver = 1,
        Pause = 2,
    }

    public TypePanel typePanel;

    /// <summary>A hook for panels that show themselves; this one does nothing.</summary>
    public virtual void ShowPanel()
    {
    }

    /// <summary>A hook for panels that hide themselves; this one does nothing.</summary>
    public virtual void HiddenPanel()
    {
    }
}
