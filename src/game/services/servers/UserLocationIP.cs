/*
 * Looks up the player's country by IP address and maps it to a region through the built-in table.
 * RequestInfo starts a routine that fetches, size-checks and parses the reply, and only a reply
 * that passes replaces m_Info and sets m_IsHasInfo. The getters read that record directly, so they
 * return empty text until a first reply has been accepted. GetRegion works the region out anew at
 * each call.
 */
using System.Collections;
using Vexa.Engine;

namespace Tovik;

/// <summary>Asks an IP-geolocation service for the player's country once per run and names the region it lies in.</summary>
public sealed partial class UserLocationIP : IUserLocation
{
    private const string GdprRegion = "gdpr";

    private readonly Behaviour m_Coroutiner;
    private readonly IJsonService m_Jsoner;
    private readonly ServerSettings m_Settings;
    private readonly Dictionary<string, string[]> m_RegionDB;
    private CountryInfoIP m_Info = new();
    private bool m_IsHasInfo;

    public UserLocationIP(Behaviour coroutiner, IJsonService jsoner, ServerSettings settings)
    {
        m_Coroutiner = coroutiner;
        m_Jsoner = jsoner;
        m_Settings = settings;
        m_RegionDB = jsoner.FromJson<Dictionary<string, string[]>>(RegionTable) ?? new();
    }

    public void RequestInfo(Action<bool>? callback) => m_Coroutiner.StartRoutine(Request(callback));

    public string GetAddressInfo() => m_Info.query;

    public string GetCountryName() => m_Info.country;

    public string GetCountryCode() => m_Info.countryCode;

    public string GetRegion()
    {
        if (string.IsNullOrEmpty(m_Info.countryCode))
        {
            return "";
        }

        // The table's codes are lower case, and the invariant culture keeps "IT" from turning into
        // a dotless-i form under Turkish settings, which would miss its entry.
        var code = m_Info.countryCode.ToLowerInvariant();
        // "DE" stands under both gdpr and europe and gives "gdpr", as the regions are tried in
        // table order; IsRegionGDPR depends on that.
        foreach (var (region, codes) in m_RegionDB)
        {
            if (Array.IndexOf(codes, code) >= 0)
            {
                return region;
            }
        }

        return "";
    }

    /// <summary>
    /// True in the editor whatever the country; elsewhere false until a reply has been accepted.
    /// </summary>
    public bool IsRegionGDPR() => AppInfo.IsEditor || GetRegion() == GdprRegion;

    public bool IsHasInfo() => m_IsHasInfo;

    private IEnumerator Request(Action<bool>? callback)
    {
        var request = WebRequest.Get(m_Settings.LocationUrl, m_Settings.locationTimeoutSeconds);
        yield return request;
        if (!request.IsSuccess)
        {
            Log.Warning("Error get location info: " + request.Error);
            callback?.Invoke(false);
            yield break;
        }

        if (request.Text.Length > m_Settings.maxReplyLength)
        {
            Log.Warning($"Error get location info: the answer is longer than {m_Settings.maxReplyLength} characters");
            callback?.Invoke(false);
            yield break;
        }

        Log.Info(request.Text);
        var info = Read(request.Text);
        if (info is null)
        {
            callback?.Invoke(false);
            yield break;
        }

        // Reached only by a parsed reply. One without a country code still counts as info, and
        // GetRegion then returns empty text.
        m_Info = info.WithoutNulls();
        m_IsHasInfo = true;
        callback?.Invoke(true);
    }

    /// <summary>
    /// Turns a JSON error into null, so that Request can still answer false instead of stopping
    /// short of its callback.
    /// </summary>
    private CountryInfoIP? Read(string body)
    {
        try
        {
            return m_Jsoner.FromJson<CountryInfoIP>(body);
        }
        catch (Newtonsoft.Json.JsonException e)
        {
            Log.Warning("Error get location info: " + e.Message);
            return null;
        }
    }

    /// <summary>The geolocation service's answer; keys the game does not read are ignored.</summary>
    public sealed class CountryInfoIP
    {
        /// <summary>The player's public IP address.</summary>
        public string query = "";

        /// <summary>Two-letter ISO 3166-1 code, upper case as the service writes it.</summary>
        public string countryCode = "";

        public string country = "";

        /// <summary>The service's region code within the country.</summary>
        public string region = "";

        /// <summary>The record with every key that the service sent as null read as empty text.</summary>
        public CountryInfoIP WithoutNulls()
        {
            // The field initialisers cover only missing keys; a null in the reply overwrites them.
            query ??= "";
            countryCode ??= "";
            country ??= "";
            region ??= "";
            return this;
        }
    }
}
