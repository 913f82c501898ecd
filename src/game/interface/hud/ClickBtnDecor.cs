namespace Tovik.TrackingEvent;

/// <summary>The decoration button of the heads-up display.</summary>
public sealed class ClickBtnDecor : Level
{
    public override string Name => "click_btn_decor";
}
