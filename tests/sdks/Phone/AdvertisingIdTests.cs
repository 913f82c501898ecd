/*
 * Checks that an advertising id is stored in its folder, replaced when damaged, and withheld when
 * it cannot be kept. Ask builds a new AdvertisingIdStandIn for each request, so a repeated id has
 * to outlive the object that made it. It then plays frames until the callback brings an id or a
 * failure.
 */
using Vexa.Engine;
using Vexa.Sdks;
using Vexa.Tests.Support;

namespace Vexa.Tests.Sdks.Phone;

/// <summary>The advertising id belongs to the data folder: the same on every start, another in another folder.</summary>
public sealed class AdvertisingIdTests : GameFixture
{
    private readonly TemporaryDataPath m_Other = new();

    public override void Dispose()
    {
        m_Other.Dispose();
        base.Dispose();
    }

    private (string? Id, string? Failure) Ask(string folder, PhoneSdkSettings? settings = null)
    {
        (string? Id, string? Failure)? answer = null;
        new AdvertisingIdStandIn(settings ?? new PhoneSdkSettings(), folder).RequestAdvertisingId((id, failure) => answer = (id, failure));
        // The callback must not run inside the request itself; the answer arrives only while the
        // following frames play.
        Assert.Null(answer);
        Assert.True(RunUntil(() => answer is not null, 1f));
        return answer!.Value;
    }

    [Fact]
    public void The_id_is_made_once_per_data_folder()
    {
        var first = Ask(AppInfo.DataPath).Id;
        var again = Ask(AppInfo.DataPath).Id;
        var elsewhere = Ask(m_Other.Path).Id;

        Assert.True(Guid.TryParse(first, out var guid) && guid != Guid.Empty);
        Assert.Equal(first, again);
        Assert.NotEqual(first, elsewhere);
        Assert.Equal(first, File.ReadAllText(Path.Combine(AppInfo.DataPath, AdvertisingIdStandIn.FileName)));
    }

    [Fact]
    public void A_damaged_id_file_gives_a_fresh_id_that_is_kept()
    {
        var path = Path.Combine(AppInfo.DataPath, AdvertisingIdStandIn.FileName);
        File.WriteAllText(path, "not an id");

        var id = Ask(AppInfo.DataPath).Id;

        Assert.True(Guid.TryParse(id, out _));
        // Asking again must return the replacement, which shows that the damaged text was
        // overwritten and not just ignored.
        Assert.Equal(id, Ask(AppInfo.DataPath).Id);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_platform_without_an_id_or_a_folder_that_cannot_keep_one_answers_with_a_failure(bool platformFails, bool folderIsAFile)
    {
        var folder = Path.Combine(AppInfo.DataPath, "blocked");
        if (folderIsAFile)
        {
            // A file now occupies the path where the folder should be, so nothing can be stored
            // beneath it.
            File.WriteAllText(folder, "");
        }

        var (id, failure) = Ask(folder, new PhoneSdkSettings { advertisingIdFails = platformFails });

        Assert.Null(id);
        Assert.False(string.IsNullOrEmpty(failure));
    }
}
