using Vexa.Engine;

namespace Tovik;

/// <summary>Puts the renderers of its objects into the see-through queue just after the plates, so a hole cut in a plate draws over it.</summary>
public sealed class MaskObject : Behaviour
{
    /// <summary>The queue the masked objects draw in.</summary>
    public const int MaskedQueue = 3002;

    public SceneObject[] ObjMasked = [];

    public void Init()
    {
        foreach (var obj in ObjMasked)
        {
            if (obj.GetComponent<Renderer>() is { } renderer)
            {
                // Each object gets a material of its own, so the queue of a shared one stays as it was.
                renderer.Material = renderer.Material is { } shared ? new Material(shared) : new Material(PinBoardLook.PlainShader);
                renderer.Material.RenderQueue = MaskedQueue;
            }
        }
    }
}
