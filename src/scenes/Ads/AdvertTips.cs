using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Ads;

/// <summary>The designer's tips that the adverts take turns to show, read from their config file and checked once.</summary>
public sealed class AdvertTips
{
    /// <summary>The config file that holds the tips.</summary>
    public const string FileName = "advert-tips";

    public List<AdvertTip> tips = new();

    /// <summary>The tips of the configuration, checked.</summary>
    /// <exception cref="ContentException">A tip is missing, empty or names a picture that is not there; the message names the file and the tip.</exception>
    public static AdvertTips Load(ConfigFiles files)
    {
        var loaded = files.Get<AdvertTips>(FileName);
        loaded.Check(files.Origin(FileName));
        return loaded;
    }

    /// <summary>The tip for a running count, going round the list.</summary>
    public AdvertTip At(int index) => tips[((index % tips.Count) + tips.Count) % tips.Count];

    private void Check(string origin)
    {
        if (tips.Count == 0)
        {
            throw new ContentException($"{origin}: \"tips\" lists no tip, and the adverts need at least one");
        }

        for (var i = 0; i < tips.Count; i++)
        {
            var at = $"{origin}: tips[{i}]";
            if (tips[i] is not { } tip)
            {
                throw new ContentException($"{at} is empty");
            }

            if (string.IsNullOrWhiteSpace(tip.caption) || string.IsNullOrWhiteSpace(tip.text))
            {
                throw new ContentException($"{at} needs both a \"caption\" and a \"text\"");
            }

            if (string.IsNullOrWhiteSpace(tip.picture) || !File.Exists(Path.Combine(AppInfo.ContentPath, "art", tip.picture)))
            {
                throw new ContentException($"{at} names the picture \"{tip.picture}\", and there is no such file under art");
            }
        }
    }
}
