/*
 * Answers bid requests without a bidder: CreateRequest counts the request and fixes its size, slot
 * and kind, and Load later hands back a bid text built from them, or an error. Tearing a request
 * down silences an answer still on its way.
 */
using Vexa.Engine;

namespace Vexa.Sdks;

/// <summary>Our pre-bid SDK: every request answers a few frames later with a house bid, or with an error when set to fail.</summary>
public sealed class PrebidStandIn(PrebidSettings settings) : IPrebidSdk
{
    /// <summary>Requests made so far, for inspection.</summary>
    public int RequestCount { get; private set; }

    public bool IsInitialized { get; private set; }

    public void Initialize(string appKey, PrebidOptions options)
    {
        IsInitialized = true;
        Log.Info($"pre-bid SDK starting with key {SecretMask.Mask(appKey)}");
    }

    public IPrebidRequest CreateRequest(int width, int height, string slotId, bool isVideo)
    {
        RequestCount++;
        return new Request(settings, $"{width}x{height}", slotId, isVideo);
    }

    private sealed class Request(PrebidSettings settings, string size, string slotId, bool isVideo) : IPrebidRequest
    {
        private bool m_IsTornDown;

        public void Load(Action<string> onResponse, Action<string> onError)
        {
            FrameAnswers.Later(new StandInStart { startDelayFrames = settings.answerFrames }, () =>
            {
                // Checked when the answer is due, as the wait itself is not cancelled; after
                // TearDown neither callback runs.
                if (m_IsTornDown)
                {
                    return;
                }

                if (settings.fails)
                {
                    onError("NO_BID");
                    return;
                }

                // A 320 by 50 banner for slot "top" answers "banner:320x50:top".
                onResponse($"{(isVideo ? "video" : "banner")}:{size}:{slotId}");
            });
        }

        public void TearDown() => m_IsTornDown = true;
    }
}
