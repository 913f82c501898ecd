namespace Tovik;

/// <summary>The pipe puzzle's designer-made configuration record, reached as <see cref="_BaseBehaviour.Config"/>.</summary>
public sealed partial class GameConfig : BaseConfig
{
    /// <summary>Copied into <see cref="Game.interDelayConfig"/> at start-up.</summary>
    public InterDelayConfig interDelayConfig = new();
}
