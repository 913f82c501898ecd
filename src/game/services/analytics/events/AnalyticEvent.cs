namespace Tovik.TrackingEvent;

/// <summary>A tracking event: used once, it names itself and reads its parameters from the shared state when pushed.</summary>
public abstract class AnalyticEvent
{
    public virtual string Name => "EVENT";

    /// <summary>Every tracking event counts one.</summary>
    public virtual float GetValue() => 1f;

    public virtual Dictionary<string, object?> GetParams() => new();
}

/// <summary>A tracking event about the game, with read access to its shared state.</summary>
public abstract class Game : AnalyticEvent
{
    public override string Name => "GAME";

    protected static Tovik.Game DataGame => Pool.Get<Tovik.Game>()!;

    protected static PlayerSecret DataPlayer => Pool.Get<PlayerSecret>()!;

    protected static GameConfig? DataConfig => Pool.Get<GameConfig>();

    protected static ServicesController? Services => Controllers.Get<ServicesController>();

    protected static DecorController? Decor => Controllers.Get<DecorController>();
}

/// <summary>A tracking event that carries the puzzle level.</summary>
public abstract class Level : Game
{
    public override string Name => "LEVEL";

    public override Dictionary<string, object?> GetParams()
    {
        var param = base.GetParams();
        param["level"] = DataPlayer.level;
        return param;
    }
}

/// <summary>A tracking event about a level's outcome, carrying how often it was played.</summary>
public abstract class LevelResult : Level
{
    public override string Name => "LEVEL_RESULT";

    public override Dictionary<string, object?> GetParams()
    {
        var param = base.GetParams();
        param["time"] = DataPlayer.countPlayThisLevel;
        return param;
    }
}
