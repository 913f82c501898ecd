/*
 * Counts a level's time down frame by frame and raises TIMER_ENDED when it runs out. StartCount or
 * AddMoreTime sets the clock going, and Update then subtracts the frame time, refreshes the
 * display and tests for the end. UpdateTimeUi does more than draw: it stores the whole minutes and
 * seconds that IsEndTime reads, so it has to run before that test.
 */
using System.Globalization;
using Vexa.Engine;

namespace Tovik;

/// <summary>A level's countdown clock, shown as minutes and seconds, blinking red through its last ten seconds.</summary>
public sealed class ClockTimerV2 : _KeshBaseBehaviour
{
    public const float SecondsPerMinute = 60f;

    /// <summary>Below this many seconds in the last minute the clock blinks at each change.</summary>
    public const int BlinkBelow = 10;

    public const float BlinkSeconds = 0.5f;

    private static readonly Color s_BlinkColor = new(1f, 0f, 0f);

    public Text? txtTime;
    public Image? mainImage;
    public int startTime;
    public float currentTime;
    public int currentMinutes;
    public int currentSeconds;
    private bool m_IsActive;

    public bool Active => m_IsActive;

    public void StartCount()
    {
        currentTime = startTime;
        m_IsActive = true;
        UpdateTimeUi();
    }

    protected override void OnEnable() =>
        EventDispatcher.RegisterListener(KeshEventList.GamePlay.SHOW_HOME, OnShowHome);

    protected override void OnDisable() =>
        EventDispatcher.UnregisterListener(KeshEventList.GamePlay.SHOW_HOME, OnShowHome);

    protected override void Update()
    {
        if (!m_IsActive)
        {
            return;
        }

        currentTime -= GameTime.DeltaTime;
        UpdateTimeUi();
        if (IsEndTime())
        {
            // The clock is stopped before the event goes out, so a listener that answers with
            // AddMoreTime can start it again without this line undoing that.
            m_IsActive = false;
            EventDispatcher.RaiseEvent(KeshEventList.GamePlay.TIMER_ENDED, null);
        }
    }

    /// <summary>
    /// The shown digits count as well as the raw time: with 0.9 seconds left the clock reads 0:00
    /// and has already ended.
    /// </summary>
    public bool IsEndTime() => currentTime <= 0f || (currentMinutes == 0 && currentSeconds == 0);

    public void AddMoreTime(float seconds)
    {
        // Time left over is kept, so 0.9 seconds plus 30 gives 30.9, shown as 0:30. The clock also
        // runs again if it had ended or been stopped.
        currentTime += seconds;
        m_IsActive = true;
        if (KeshGamePlay?.currentKeshLevelV2 is { } level && level.IsComplete())
        {
            EventController.RaiseEvent(KeshEventList.GamePlay.LEVEL_WIN, new EventParam(null));
        }

        UpdateTimeUi();
    }

    public void AddMoreTime(int minutes, float seconds) => AddMoreTime((minutes * SecondsPerMinute) + seconds);

    /// <summary>Shows the time left as m:ss; from 0:09 down each new second flashes the clock red.</summary>
    public void UpdateTimeUi()
    {
        // Both casts drop the fraction: 75.4 seconds gives 1 minute and 15 seconds, shown as 1:15.
        // The lower bound of 0 keeps an overshoot past zero from showing as negative.
        var minutes = Math.Max(0, (int)(currentTime / SecondsPerMinute));
        var seconds = Math.Max(0, (int)(currentTime - (minutes * SecondsPerMinute)));
        // Compared before the stored seconds are overwritten below; afterwards the two would be
        // equal and no blink would start.
        var changed = seconds != currentSeconds;
        currentMinutes = minutes;
        currentSeconds = seconds;
        if (txtTime is not null)
        {
            txtTime.Value = minutes.ToString(CultureInfo.InvariantCulture) + ":" + seconds.ToString("00", CultureInfo.InvariantCulture);
        }

        if (mainImage is null)
        {
            return;
        }

        if (seconds < BlinkBelow && changed && minutes == 0)
        {
            mainImage.Color = s_BlinkColor;
            mainImage.ColorTo(Color.White, BlinkSeconds).SetEase(Ease.OutQuad).SetTarget(mainImage);
        }
        else
        {
            mainImage.Color = Color.White;
        }
    }

    /// <summary>
    /// Stops the count without raising TIMER_ENDED and leaves the remaining time as it is.
    /// </summary>
    private void OnShowHome(object? payload) => m_IsActive = false;
}
