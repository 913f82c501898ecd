namespace Tovik;

public abstract partial class _KeshBaseBehaviour
{
    /// <summary>The mode's display, from the shared pool once it has located itself.</summary>
    public static UIGroup_Kesh? UI => Pool.Get<UIGroup_Kesh>();
}
