/*
 * Lets derived classes reach shared objects by name, asking `Controllers` or `Pool` again on each
 * read and keeping no copy here. An object therefore has to be registered, as `LocateController`
 * and `LocateGroup` do, before a look-up can find it.
 */
using Vexa.Engine;

namespace Tovik;

/// <summary>Base of the screw mode's controllers, pieces and groups: named look-ups of the shared controllers and records.</summary>
public abstract partial class _KeshBaseBehaviour : _Tovik_Kesh.Script.BaseBehaviour
{
    public static ServicesController? Services => Controllers.Get<ServicesController>();

    public static KeshDataController? KeshDataController => Controllers.Get<KeshDataController>();

    public static KeshGameController? KeshGameController => Controllers.Get<KeshGameController>();

    public static KeshUIController? KeshuiController => Controllers.Get<KeshUIController>();

    public static KeshGamePlayGroup? KeshGamePlay => Pool.Get<KeshGamePlayGroup>();

    /// <summary>
    /// The `!` only quiets the compiler and checks nothing at run time, so a null from the pool
    /// would pass straight to the caller.
    /// </summary>
    public static KeshGame KeshGame => Pool.Get<KeshGame>()!;

    public static Game Game => Pool.Get<Game>()!;

    public static PlayerSecret PlayerData => Pool.Get<PlayerSecret>()!;

    public static KeshPlayerSecret KeshPlayerData => Pool.Get<KeshPlayerSecret>()!;

    /// <summary>The mode's configuration record, placed by <see cref="Tovik.KeshDataController"/> at start-up.</summary>
    public static KeshGameConfig? Config => Pool.Get<KeshGameConfig>();

    public virtual void SetActive(bool isActive) => SceneObject.SetActive(isActive);

    public virtual void SetActive(SceneObject? gameObject, bool isActive) => gameObject?.SetActive(isActive);

    /// <summary>
    /// Switches the whole object that carries the component, not the component alone; a null
    /// component is skipped.
    /// </summary>
    public virtual void SetActive(Component? component, bool isActive) => component?.SceneObject.SetActive(isActive);
}
