using Tovik;
using Vexa.Engine;

namespace _Tovik_Kesh.Script.Data.Group;

/// <summary>The pattern every group of the screw mode follows: owns a part of the scene and registers itself in the pool.</summary>
public class _EmptyGroup : _KeshBaseBehaviour, IGroup
{
    internal SceneObject? emptyObject;
    internal Transform? emptyTransform;

    public void LocateGroup() => Pool.Set(this);
}
