using Vexa.Engine;

namespace Tovik;

/// <summary>A request for a spreadsheet's rows through the spreadsheet-to-JSON function, built and not yet sent.</summary>
public sealed class SheetRowsRequest
{
    /// <summary>The request waits as long as the function takes: nothing cuts it short.</summary>
    private const float NoTimeout = 0f;

    public SheetRowsRequest(string functionUrl, string body)
    {
        Url = functionUrl;
        Body = body;
    }

    public string Method => "POST";

    /// <summary>The function's address.</summary>
    public string Url { get; }

    /// <summary>The JSON body; it holds the function's token, so it is never logged.</summary>
    public string Body { get; }

    /// <summary>Sends the body as JSON; the answer comes as the request's text, or its error.</summary>
    public WebRequest SendWebRequest() => WebRequest.PostJson(Url, Body, NoTimeout);

    public override string ToString() => Method + " " + Url;
}
