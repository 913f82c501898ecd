namespace Tovik;

public sealed partial class KeshLevelController
{
    /// <summary>One undo snapshot: every bar and every bolt of the level as it stood before a move.</summary>
    public sealed class LevelRecord
    {
        public Dictionary<Bar, ObjectData> barData = new();
        public Dictionary<Bolt, ObjectData> boltData = new();
        public float timeRecord;
    }
}
