using Vexa.Engine;

namespace Tovik;

/// <summary>A hole in the board: a tap on it, when it is open, free and no popup is up, moves the raised pin into it.</summary>
public sealed class Hole : KeshBaseComponent, IPointerDownHandler
{
    /// <summary>A pin stands in it or is on its way there.</summary>
    public bool isblock;
    public bool isLock;
    public SceneObject? modelLock;

    /// <summary>A pin stands on it.</summary>
    public bool isHavePin;

    public override void OnInit() => modelLock?.SetActive(isLock);

    public void OnPointerDown(PointerEvent e)
    {
        if (!e.OverInterface)
        {
            OnClick();
        }
    }

    /// <summary>Moves the raised pin here, unless the hole is locked, taken or has a pin, or a popup is up.</summary>
    /// <remarks>A tap through a hole cut in a plate arrives here too, so the lock and the pin on its way are checked here for both.</remarks>
    public void OnClick()
    {
        if (isLock || isblock || isHavePin || KeshGamePlay?.isHavePopup == true)
        {
            return;
        }

        (KeshGame.board?.GetComponent<Board>())?.MovePlugToHole(this);
    }
}
