namespace Tovik.TrackingEvent;

/// <summary>A tracking event about the home screen and the interstitial positions.</summary>
public abstract class HomeScreen : Level
{
}

/// <summary>The end-of-level panel's home button.</summary>
public sealed class ClickBtnHome : HomeScreen
{
    public override string Name => "click_btn_home";
}

/// <summary>The home screen's play button.</summary>
public sealed class ClickBtnPlayHome : HomeScreen
{
    public override string Name => "click_btn_play_home";
}

/// <summary>Where an interstitial is about to be requested.</summary>
public sealed class SFAPosition(string pos) : HomeScreen
{
    private readonly string position = pos;

    public override string Name => "position_sfa";

    public override Dictionary<string, object?> GetParams()
    {
        var param = base.GetParams();
        param["position"] = position;
        return param;
    }
}
