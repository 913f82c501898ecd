using Microsoft.AspNetCore.Http;
using Newtonsoft.Json;

namespace Vexa.Tools.Backend;

/// <summary>What the local server answers: the real time and a fixed location, unless told to be slow or wrong.</summary>
public sealed class BackendAnswers
{
    /// <summary>The public address that the location answer names; loopback, since nothing leaves the machine.</summary>
    public const string LoopbackAddress = "127.0.0.1";

    /// <summary>The current time as the server's body: whole Unix seconds in decimal.</summary>
    public Func<string> TimeBody { get; set; } = static () => DateTimeOffset.UtcNow.ToUnixTimeSeconds().ToString(System.Globalization.CultureInfo.InvariantCulture);

    public string CountryCode { get; set; } = "DE";

    public string Country { get; set; } = "Germany";

    public string Region { get; set; } = "BE";

    /// <summary>The location answer as the geolocation service writes it; a test may replace it with garbage.</summary>
    public Func<string> LocationBody { get; set; }

    /// <summary>Time held before each answer, to play a slow server.</summary>
    public TimeSpan Delay { get; set; }

    /// <summary>The status of every answer; anything but 200 answers with an empty body.</summary>
    public int Status { get; set; } = StatusCodes.Status200OK;

    public string ContentType { get; set; } = "text/plain";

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
