using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Puzzle;
using Vexa.Sdks;

namespace Vexa.Tools.Monkey;

/// <summary>The whole game without a window on the virtual clock, its save in memory, opened at a level of the puzzle or of the workshop, with advert stand-ins whose fill can be turned off and on.</summary>
public sealed class MonkeySession : IDisposable
{
    /// <summary>One frame of the virtual clock, as the playtests step it.</summary>
    public const float FrameSeconds = Play.PuzzleSession.FrameSeconds;

    private readonly IPreferenceStorage m_Storage;

    private MonkeySession(MonkeyStart start)
    {
        m_Storage = Preferences.Storage;
        GameStatics.Reset();
        Log.Reset();
        Preferences.Storage = new MemoryPreferenceStorage();
        WallClock.Offset = TimeSpan.Zero;
        GlobalRandom.Seed(start.Seed);
        Runtime = new Runtime();

        // The stand-ins keep these settings objects, so turning a switch here changes what the next advert does.
        Adverts = AdvertSdks.Settings;
        Runtime.SetService<IMediationAdsSdk>(new MediationStandIn(ConsentSettings.Current.sdk, Adverts.mediation));
        Runtime.SetService<IPrebidSdk>(new PrebidStandIn(Adverts.prebid));
        Runtime.SetService<IAudioAdsSdk>(new AudioAdsStandIn(Adverts.audio));
        PuzzleScene.Register(Runtime, start.Workshop
            ? new PuzzleLaunch { Screw = KeshGameController.GameType.NormalLevel, ScrewLevel = start.Level, Settings = start.Settings }
            : new PuzzleLaunch { Level = start.Level, Settings = start.Settings });
        Runtime.Pointer.WorldPicker = new WorldPicker();
        Runtime.Scenes.LoadNow(PuzzleScene.Name);
        LockedLevelController.isDeveloperMenuUnlocked = start.Developer;

        // The support mail and the web pages that the monkey's presses ask for are handed to a program that opens nothing.
        if (Controllers.Get<ServicesController>() is { } services)
        {
            services.Opener = new SystemOpener(QuietOpener);
        }
    }

    /// <summary>A program that takes the address and does nothing with it.</summary>
    public const string QuietOpener = "true";

    public Runtime Runtime { get; }

    /// <summary>The settings that the advert stand-ins of this session answer by.</summary>
    public AdsSdkSettings Adverts { get; }

    public static MonkeySession Open(MonkeyStart start) => new(start);

    /// <summary>Steps frames until the condition holds; false when the virtual time ran out first.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds) => Runtime.RunUntil(condition, maxSeconds, FrameSeconds);

    public void RunFrames(int frames) => Runtime.RunFrames(frames, FrameSeconds);

    public void Dispose()
    {
        Runtime.Dispose();
        GameStatics.Reset();
        Preferences.Storage = m_Storage;
    }
}
