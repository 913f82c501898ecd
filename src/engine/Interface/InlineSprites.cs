namespace Vexa.Engine;

/// <summary>The pictures that texts may show inline by name (<c>&lt;sprite name="coin"&gt;</c>).</summary>
/// <remarks>A name not set here is looked for as content/art/icons/NAME.svg.</remarks>
public sealed class InlineSprites
{
    private const string IconFolder = "icons";
    private readonly Dictionary<string, Sprite?> m_Sprites = new(StringComparer.Ordinal);

    public static InlineSprites Of(Runtime runtime)
    {
        var set = runtime.GetService<InlineSprites>();
        if (set is null)
        {
            set = new InlineSprites();
            runtime.SetService(set);
        }

        return set;
    }

    public void Set(string name, Sprite sprite) => m_Sprites[name] = sprite;

    /// <summary>The picture for a name, or null when there is none (the tag then shows nothing).</summary>
    public Sprite? Find(string name)
    {
        if (m_Sprites.TryGetValue(name, out var known))
        {
            return known;
        }

        var path = $"{IconFolder}/{name}.svg";
        Sprite? found = null;
        if (File.Exists(Path.Combine(AppInfo.ContentPath, "art", path)))
        {
            found = Sprite.FromFile(path, new System.Numerics.Vector2(64f, 64f));
        }
        else
        {
            Log.Warning($"No inline sprite named \"{name}\"");
        }

        m_Sprites[name] = found;
        return found;
    }
}
