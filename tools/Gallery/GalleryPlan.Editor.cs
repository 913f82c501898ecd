/*
 * Adds one shot whose overlay swaps the puzzle for the level editor and back. Opening switches the
 * puzzle off, hides its canvases and camera, builds the editor and schedules the dressing of a few
 * cells; closing destroys the editor's roots and shows again what was hidden. Both halves share
 * two static lists, so an opening must be closed before the next, or the first one's objects are
 * lost track of.
 */
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Editor;

namespace Vexa.Tools.Gallery;

/// <summary>The designer's level editor, opened over the puzzle with a small board of fountains, pipes and trees.</summary>
public static partial class GalleryPlan
{
    /// <summary>
    /// Kept in the order the build returns them: the dressing reads the LevelEditor from index 1
    /// and the LevelEditorPanel from index 2.
    /// </summary>
    private static SceneObject[] s_Editor = [];

    /// <summary>What of the puzzle the editor's picture hides while it is open: its camera and every interface root that was shown.</summary>
    private static List<SceneObject> s_Hidden = [];

    private static void Editor(List<GalleryShot> shots, int level) =>
        shots.Add(new GalleryShot("level-editor", level, OneColour(0), Solve: false)
        {
            Overlay = new GalleryOverlay(OpenEditor, ScreenSeconds, CloseEditor),
        });

    private static void OpenEditor()
    {
        GameSwitcher.Instance?.DeactiveVexa();
        var scenes = Runtime.Current!.Scenes;
        // Collected into a list before the editor is built, so the editor's own canvases stay out
        // of it.
        s_Hidden = [.. scenes.FindAll<Canvas>().Where(static c => c.IsRoot).Select(static c => c.SceneObject)];
        if (Camera.Main is { } camera)
        {
            // Climbs to the camera's topmost parent, so its whole hierarchy is switched off.
            var top = camera.Transform;
            while (top.Parent is { } parent)
            {
                top = parent;
            }

            s_Hidden.Add(top.SceneObject);
        }

        foreach (var hidden in s_Hidden)
        {
            hidden.SetActive(false);
        }

        s_Editor = LevelEditorScene.Build(LevelEditorScene.DefaultList(AppInfo.DataPath));
        // Waits half of ScreenSeconds, 0.35 of 0.7, leaving the other half before the picture.
        Tweens.Current.DelayedCall(ScreenSeconds / 2f, static () =>
        {
            var panel = s_Editor[2].GetComponent<LevelEditorPanel>()!;
            var editor = s_Editor[1].GetComponent<LevelEditor>()!;
            panel.ToggleMulticolor();
            if (editor.grids is not { } grids)
            {
                return;
            }

            Dress(panel, grids[0, 0], GridTypeEdtior.SOURCE_END, GridTypeEdtiorColor.Color_1, 2);
            Dress(panel, grids[0, 1], GridTypeEdtior.STRAIGHT, GridTypeEdtiorColor.Color_0, 0);
            Dress(panel, grids[0, 2], GridTypeEdtior.CURVE, GridTypeEdtiorColor.Color_0, 0);
            Dress(panel, grids[1, 2], GridTypeEdtior.STRAIGHT, GridTypeEdtiorColor.Color_0, 1);
            Dress(panel, grids[2, 2], GridTypeEdtior.TARGET_END, GridTypeEdtiorColor.Color_1, 1);
            Dress(panel, grids[2, 0], GridTypeEdtior.None, GridTypeEdtiorColor.Color_0, 0);
            // Dressed last, so this cell is the chosen one in the picture.
            Dress(panel, grids[1, 0], GridTypeEdtior.SOURCE_CURVE, GridTypeEdtiorColor.Color_2, 1);
        });
    }

    /// <summary>A cell given its kind, colour and turns as the designer's clicks would, left chosen.</summary>
    private static void Dress(LevelEditorPanel panel, GridEditor cell, GridTypeEdtior kind, GridTypeEdtiorColor colour, int turns)
    {
        // The calls below name no cell, so the choice must come first.
        panel.Choose(cell);
        panel.SetKind(kind);
        panel.SetColour(colour);
        for (var i = 0; i < turns; i++)
        {
            panel.Rotate();
        }
    }

    private static void CloseEditor()
    {
        foreach (var root in s_Editor)
        {
            SceneObject.Destroy(root);
        }

        s_Editor = [];
        foreach (var hidden in s_Hidden)
        {
            hidden.SetActive(true);
        }

        s_Hidden = [];
        GameSwitcher.Instance?.ActiveVexa();
    }
}
