using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The tappable pointer over an item that still waits for its look.</summary>
public sealed class ButtonDecor : Behaviour, IPointerDownHandler
{
    public Action? onMouseDown;

    protected override void Start()
    {
        // An interface pointer is hit through its picture; one in the world needs a collider to be hit at all.
        if (Transform is not RectTransform && GetComponent<Collider>() is null)
        {
            SceneObject.AddComponent(new BoxCollider { Size = new Vector3(1f, 1f, 0f) });
        }
    }

    public void OnPointerDown(PointerEvent e) => onMouseDown?.Invoke();
}
