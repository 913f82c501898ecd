using Tovik;

namespace Vexa.Tools.Gallery;

/// <summary>A padlocked board and the prompt that a tap on one of its padlocks opens.</summary>
public static partial class GalleryPlan
{
    /// <summary>Long enough for the prompt's scale-in.</summary>
    private const float PromptSeconds = 0.9f;

    /// <summary>The padlocks stand a second after the board has dropped in.</summary>
    private const float PadlockSeconds = 0.5f;

    private static void Locks(List<GalleryShot> shots)
    {
        var level = LockedLevelConfig.FirstLockedLevel;
        List<KeyValuePair<string, string>> settings = [.. OneColour(0), new("IsHaveLockedMode", "true")];
        shots.Add(new GalleryShot($"board-padlocked-level-{level}", level, settings, Solve: false)
        {
            Overlay = new GalleryOverlay(static () => { }, PadlockSeconds, static () => { }),
        });
        shots.Add(new GalleryShot("popup-unlock-tile", level, settings, Solve: false)
        {
            Overlay = new GalleryOverlay(
                static () =>
                {
                    if (LockedLevelController.Instance is { } locks && locks.LockedTiles.FirstOrDefault(static t => t is not null) is { } tile)
                    {
                        locks.PromptPopup(tile);
                    }
                },
                PromptSeconds,
                static () => Interface().popupUnlockTile?.Hide()),
        });
    }
}
