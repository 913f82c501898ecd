using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Editor;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Scenes.Editor;

/// <summary>Works the level editor's board as a designer does: clicks on its buttons and cells through the real hit tests.</summary>
internal sealed class LevelEditorBoard(GameFixture fixture)
{
    public LevelEditor Editor => fixture.Runtime.Scenes.FindFirst<LevelEditor>()!;

    /// <summary>Opens the editor's scene, adding to the list at the path, and waits for its first board.</summary>
    public static LevelEditorBoard Open(GameFixture fixture, string listPath)
    {
        AppInfo.IsEditor = true;
        LevelEditorScene.Register(fixture.Runtime, listPath);
        fixture.Runtime.Pointer.WorldPicker = new WorldPicker();
        fixture.Runtime.Scenes.LoadNow(LevelEditorScene.Name);
        var board = new LevelEditorBoard(fixture);
        board.WaitForBoard();
        return board;
    }

    /// <summary>Clicks the button of this name.</summary>
    public void Press(string button)
    {
        var found = fixture.Runtime.Scenes.FindAll<Button>().FirstOrDefault(b => b.SceneObject.Name == button);
        Assert.True(found is not null, $"the editor has no button \"{button}\"");
        fixture.Tap(((RectTransform)found.Transform).ScreenBounds().Center);
    }

    public void Click(int row, int col)
    {
        var at = Camera.Main!.WorldToScreenPoint(Editor.grids![row, col].Transform.Position);
        fixture.Tap(new Vector2(at.X, at.Y));
    }

    /// <summary>Builds a board of this size by the steppers and the build button.</summary>
    public void BuildBoard(int rows, int cols)
    {
        Step("Rows", rows - Editor.row);
        Step("Columns", cols - Editor.col);
        Press("Build");
        WaitForBoard();
    }

    /// <summary>Chooses a cell, gives it a kind by its button and turns it.</summary>
    public void Set(int row, int col, string kind, int turns, int colour = 1)
    {
        Click(row, col);
        Press(kind);
        Press("Colour " + colour);
        for (var i = 0; i < turns; i++)
        {
            Press("Rotate");
        }

        var cell = Editor.grids![row, col];
        Assert.True(fixture.RunUntil(() => !cell.IsTurning, 1f));
    }

    private void Step(string name, int by)
    {
        for (var i = 0; i < Math.Abs(by); i++)
        {
            Press(name + (by < 0 ? " Less" : " More"));
        }
    }

    private void WaitForBoard()
    {
        fixture.Frames(1);
        Assert.True(fixture.RunUntil(() => Editor.IsInitBoard && !Editor.IsSpawning, 2f), "the editor built no board");
        fixture.Frames(2);
    }
}
