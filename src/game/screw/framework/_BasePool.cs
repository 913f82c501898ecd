using Vexa.Engine;

namespace Tovik;

/// <summary>A simple pool of one template's instances: made up front, handed out while inactive, grown by one when all are in use.</summary>
public class _BasePool : _KeshBaseBehaviour
{
    public const string GroupPrefix = "Group ";
    private const int DefaultItemNumber = 10;

    /// <summary>What the pool holds; the scene sets it.</summary>
    internal Template? itemPrefab;

    public int itemNumber = DefaultItemNumber;

    /// <summary>Every instance, in creation order; the pool never shrinks.</summary>
    public List<SceneObject> listItem = new();

    public Transform? groupItem;

    public bool autoCreat = true;

    protected override void Start()
    {
        if (autoCreat)
        {
            CreatItem();
        }
    }

    /// <summary>Makes <see cref="itemNumber"/> switched-off instances under the group, in place of any made before.</summary>
    public void CreatItem()
    {
        EnsureGroup();
        listItem.Clear();
        for (var i = 0; i < itemNumber; i++)
        {
            var item = Make();
            item.SetActive(false);
            listItem.Add(item);
        }
    }

    /// <summary>The first inactive instance, left switched off for the caller; a new one when every instance is in use.</summary>
    public SceneObject GetObject()
    {
        foreach (var item in listItem)
        {
            if (!item.IsDestroyed && !item.ActiveInHierarchy)
            {
                return item;
            }
        }

        return AddOneObjectToThePool();
    }

    private SceneObject AddOneObjectToThePool()
    {
        EnsureGroup();
        var item = Make();
        listItem.Add(item);
        return item;
    }

    private void EnsureGroup() => groupItem ??= new SceneObject(GroupPrefix + SceneObject.Name).Transform;

    private SceneObject Make() =>
        (itemPrefab ?? throw new InvalidOperationException("The pool " + SceneObject.Name + " has no template")).Build(groupItem);
}
