namespace Tovik;

/// <summary>The room decoration's designer record: the cash paid for each won level.</summary>
public sealed class DecorConfig : BaseConfig
{
    public int cashEarnPerLevel;
}
