namespace Tovik;

/// <summary>A designer's daily mission: what it asks, whether it may be skipped, and what it pays and costs.</summary>
public sealed class DailyMissionConfig
{
    public string KeyName = "";
    public int ConditionValue;
    public bool IsCanSkip;
    public int RewardEarn;
    public int SkipCost;
}
