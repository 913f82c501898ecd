using Tovik;
using Vexa.Engine;

namespace _TovikModules;

/// <summary>The opening gesture: releases in the corners that count, three to open an unlocked menu, eight for the prompt.</summary>
public sealed partial class CheatCode
{
    /// <summary>The share of the screen's width, from either side, that belongs to a corner.</summary>
    private const float CornerWidth = 0.2f;

    /// <summary>The share of the screen's height, from the bottom, that belongs to a bottom corner; the top is as tall.</summary>
    private const float CornerHeight = 0.2f;

    /// <summary>The count before the release that opens the unlocked menu: the third release.</summary>
    private const int UnlockedOpenCount = 2;

    /// <summary>The count before the release that opens the prompt: the eighth release.</summary>
    private const int LockedOpenCount = 7;

    /// <summary>The editor needs no code: there, and once unlocked, three releases open the menu.</summary>
    private bool IsOpenWithoutCode => m_HaveInputPassword || AppInfo.IsEditor;

    /// <summary>The corner a point of the logical screen (y up) lies in, or none.</summary>
    public PositionActivate? CornerOf(System.Numerics.Vector2 point)
    {
        var left = point.X < Screen.Width * CornerWidth;
        var right = point.X > Screen.Width * (1f - CornerWidth);
        var top = point.Y > (1f - CornerHeight - topOffset) * Screen.Height;
        var bottom = point.Y < CornerHeight * Screen.Height;
        return (left, right, top, bottom) switch
        {
            (true, _, true, _) => PositionActivate.TopLeft,
            (_, true, true, _) => PositionActivate.TopRight,
            (true, _, _, true) => PositionActivate.BotLeft,
            (_, true, _, true) => PositionActivate.BotRight,
            _ => null,
        };
    }

    /// <summary>Fetches the developers' device list, and unlocks the menu when this device is on it.</summary>
    partial void StartDeviceList();

    private void CheckGesture()
    {
        var input = SceneObject.Runtime.Input;
        if (!input.PointerReleasedThisFrame)
        {
            return;
        }

        if (CornerOf(input.PointerPosition) is not { } corner || (positionActivate & corner) == 0)
        {
            m_TestIndex = 0;
            return;
        }

        var count = m_TestIndex++;
        if ((count == UnlockedOpenCount && IsOpenWithoutCode) || count == LockedOpenCount)
        {
            m_TestIndex = 0;
            if (Controllers.Get<ServicesController>() is { IsHaveIDFA: false } services)
            {
                services.RequestUserIdfa();
            }

            if (IsOpenWithoutCode)
            {
                SetCheatCodeState(ShowCheatCodeState.ShowCheatCode);
            }
            else
            {
                SetCheatCodeState(ShowCheatCodeState.ShowPasswordInput);
                StartDeviceList();
            }
        }
        else if (!IsOpenWithoutCode && m_ShowCheatCodeState != ShowCheatCodeState.Hide)
        {
            SetCheatCodeState(ShowCheatCodeState.Hide);
        }
    }
}
