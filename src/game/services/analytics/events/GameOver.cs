using Vexa.Engine;

namespace Tovik.TrackingEvent;

/// <summary>A level ended: how long it took, the moves, the time left until an interstitial may show, and the cash.</summary>
public sealed class GameOver : LevelResult
{
    public override string Name => "game_over";

    public override Dictionary<string, object?> GetParams()
    {
        var param = base.GetParams();
        var game = DataGame;
        var sinceLastInter = GameTime.UnscaledTime - (Services?.lastFullAdsTime ?? 0f);
        param["time_play"] = game.timePlay;
        param["moves"] = game.moveCount;
        param["cool_down"] = (int)MathF.Truncate(game.timeDelayFullAds - sinceLastInter);
        param["current_cash"] = Decor?.Cash ?? 0;
        return param;
    }
}
