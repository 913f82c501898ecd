using Microsoft.AspNetCore.Http;
using Newtonsoft.Json;

namespace Vexa.Tools.Backend;

/// <summary>What the local server answers: the real time, a fixed location, the designer's gift codes and sheets, unless told to be slow or wrong.</summary>
public sealed class BackendAnswers
{
    /// <summary>The public address that the location answer names; loopback, since nothing leaves the machine.</summary>
    public const string LoopbackAddress = "127.0.0.1";

    /// <summary>The spreadsheet function's access token on this server; the ready overlay file gives the game the same.</summary>
    public const string SheetToken = "vexa-sheets-01";

    /// <summary>The paste service's developer key on this server; a local value, worth nothing elsewhere.</summary>
    public const string PasteDevKey = "0123456789abcdef0123456789abcdef";

    /// <summary>The paste service's user key on this server; a local value, worth nothing elsewhere.</summary>
    public const string PasteUserKey = "fedcba9876543210fedcba9876543210";

    /// <summary>What every route answers when the server plays a garbled one.</summary>
    public const string GarbageBody = "<html>\u00ff{not an answer";

    /// <summary>The current time as the server's body: whole Unix seconds in decimal.</summary>
    public Func<string> TimeBody { get; set; } = static () => DateTimeOffset.UtcNow.ToUnixTimeSeconds().ToString(System.Globalization.CultureInfo.InvariantCulture);

    public string CountryCode { get; set; } = "DE";

    public string Country { get; set; } = "Germany";

    public string Region { get; set; } = "BE";

    /// <summary>The location answer as the geolocation service writes it; a test may replace it with garbage.</summary>
    public Func<string> LocationBody { get; set; }

    /// <summary>Time held before each answer, to play a slow server.</summary>
    public TimeSpan Delay { get; set; }

    /// <summary>The status of every answer; anything but 200 answers with <see cref="StatusBody"/>.</summary>
    public int Status { get; set; } = StatusCodes.Status200OK;

    /// <summary>The body of an answer with a forced status, empty unless a test plays a failing server that still sends a reply.</summary>
    public string StatusBody { get; set; } = "";

    public string ContentType { get; set; } = "text/plain";

    /// <summary>Every route answers <see cref="GarbageBody"/> with status 200, to play a server that sends what no client can read.</summary>
    public bool Garbled { get; set; }

    public GiftCodeTable GiftCodes { get; set; } = GiftCodeTable.Load(GiftCodeTable.DefaultPath);

    /// <summary>The folder of CSV files that the spreadsheet function serves, one per document id.</summary>
    public string SheetsFolder { get; set; } = Path.Combine(Vexa.Engine.AppInfo.ContentPath, "backend", "sheets");

    public BackendAnswers()
    {
        LocationBody = () => JsonConvert.SerializeObject(new
        {
            status = "success",
            country = Country,
            countryCode = CountryCode,
            region = Region,
            query = LoopbackAddress,
        });
    }
}
