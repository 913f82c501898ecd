/*
 * Fetches the time as Unix seconds over the web and keeps the last good reply for the getters.
 * RequestTimeNow starts one request at a time, and RequestTimeAuto starts a loop that calls it
 * whenever the delay has passed. Request checks the reply, TryHold stores it, and Answer tells the
 * caller according to the check type. The held time does not tick on: it stays as received until
 * the next request clears it.
 */
using System.Collections;
using System.Globalization;
using Vexa.Engine;

namespace Tovik;

/// <summary>Asks the maker's game server for the Unix time and holds it, in universal and local time, until the next request.</summary>
public sealed class TimeServerModule : ITimeServer
{
    /// <summary>The first Unix second the calendar can hold.</summary>
    private const long FirstSecond = -62_135_596_800;

    /// <summary>The last Unix second the calendar can hold.</summary>
    private const long LastSecond = 253_402_300_799;

    private readonly Behaviour m_Coroutiner;
    private readonly ServerSettings m_Settings;
    private string serverURL;
    private bool m_IsHaveServerResult;
    private DateTime m_NowToLocal;
    private DateTime m_Now;
    private Routine? m_RequestCorou;
    private float m_LastRequestTime;
    private float m_TimeDelayRequest;
    private TimeCheckType m_TimeCheckType = TimeCheckType.AllOffline;

    public TimeServerModule(Behaviour coroutiner, ServerSettings settings)
    {
        m_Coroutiner = coroutiner;
        m_Settings = settings;
        serverURL = settings.TimeUrl;
    }

    public void SetCheckType(TimeCheckType checkType) => m_TimeCheckType = checkType;

    public void RequestTimeAuto(float delayTime, Action<bool>? callback)
    {
        m_TimeDelayRequest = delayTime;
        m_Coroutiner.StartRoutine(RequestEvery(callback));
    }

    public void RequestTimeNow(Action<bool>? callback)
    {
        // The field is set only while a request runs; a call made then is dropped and its callback
        // hears nothing.
        if (m_RequestCorou is not null)
        {
            return;
        }

        // The clock may still read 0 on the first frame, and 0 means no request yet.
        m_LastRequestTime = Math.Max(GameTime.UnscaledTime, float.Epsilon);
        // The old reply is given up here, not when the new one arrives, so during a request and
        // after a failed one the getters read WallClock.
        m_IsHaveServerResult = false;
        if (m_TimeCheckType == TimeCheckType.AllOffline)
        {
            Answer(callback, true);
            return;
        }

        m_RequestCorou = m_Coroutiner.StartRoutine(Request(callback));
    }

    public bool IsHaveTimeNow() => m_IsHaveServerResult;

    public DateTime GetTimeNowToLocal() => m_IsHaveServerResult ? m_NowToLocal : WallClock.Now;

    public DateTime GetTimeNow() => m_IsHaveServerResult ? m_Now : WallClock.Now;

    public void SetServerURL(string url)
    {
        serverURL = url;
        Log.Info("Set server url: " + url);
    }

    private IEnumerator RequestEvery(Action<bool>? callback)
    {
        while (true)
        {
            // The delay counts from the start of the last request, a manual one included: with a
            // delay of 60 and a request at 100, the next is due at 160. The zero case sends the
            // first one without waiting.
            if (m_LastRequestTime == 0f || GameTime.UnscaledTime - m_LastRequestTime >= m_TimeDelayRequest)
            {
                RequestTimeNow(callback);
            }

            yield return null;
        }
    }

    private IEnumerator Request(Action<bool>? callback)
    {
        var started = GameTime.Time;
        var request = WebRequest.Get(serverURL, m_Settings.timeTimeoutSeconds);
        yield return request;
        Log.Info("time run:" + (GameTime.Time - started).ToString(CultureInfo.InvariantCulture));
        var result = false;
        if (!request.IsSuccess)
        {
            Log.Warning("Error get time server: " + request.Error);
        }
        else if (request.Text.Length > m_Settings.maxReplyLength)
        {
            Log.Warning($"Error get time server: the answer is longer than {m_Settings.maxReplyLength} characters");
        }
        else
        {
            Log.Info("TimeServer: " + request.Text);
            result = TryHold(request.Text);
        }

        Answer(callback, result);
        // Cleared after Answer, so a RequestTimeNow made from inside the callback is still
        // dropped.
        m_RequestCorou = null;
    }

    /// <summary>Holds the server's time when the body is whole Unix seconds that the calendar can show.</summary>
    private bool TryHold(string body)
    {
        // The range is checked first because FromUnixTimeSeconds throws outside it, which would
        // end the routine before Answer runs. Spaces around the digits are accepted, while a body
        // such as "1.5" is refused.
        if (!long.TryParse(body, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seconds) || seconds < FirstSecond || seconds > LastSecond)
        {
            Log.Warning("error to long");
            return false;
        }

        var utc = DateTimeOffset.FromUnixTimeSeconds(seconds).UtcDateTime;
        m_NowToLocal = utc.ToLocalTime();
        m_Now = m_NowToLocal.ToUniversalTime();
        Log.Info("Time Server now:" + m_Now.ToString(CultureInfo.InvariantCulture));
        Log.Info("Time Server to Local now:" + m_NowToLocal.ToString(CultureInfo.InvariantCulture));
        m_IsHaveServerResult = true;
        return true;
    }

    /// <summary>
    /// Only AllOnline passes a failure on; under Mix a failed request still answers true, so
    /// IsHaveTimeNow is what tells whether a server time is held.
    /// </summary>
    private void Answer(Action<bool>? callback, bool result) => callback?.Invoke(m_TimeCheckType != TimeCheckType.AllOnline || result);
}
