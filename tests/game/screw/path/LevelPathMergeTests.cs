/*
 * Tests levels that join two boards into one: where the second board goes, how its parts move to
 * the first, how the camera frames the result and which levels merge. A test boots the path with
 * the merge switch on, then sets the merge type on the controller and starts the level again,
 * since the boot has already built a level before the type could be chosen. The first board stays
 * active and owns all the parts, while the second remains under the group, switched off and with
 * its hole list empty.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;
using PathGame = Tovik.KeshGameController.PathGame;

namespace Vexa.Tests.Game.Screw.BoardPath;

public sealed class LevelPathMergeTests : LevelPathGame
{
    /// <summary>Every board of the list measures 4 by 4, so the second board's place and the plate follow the table from x1 = x2 = y1 = y2 = 4.</summary>
    [Theory]
    [InlineData(TypeMergeBoard.Horizontal, 6f, 0f, 11f, 4f, 3f, 0f)]
    [InlineData(TypeMergeBoard.Vertical, 0f, 6f, 8f, 12f, 0f, 3f)]
    [InlineData(TypeMergeBoard.TopDown, -5f, 2.5f, 8f, 8f, -2.5f, 1.25f)]
    public void A_merge_places_the_second_board_and_hands_its_parts_to_the_first(TypeMergeBoard type, float x, float y, float plateX, float plateY, float middleX, float middleY)
    {
        BootPath(PathGame.PinBoard, 2, switches: s => s.isHaveMergeBoard = true);
        Controller.typeMergeBoard = type;
        // The index counts from 0 while the boards are numbered from 1, so 6 selects Board_07 and
        // the draw is no longer random.
        Controller.idBoardRandom = 6;
        Start();
        Frames(1);

        var boards = Under<Board>(Group.groupBoard!);
        var first = Assert.Single(boards, static b => b.SceneObject.ActiveSelf);
        var second = Assert.Single(boards, static b => !b.SceneObject.ActiveSelf);
        Assert.Equal(("Board_02", "Board_07"), (first.SceneObject.Name, second.SceneObject.Name));
        Assert.Equal(new Vector3(x, y, 0f), second.Transform.LocalPosition);
        var plate = first.board!.GetChild(0);
        Assert.Equal(new Vector2(plateX, plateY), new Vector2(plate.LocalScale.X, plate.LocalScale.Y));
        // The plate's middle is half the second board's offset. For the horizontal case the boards
        // cover -2 to 2 and 4 to 8, and a plate 11 wide centred on 3 runs from -2.5 to 8.5,
        // covering both.
        Assert.Equal(new Vector2(middleX, middleY), new Vector2(plate.Position.X - first.Transform.Position.X, plate.Position.Y - first.Transform.Position.Y));

        // Each template brings two holes, one pin and two plates. The first board's parts stay in
        // front, so index 2 is the second board's first hole.
        Assert.Equal((4, 2, 4), (first.listHole.Count, first.listPlug.Count, first.listPuzzle.Count));
        Assert.Empty(second.listHole);
        var holes = first.listHole[0].Transform.Parent;
        Assert.All(first.listHole, h => Assert.Same(holes, h.Transform.Parent));
        Assert.All(first.listPuzzle, p => Assert.Same(first.listPuzzle[0].Transform.Parent, p.Transform.Parent));
        // A pin sits inside its own holder, so the shared parent is one level higher than for
        // holes and plates.
        Assert.All(first.listPlug, p => Assert.Same(first.listPlug[0].Transform.Parent!.Parent, p.Transform.Parent!.Parent));
        Assert.Equal(2, Under<KeyNew>(first).Count(static k => k.SceneObject.Name == KeshGameController.KeyName));

        // The second board's hole at (-1, 0) of its board still stands there, now as a part of the first board.
        var moved = first.listHole[2].Transform.Position - first.Transform.Position;
        Assert.Equal(new Vector3(x - 1f, y, 0f), moved);

        // A top-down merge leaves a copy of the first plate behind it, and the next level takes it away.
        Assert.Equal(type == TypeMergeBoard.TopDown ? 1 : 0, PlateCopies());
        // Starting again with the same type builds a new copy, so a count still at 1 shows that
        // the old one was removed.
        Start();
        Frames(1);
        Assert.Equal(type == TypeMergeBoard.TopDown ? 1 : 0, PlateCopies());
        State.isHaveMergeBoard = false;
        Start();
        Frames(1);
        Assert.Equal(0, PlateCopies());
    }

    /// <summary>
    /// The copy has no parent, so a search under the board group would miss it and the whole scene
    /// is searched instead.
    /// </summary>
    private int PlateCopies() => Runtime.Scenes.FindAll<Transform>().Count(static t => t.SceneObject.Name == "plate Copy" && t.Parent is null);

    [Theory]
    [InlineData(TypeMergeBoard.Horizontal)]
    [InlineData(TypeMergeBoard.Vertical)]
    [InlineData(TypeMergeBoard.TopDown)]
    public void A_merged_level_is_framed_whole_between_the_top_bar_and_the_tray(TypeMergeBoard type)
    {
        BootPath(PathGame.PinBoard, 2, switches: s => s.isHaveMergeBoard = true);
        Controller.typeMergeBoard = type;
        Start();
        Frames(1);

        var size = ScrewCamera.OrthographicSize;
        var at = ScrewCamera.Transform.Position;
        // The orthographic size is half the view's height, so the bars take their shares of twice
        // the size. With size 10 at height 0, the free band runs from -6.2 to 7.6.
        var (top, bottom) = (at.Y + size - (2f * size * ViewTop), at.Y - size + (2f * size * ViewBottom));
        var half = size * Vexa.Engine.Screen.Width / Vexa.Engine.Screen.Height;
        var shown = Under<Renderer>(Group.groupBoard!).Where(static r => r.SceneObject.ActiveInHierarchy).ToList();
        // The two visible pictures are the extra-hole strip's backing and the merged plate. The
        // second board's plate is hidden along with its board.
        Assert.Equal(["Backing", "plate"], shown.Select(static r => r.SceneObject.Name).Order());
        Assert.All(shown, r =>
        {
            var b = r.WorldBounds;
            Assert.True(b.Max.Y <= top && b.Min.Y >= bottom && b.Max.X <= at.X + half && b.Min.X >= at.X - half, $"{r.SceneObject.Name} at {b} leaves the view");
        });
    }

    [Fact]
    public void A_side_by_side_merge_reports_both_plates_and_the_height_it_keeps()
    {
        BootPath(PathGame.PinBoard, 2, switches: s => s.isHaveMergeBoard = true);
        Controller.typeMergeBoard = TypeMergeBoard.Horizontal;
        Start();

        Assert.Contains("board1:4 board2:4", Logged);
        Assert.Contains("scaleY:4", Logged);
    }

    /// <summary>
    /// The alternating switch needs a level above 20 that divides by 3, so 21 and 24 merge and 20
    /// does not.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    [InlineData(21, false, true)]
    [InlineData(20, false, false)]
    [InlineData(24, false, true)]
    public void Boards_merge_from_the_second_level_or_every_third_level_past_twenty_by_their_switch(int level, bool merge, bool alternating)
    {
        BootPath(PathGame.PinBoard, level, boards: 30, switches: s => (s.isHaveMergeBoard, s.isHaveAlternatingBoard) = (merge, alternating));

        Assert.Equal(merge || (alternating && level > 20 && level % 3 == 0), Controller.mergeBoard);
        // The search includes inactive objects, so the switched-off second board is counted too.
        Assert.Equal(Controller.mergeBoard ? 2 : 1, Under<Board>(Group.groupBoard!).Count());
    }
}
