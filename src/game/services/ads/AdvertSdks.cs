using Vexa.Engine;
using Vexa.Sdks;

namespace Tovik;

/// <summary>The run's advert SDKs: our stand-ins, made from the advert settings, one mediation SDK shared with consent.</summary>
public static class AdvertSdks
{
    /// <summary>The config file of the advert stand-ins' settings.</summary>
    public const string FileName = "ads";

    /// <summary>The stand-ins' settings, checked; a number out of its range is reported with the file.</summary>
    public static AdsSdkSettings Settings
    {
        get
        {
            var settings = ConfigFiles.Current.Get<AdsSdkSettings>(FileName);
            var fault = Fault(settings);
            return fault is null ? settings : throw new ContentException($"{ConfigFiles.Current.Origin(FileName)}: {fault}");
        }
    }

    /// <summary>The mediation SDK of this run; consent and the adverts talk to the same one.</summary>
    public static IMediationAdsSdk Mediation
    {
        get => Shared<IMediationAdsSdk>(() => new MediationStandIn(ConsentSettings.Current.sdk, Settings.mediation));
        set => Runtime.Current?.SetService(value);
    }

    public static IPrebidSdk Prebid
    {
        get => Shared<IPrebidSdk>(() => new PrebidStandIn(Settings.prebid));
        set => Runtime.Current?.SetService(value);
    }

    /// <summary>The audio-advert plug-in, or null when this build has none.</summary>
    public static IAudioAdsSdk? Audio
    {
        get
        {
            var settings = Settings.audio;
            return settings.isPresent ? Shared<IAudioAdsSdk>(() => new AudioAdsStandIn(settings)) : Runtime.Current?.GetService<IAudioAdsSdk>();
        }

        set
        {
            if (value is not null)
            {
                Runtime.Current?.SetService(value);
            }
        }
    }

    public static IBillboardSdk Billboard
    {
        get => Shared<IBillboardSdk>(() => new BillboardStandIn(Settings.billboardStart));
        set => Runtime.Current?.SetService(value);
    }

    private static string? Fault(AdsSdkSettings s)
    {
        var revenue = s.mediation.revenue;
        return s.mediation.loadFrames < 0 ? "mediation.loadFrames must not be negative"
            : s.prebid.answerFrames < 0 ? "prebid.answerFrames must not be negative"
            : revenue.banner < 0 || revenue.interstitial < 0 || revenue.rewarded < 0 ? "mediation.revenue must not be negative"
            : s.audio.playSeconds <= 0 ? "audio.playSeconds must be more than 0"
            : s.audio.skipAfterSeconds < 0 ? "audio.skipAfterSeconds must not be negative"
            : null;
    }

    private static T Shared<T>(Func<T> make) where T : class
    {
        var runtime = Runtime.Current;
        if (runtime is null)
        {
            return make();
        }

        var sdk = runtime.GetService<T>();
        if (sdk is null)
        {
            sdk = make();
            runtime.SetService(sdk);
        }

        return sdk;
    }
}
