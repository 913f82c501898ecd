using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The tile's water rising after its delay, and draining, frame by frame.</summary>
public partial class BaseComponent
{
    private const float WaterHeight = 0.2f;

    /// <summary>A tile of delay rank d waits until its amount has risen from -d x this to 0.</summary>
    private const float DelayDivisor = 1.5f;

    /// <summary>Starts the water rising (after the tile's delay) or draining from the given side.</summary>
    public void SetGrowingWater(bool isGrowUp, StartPoint waterPoint)
    {
        if (isAb20231208Lock)
        {
            return;
        }

        m_IsScale = true;
        m_IsGrowUp = isGrowUp;
        if (isGrowUp)
        {
            m_Amount = MAX_AMOUNT * -m_DelayStart / DelayDivisor;
        }

        m_WaterPos = GetWaterPos(waterPoint);
        foreach (var item in m_MaskItems)
        {
            item.UpdatePos(m_WaterPos);
        }
    }

    /// <summary>The middle of the named edge, or the centre, at the water's height.</summary>
    public Vector3 GetWaterPos(StartPoint point)
    {
        var p = point switch
        {
            StartPoint.TOP => TopPos,
            StartPoint.RIGHT => RightPos,
            StartPoint.BOT => BotPos,
            StartPoint.LEFT => LeftPos,
            _ => CenterPos,
        };
        return p with { Y = WaterHeight };
    }

    public virtual void OnWaterGrowUpDone() => m_IsHavingWater = true;

    protected static void RaiseSound(SoundName sound) =>
        EventController.RaiseEvent(EventList.GamePlay.PLAY_SOUND, new EventParam(sound));

    private void UpdateFill(float deltaTime)
    {
        if (!m_IsScale)
        {
            return;
        }

        var sign = m_IsGrowUp ? 1f : -1f;
        deltaAmount = sign * deltaTime;
        ratioTime = m_IsGrowUp ? RATIO_TIME_UP : RATIO_TIME_DOWN;
        m_Amount += 1f / ratioTime * sign * deltaTime;
        if (!m_IsGrowUp && m_Amount <= 0f)
        {
            m_IsScale = false;
        }
        else if (m_IsGrowUp && m_Amount >= MAX_AMOUNT)
        {
            m_IsScale = false;
            OnWaterGrowUpDone();
        }

        foreach (var item in m_MaskItems)
        {
            item.UpdateAmount(m_Amount);
        }
    }
}
