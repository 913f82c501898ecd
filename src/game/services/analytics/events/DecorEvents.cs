namespace Tovik.TrackingEvent;

/// <summary>A look was bought for an item of the current room.</summary>
public sealed class DecorItem : Level
{
    public override string Name => "decor_item";

    public override Dictionary<string, object?> GetParams()
    {
        var param = base.GetParams();
        param["item"] = Decor?.CurrentItem?.id ?? 0;
        param["room"] = Decor?.currentRoomDataIndex ?? 0;
        param["option"] = Decor?.CurrentItem?.optionId ?? 0;
        param["current_cash"] = Decor?.Cash ?? 0;
        return param;
    }
}

/// <summary>The heads-up display's decor button opened the decoration.</summary>
public sealed class ClickBtnDecor : Level
{
    public override string Name => "click_btn_decor";

    public override Dictionary<string, object?> GetParams() => DecorProgress.Add(base.GetParams(), Decor);
}

/// <summary>The decoration's play-level button.</summary>
public sealed class ClickBtnPlayLevel : Level
{
    public override string Name => "click_btn_play_level";

    public override Dictionary<string, object?> GetParams() => DecorProgress.Add(base.GetParams(), Decor);
}

/// <summary>The last item of a room was bought.</summary>
public sealed class RoomCompleted : Level
{
    public override string Name => "room_completed";

    public override Dictionary<string, object?> GetParams()
    {
        var param = base.GetParams();
        param["room"] = Decor?.currentRoomDataIndex ?? 0;
        return param;
    }
}

/// <summary>A look was confirmed without the cash for it.</summary>
public sealed class ShowOutOfCash : Level
{
    public override string Name => "show_out_of_cash";

    public override Dictionary<string, object?> GetParams()
    {
        var param = base.GetParams();
        param["item"] = Decor?.CurrentItem?.id ?? 0;
        param["room"] = Decor?.currentRoomDataIndex ?? 0;
        param["current_cash"] = Decor?.Cash ?? 0;
        return param;
    }
}

/// <summary>The cash and the number of decorated items of the current room, which two decoration events carry.</summary>
internal static class DecorProgress
{
    public static Dictionary<string, object?> Add(Dictionary<string, object?> param, DecorController? decor)
    {
        param["current_cash"] = decor?.Cash ?? 0;
        param["count_decor"] = decor?.CountDecor ?? 0;
        return param;
    }
}
