using Vexa.Engine;

namespace Tovik;

/// <summary>The state of one advert kind inside a source; its results reach callers only through the main-thread queue.</summary>
public sealed class AdsStateData
{
    public Action<AdsEventArgs>? onLoad;
    public Action<AdsEventArgs>? onShow;
    public Action? onClick;
    public bool isLoading;
    public bool isLoaded;
    public bool isWaitToShow;

    /// <summary>Hands the result to the callback on the main thread, never inside the caller's own call.</summary>
    public static void SafeInvoke(Action<AdsEventArgs>? callback, AdsEventArgs result) => MainThread.Post(() => callback?.Invoke(result));

    public static void SafeInvoke(Action? action) => MainThread.Post(() => action?.Invoke());

    public static void DebugLog(string text) => Log.Info(text);

    public void Reset()
    {
        isLoading = false;
        isLoaded = false;
    }
}
