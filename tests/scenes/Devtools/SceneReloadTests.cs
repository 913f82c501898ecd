/*
 * Checks what the space key does to a running scene. Both theories start a level through
 * PuzzlePlay and send the key through PressSpace, then compare the active scene object with the
 * one held before. The first reloads three times, in the puzzle and in the screw game, and records
 * how many roots and live objects remain after each round. The second switches the editor and
 * developer flags and the text focus to see when the key is obeyed.
 */
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Puzzle;
using Vexa.Tests.Scenes.Puzzle;
using Vexa.Tests.Support;

namespace Vexa.Tests.Scenes.Devtools;

public sealed class SceneReloadTests : GameFixture
{
    private static Tovik.Game Game => _BaseBehaviour.Game;

    public static TheoryData<string> Modes => ["puzzle", "screw"];

    [Theory]
    [MemberData(nameof(Modes))]
    public void Space_reloads_the_scene_again_and_again_and_leaves_nothing_behind(string mode)
    {
        var screw = mode == "screw";
        PuzzlePlay.PlayLevelOne(this, screw ? new PuzzleLaunch { Screw = KeshGameController.GameType.NormalLevel, ScrewLevel = 2 } : null);
        LockedLevelController.isDeveloperMenuUnlocked = true;
        // In puzzle mode the condition holds at once; in screw mode it waits until the switcher
        // shows Kesh and hides Vexa.
        Assert.True(RunUntil(() => !screw || GameSwitcher.Instance is { Kesh.ActiveInHierarchy: true, Vexa.ActiveInHierarchy: false }, 5f), "the screw game never showed");

        var counts = new List<(int Roots, int Kept, int Live)>();
        for (var i = 0; i < 3; i++)
        {
            var before = Runtime.Scenes.Active;
            PressSpace();
            // A reload is seen by a new scene object, so references are compared. The game state
            // is awaited too, because a changed scene does not yet mean a playable board.
            Assert.True(RunUntil(() => Runtime.Scenes.Active != before && Game.GameState == GameState.Playing, 15f), $"reload {i + 1} never came back to play");
            Assert.True(RunUntil(() => !screw || GameSwitcher.Instance is { Kesh.ActiveInHierarchy: true, Vexa.ActiveInHierarchy: false }, 5f), $"the screw game did not come back: {GameSwitcher.Instance?.Kesh?.ActiveInHierarchy} {GameSwitcher.Instance?.Vexa?.ActiveInHierarchy} {GameSwitcher.Instance?.IsDestroyed}");
            Frames(30);
            Assert.True(Game.listTile.Count > 0 && Game.listTile.All(t => !t.IsDestroyed), $"after reload {i + 1} the board is gone: {Game.listTile.Count} tiles");
            counts.Add((Runtime.Scenes.Active.Roots.Count, Runtime.Scenes.Kept.Roots.Count, Runtime.Lifecycle.LiveCount));
        }

        // Both samples follow a reload, so the first start is not the baseline. One root leaked
        // per round would give n against n + 2 and fail.
        Assert.Equal(counts[0], counts[2]);
        Assert.Single(Runtime.Scenes.FindAll<ModuleController>(includeInactive: true));
        Assert.Single(Runtime.Scenes.FindAll<_TovikModules.CheatCode>(includeInactive: true));
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void Space_reloads_only_for_a_developer_and_never_while_a_field_has_the_keyboard(bool editor, bool unlocked, bool reloads)
    {
        PuzzlePlay.PlayLevelOne(this);
        LockedLevelController.isDeveloperMenuUnlocked = unlocked;
        var wasEditor = AppInfo.IsEditor;
        AppInfo.IsEditor = editor;
        try
        {
            var scene = Runtime.Scenes.Active;
            // Any row must keep its scene here, even those that reload once the focus is cleared.
            Runtime.Input.TextFocus = this;
            PressSpace();
            Assert.Same(scene, Runtime.Scenes.Active);

            Runtime.Input.TextFocus = null;
            PressSpace();
            Assert.Equal(reloads, Runtime.Scenes.Active != scene);
        }
        finally
        {
            AppInfo.IsEditor = wasEditor;
        }
    }

    private void PressSpace()
    {
        Runtime.Input.PushKey(Vexa.Engine.Key.Space, true);
        Frames(2);
        Runtime.Input.PushKey(Vexa.Engine.Key.Space, false);
        Frames(2);
    }
}
