/*
 * Drives the gift-code check and use routes of a running backend over HTTP, and loads broken code
 * tables straight through GiftCodeTable. Check and Use put one escaped code in the query, while
 * the tests of malformed queries build their URLs by hand. A check leaves a code as it was but a
 * use may spend it, so the order of calls within a test matters. Two tests spend WELCOME, so each
 * has to start from a table where it is unspent.
 */
using System.Net;
using Tovik;
using Vexa.Tools.Backend;

namespace Vexa.Tests.Tools.Backend;

public class GiftCodeRouteTests : BackendFixture
{
    /// <summary>
    /// Escaping keeps "LEVEL 25 &amp; UP" one value; a bare &amp; would end the parameter and leave
    /// only "LEVEL 25 ", which is a different, invalid code.
    /// </summary>
    private Task<(HttpStatusCode Status, string Body)> Check(string code) =>
        Get(Server.BaseUrl + BackendRoutes.GiftCodeCheck + "?code=" + Uri.EscapeDataString(code));

    private Task<(HttpStatusCode Status, string Body)> Use(string code) =>
        Get(Server.BaseUrl + BackendRoutes.GiftCodeUse + "?code=" + Uri.EscapeDataString(code));

    [Theory]
    [InlineData("COINS500", "{\"gold\":500}")]
    [InlineData(" coins500 ", "{\"gold\":500}")]
    [InlineData("LEVEL 25 & UP", "{\"level\":25}")]
    [InlineData("WELCOME", "{\"gold\":100,\"level\":3}")]
    [InlineData("SUPPORT", "GameData")]
    [InlineData("LEVEL 25", "INVALID")]
    [InlineData("NO SUCH CODE", "INVALID")]
    public async Task A_code_is_checked_against_the_designers_table(string code, string reply)
    {
        Assert.Equal((HttpStatusCode.OK, reply), await Check(code));
        // Use confirms with a plain OK and not the reply text. It runs after the check because
        // using WELCOME spends it.
        Assert.Equal((HttpStatusCode.OK, reply == "INVALID" ? "INVALID" : "OK"), await Use(code));
    }

    [Fact]
    public async Task A_code_for_once_is_spent_by_its_use_and_a_lasting_one_is_not()
    {
        Assert.Equal("OK", (await Use("welcome")).Body);

        // The code was spent as "welcome" and is asked for as "WELCOME", so the spent mark must
        // hold across letter case.
        Assert.Equal("INVALID", (await Check("WELCOME")).Body);
        Assert.Equal("INVALID", (await Use("WELCOME")).Body);
        await Use("COINS500");
        Assert.Equal("{\"gold\":500}", (await Check("COINS500")).Body);
    }

    [Theory]
    [InlineData("")]
    [InlineData("?code=")]
    [InlineData("?code=A&code=B")]
    [InlineData("?other=COINS500")]
    public async Task A_request_without_exactly_one_code_is_refused(string query)
    {
        Assert.Equal(HttpStatusCode.BadRequest, (await Get(Server.BaseUrl + BackendRoutes.GiftCodeCheck + query)).Status);
        Assert.Equal(HttpStatusCode.BadRequest, (await Get(Server.BaseUrl + BackendRoutes.GiftCodeUse + query)).Status);
    }

    [Fact]
    public async Task A_code_longer_than_any_is_refused_unread()
    {
        // The limit is inclusive: an unknown code of exactly MaxCodeLength is still looked up and
        // gets 200, and one character more gets 400.
        Assert.Equal(HttpStatusCode.OK, (await Check(new string('A', GiftCodeTable.MaxCodeLength))).Status);
        Assert.Equal(HttpStatusCode.BadRequest, (await Check(new string('A', GiftCodeTable.MaxCodeLength + 1))).Status);
    }

    [Theory]
    [InlineData("{\"codes\": [{\"code\": \"A\", \"reply\": \"gold\"}]}", 1)]
    [InlineData("{\"codes\": [\n{\"code\": \"A\", \"reply\": {\"gold\": 1.5}}]}", 2)]
    [InlineData("{\"codes\": [\n{\"code\": \"A\", \"reply\": {}},\n{\"code\": \" a \", \"reply\": {}}]}", 3)]
    [InlineData("{\"codes\": [\n\n{\"code\": \"\", \"reply\": \"GameData\"}]}", 3)]
    [InlineData("{\"codes\": [{\"code\": \"A\", \"reply\": {}, \"once\": \"yes\"}]}", 1)]
    [InlineData("{\"codes\": {}}", 1)]
    [InlineData("{\"codes\": [\n{\"code\": \"A\",", 2)]
    public void A_wrong_table_is_reported_with_its_file_and_line(string table, int line)
    {
        var path = Path.Combine(Folder, "codes.json");
        File.WriteAllText(path, table);

        var error = Assert.Throws<ContentException>(() => GiftCodeTable.Load(path));

        Assert.StartsWith($"{path} line {line}: ", error.Message, StringComparison.Ordinal);
    }
}
