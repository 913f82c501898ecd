namespace Tovik;

/// <summary>The result of an advert load or show; only a success that was not skipped is a completed rewarded advert.</summary>
public sealed class AdsEventArgs
{
    public static readonly AdsEventArgs FAIL = new(false, "");
    public static readonly AdsEventArgs FAIL_NO_ID = new(false, "Empty ads ID");
    public static readonly AdsEventArgs FAIL_NOT_LOADED = new(false, "Empty ads ID");
    public static readonly AdsEventArgs DONE = new(true, "");
    public static readonly AdsEventArgs DONE_SKIP = new(true, "", true);
    public static readonly AdsEventArgs DONE_NO_SKIP = new(true, "", false);

    public AdsEventArgs(bool isSuccess, string message)
        : this(isSuccess, message, true)
    {
    }

    public AdsEventArgs(bool isSuccess, string message, bool isSkip)
    {
        this.isSuccess = isSuccess;
        this.message = message;
        this.isSkip = isSkip;
    }

    public string message { get; }

    public bool isSuccess { get; }

    public bool isSkip { get; }
}
