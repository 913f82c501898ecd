using _TovikModules;
using Tovik;
using Vexa.Tests.Scenes.Puzzle;
using Vexa.Tests.Support;

namespace Vexa.Tests.Scenes.Devtools;

/// <summary>The puzzle scene at level 1 with a developer's hand on its overlay; the menu unlocked by gesture and code when asked.</summary>
public abstract class MenuFixture : GameFixture
{
    protected MenuFixture()
    {
        Hand = new MenuHand(this);
        PuzzlePlay.PlayLevelOne(this);
    }

    internal MenuHand Hand { get; }

    protected static CheatCode Menu => ModuleController.cheatCode!;

    /// <summary>Eight releases in the top right corner open the prompt; the day's code typed into its field opens the menu.</summary>
    protected void Unlock()
    {
        Hand.Release(MenuHand.TopRight, 8);
        Hand.PressOverlay(540f, 200f);
        Hand.Type(CheatCode.GetPassword());
        Assert.Equal(ShowCheatCodeState.ShowCheatCode, Menu.showCheatCodeState);
    }
}
