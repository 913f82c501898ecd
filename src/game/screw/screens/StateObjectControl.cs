using Vexa.Engine;

namespace Tovik;

/// <summary>Two objects of which exactly one is shown: the active look or the inactive one.</summary>
public sealed class StateObjectControl : Behaviour
{
    internal SceneObject? activeObj;
    internal SceneObject? deactiveObj;

    public void Active(bool active)
    {
        activeObj?.SetActive(active);
        deactiveObj?.SetActive(!active);
    }
}
