namespace Tovik;

/// <summary>A pin board: plates hung on pins stuck into the board's holes, the raised pin, and the plates not yet dropped.</summary>
public sealed partial class Board : KeshBaseComponent
{
    /// <summary>Collects the locked pins and holes that the keys will open.</summary>
    public void GetObjectLock()
    {
    }
}
