/*
 * Sends events and user properties to the analytics SDK, converting each parameter to a type the
 * service accepts. Until the SDK is ready, events wait in a bounded queue and properties in a map;
 * PushCachedEvents, which the owner must call, feeds both back through PushEvent and
 * SetUserProperty. Replayed items therefore pass the same checks as new ones and are held again if
 * the SDK is still not ready.
 */
using Vexa.Engine;
using Vexa.Sdks;

namespace Tovik;

/// <summary>The sink of the analytics service: typed parameters, user properties, and a list of events it never sends.</summary>
public sealed class FirebaseAnalyticModule(IAnalyticsSdk sdk, List<string> ignoredEvents) : IAnalyticEvent
{
    private const string Currency = "USD";
    private const string LevelKey = "level";

    private readonly CachedEvents m_ListCachedEvents = new();
    private readonly IAnalyticsSdk m_FirebaseSDK = sdk;
    /// <summary>
    /// Keeps one value per property name, so only the latest one set before the SDK is ready gets
    /// sent.
    /// </summary>
    private readonly Dictionary<string, string> m_CacheSetProperty = new();
    private readonly List<string> m_ListIgnoredEvent = ignoredEvents;

    public bool IsDisable { get; set; }

    public void Init()
    {
    }

    public void PushEvent(string eventName, float value, Dictionary<string, object?>? param)
    {
        if (IsDisable)
        {
            return;
        }

        if (!m_FirebaseSDK.IsReady())
        {
            Log.Info("Firebase push event failed: " + eventName);
            m_ListCachedEvents.Add(new AnalyticEventData(eventName, value, param));
            return;
        }

        // Tested after the readiness check, so an ignored event may be held first and is discarded
        // at replay. The list is matched against the name as the game gives it, before the
        // replacement below.
        if (m_ListIgnoredEvent.Contains(eventName))
        {
            return;
        }

        // Spaces and hyphens become underscores: "level-up 1" is sent as "level_up_1".
        var sentName = eventName.Replace(' ', '_').Replace('-', '_');
        // An int under "level" replaces the value: value 0 with level 7 reports 7, and the level
        // is also sent as its own parameter below. A level boxed as long or string does not match
        // and leaves the value alone.
        if (param is not null && param.TryGetValue(LevelKey, out var level) && level is int levelNumber)
        {
            value = levelNumber;
        }

        var parameters = new List<AnalyticsParameter>
        {
            AnalyticsParameter.Of(IAnalyticsSdk.ParameterValue, (double)value),
            AnalyticsParameter.Of(IAnalyticsSdk.ParameterCurrency, Currency),
        };
        if (param is not null)
        {
            foreach (var (key, item) in param)
            {
                // A parameter of an unsupported type is left out, and the event still goes with
                // the rest.
                if (ToParameter(key, item) is { } parameter)
                {
                    parameters.Add(parameter);
                }
            }
        }

        Log.Info($"Firebase event {eventName}: {value}");
        m_FirebaseSDK.LogEvent(sentName, parameters);
    }

    public void PushCachedEvents()
    {
        if (IsDisable)
        {
            return;
        }

        if (m_ListCachedEvents.Count > 0)
        {
            Log.Info("Firebase cached events: " + m_ListCachedEvents.Count);
            // TakeAll empties the queue before the loop, so an event that PushEvent holds again
            // waits for the next call instead of being met again in this one.
            foreach (var data in m_ListCachedEvents.TakeAll())
            {
                PushEvent(data.eventName, data.value, data.param);
            }
        }

        if (m_CacheSetProperty.Count > 0)
        {
            Log.Info("Firebase cached properties: " + m_CacheSetProperty.Count);
            // Copied and cleared first, because SetUserProperty writes to the same map when the
            // SDK is not ready, which would change it during the enumeration.
            var properties = m_CacheSetProperty.ToList();
            m_CacheSetProperty.Clear();
            foreach (var (name, property) in properties)
            {
                SetUserProperty(name, property);
            }
        }
    }

    public void SetUserProperty(string name, string property)
    {
        if (IsDisable)
        {
            return;
        }

        if (m_FirebaseSDK.IsReady())
        {
            m_FirebaseSDK.SetUserProperty(name, property);
        }
        else
        {
            m_CacheSetProperty[name] = property;
        }
    }

    /// <summary>
    /// Integers stay integers, float widens to double and a bool becomes 1 or 0. Null and any other
    /// type, such as decimal or a list, give null after a warning.
    /// </summary>
    private static AnalyticsParameter? ToParameter(string key, object? item)
    {
        Log.Info($"Firebase param {key}: {item?.GetType().Name ?? "null"}");
        switch (item)
        {
            case int i:
                return AnalyticsParameter.Of(key, i);
            case long l:
                return AnalyticsParameter.Of(key, l);
            case float f:
                return AnalyticsParameter.Of(key, (double)f);
            case double d:
                return AnalyticsParameter.Of(key, d);
            case string s:
                return AnalyticsParameter.Of(key, s);
            case bool b:
                return AnalyticsParameter.Of(key, b ? 1L : 0L);
            default:
                Log.Warning($"Firebase does not support the type of {key}: {item?.GetType().Name ?? "null"}");
                return null;
        }
    }
}
