namespace Tovik;

/// <summary>Base of the pin board's parts: an id from its scene object and the two calls the board makes of each.</summary>
public abstract class KeshBaseComponent : _KeshBaseBehaviour
{
    /// <summary>The instance id of its scene object.</summary>
    public int ID => InstanceIds.Of(SceneObject);

    public virtual void OnInit()
    {
    }

    public virtual void OnUpdate(float deltaTime)
    {
    }
}
