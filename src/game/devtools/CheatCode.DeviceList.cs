using System.Collections;
using Tovik;
using Vexa.Engine;

namespace _TovikModules;

/// <summary>The developers' device list: a spreadsheet of one row per device, the advertising identifier in its fourth column.</summary>
public sealed partial class CheatCode
{
    /// <summary>The column of a row that holds the device's advertising identifier.</summary>
    private const int IdColumn = 3;

    private Routine? m_DeviceList;

    /// <summary>Whether the device list is being fetched or this device's identifier awaited.</summary>
    public bool IsCheckingDeviceList => m_DeviceList is { IsDone: false };

    partial void StartDeviceList() => m_DeviceList = StartRoutine(GetIDFAListCoroutine(IDFA_GOOGLE_SHEET_URL));

    /// <summary>Fetches the list, waits for this device's identifier, and unlocks and shows the menu only when the list holds it.</summary>
    private IEnumerator GetIDFAListCoroutine(string url)
    {
        var request = EngineEditorHelper.GetWebRequestCsvFromAuthUrl(url).SendWebRequest();
        yield return request;
        if (!request.IsSuccess)
        {
            Log.Error("GetIDFAListCoroutine Fail to get csv: " + request.Error);
            yield break;
        }

        var allowed = ReadDeviceIds(request.Text);
        var services = Controllers.Get<ServicesController>();
        while (services is not { IsHaveIDFA: true })
        {
            yield return null;
            services = Controllers.Get<ServicesController>();
        }

        if (m_HaveInputPassword)
        {
            SetCheatCodeState(ShowCheatCodeState.ShowCheatCode);
            yield break;
        }

        // A blank identifier is no device's, so it never matches a row.
        var id = services.UserIDFA;
        if (!string.IsNullOrWhiteSpace(id) && allowed.Contains(id))
        {
            Unlock();
            SetCheatCodeState(ShowCheatCodeState.ShowCheatCode);
        }
    }

    /// <summary>The identifiers of the rows that name a device; a reply that is not rows of texts gives none.</summary>
    public static HashSet<string> ReadDeviceIds(string reply)
    {
        var ids = new HashSet<string>(StringComparer.Ordinal);
        List<List<string?>?>? rows;
        try
        {
            rows = new JsonDotNetModule().FromJson<List<List<string?>?>>(reply);
        }
        catch (Newtonsoft.Json.JsonException e)
        {
            Log.Error("GetIDFAListCoroutine Fail to get csv: " + e.Message);
            return ids;
        }

        foreach (var row in rows ?? [])
        {
            if (row is { Count: > IdColumn } && !string.IsNullOrWhiteSpace(row[0]) && row[IdColumn] is { } cell && !string.IsNullOrWhiteSpace(cell))
            {
                ids.Add(cell.Trim());
            }
        }

        return ids;
    }
}
