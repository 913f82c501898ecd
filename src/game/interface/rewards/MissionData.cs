namespace Tovik;

/// <summary>The progress of one daily mission, kept by its key.</summary>
public sealed class MissionData
{
    public string KeyName;
    public int Value;
    public bool IsClaimed;
    public bool IsDone;

    public MissionData(string keyName)
    {
        KeyName = keyName;
        Value = 0;
        IsClaimed = false;
        IsDone = false;
    }
}
