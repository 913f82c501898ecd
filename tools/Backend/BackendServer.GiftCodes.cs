using Microsoft.AspNetCore.Http;

namespace Vexa.Tools.Backend;

/// <summary>The gift-code check and use requests: one code in the query, answered from the designer's table.</summary>
public sealed partial class BackendServer
{
    private Task<Reply> CheckGiftCode(HttpContext context) =>
        Task.FromResult(CodeOf(context.Request) is { } code ? Reply.Ok(Answers.GiftCodes.Check(code)) : RefusedCode);

    private Task<Reply> UseGiftCode(HttpContext context) =>
        Task.FromResult(CodeOf(context.Request) is { } code ? Reply.Ok(Answers.GiftCodes.Use(code)) : RefusedCode);

    private static Reply RefusedCode => Reply.Refused($"The request needs one code of 1 to {GiftCodeTable.MaxCodeLength} characters");

    /// <summary>The one code of the query, or null when there is none, more than one or a code too long to be any.</summary>
    private static string? CodeOf(HttpRequest request) =>
        request.Query["code"] is { Count: 1 } values && values[0] is { Length: > 0 and <= GiftCodeTable.MaxCodeLength } code ? code : null;
}
