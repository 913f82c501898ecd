using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The chosen skins on the board: the pins' look, the plates' and holes' colours, the board's material and the theme behind it.</summary>
public sealed partial class Board
{
    /// <summary>The strip of extra holes shows the board's material squeezed to its height.</summary>
    public static readonly Vector2 StripTextureScale = new(1f, 0.15f);

    public const string TextureScaleParameter = "_MainTex_ST";

    public void ChangeMat()
    {
        if (Config?.shopConfigQuib is not { } shop)
        {
            return;
        }

        var record = KeshPlayerData;
        var b = record.currentBoardIndex;
        var n = record.currentPinIndex;
        var t = record.currentThemeIndex;
        var pos = NewPlugPos;
        foreach (var plug in listPlug)
        {
            if (plug.Transform.ChildCount > 0 && plug.Transform.GetChild(0).SceneObject.GetComponent<MeshRenderer>() is { } renderer)
            {
                renderer.Mesh = shop.GetPinMesh(n) ?? renderer.Mesh;
                var materials = shop.GetPinMat(n).ToArray();
                if (materials.Length > 0)
                {
                    renderer.Material = materials[0];
                }
            }

            ChangePlugPos(plug, pos);
        }

        var skin = shop.Entry(b);
        foreach (var puzzle in listPuzzle)
        {
            var mesh = puzzle.Transform.GetChild(0);
            PinBoardLook.Show(mesh.SceneObject, At(skin.puzzleMat, puzzle.SceneObject.Layer == PinBoardLayers.Front ? 1 : 0));
            for (var i = 0; i < mesh.ChildCount; i++)
            {
                var hole = mesh.GetChild(i);
                if (hole.GetComponent<HoleBlockConfig>() is not null && hole.ChildCount > 0 && hole.GetChild(0).ChildCount > 1)
                {
                    PinBoardLook.Tint(hole.GetChild(0).GetChild(1).SceneObject, skin.holeColor);
                }
            }
        }

        var theme = shop.Entry(t);
        foreach (var hole in listHole)
        {
            TintHoleBg(hole, theme.holeBgColor);
        }

        if (board is { ChildCount: > 0 } backing && backing.GetChild(0).ChildCount > 0)
        {
            PinBoardLook.Show(backing.GetChild(0).GetChild(0).SceneObject, shop.GetBoardMat(b));
        }

        if (Pool.Peek<HintAddHoleBoard>() is { } strip)
        {
            strip.ShowBoardMat();
            strip.ChangeHoleBg();
        }

        CameraBgChange(t);
        if (KeshGamePlay?.bgCamera is { } bg && bg.Transform.ChildCount > 0 && bg.Transform.GetChild(0).ChildCount > 0)
        {
            PinBoardLook.Show(bg.Transform.GetChild(0).GetChild(0).SceneObject, shop.GetThemeMat(t));
        }
    }

    /// <summary>A copy of the board skin's material, squeezed for the extra-hole strip.</summary>
    public static Material? StripMaterial(Material? boardMat)
    {
        if (boardMat is null)
        {
            return null;
        }

        var copy = new Material(boardMat);
        copy.SetVector(TextureScaleParameter, new Vector4(StripTextureScale, 0f, 0f));
        return copy;
    }

    /// <summary>The colour inside a hole: its first child's first child.</summary>
    public static void TintHoleBg(Hole hole, Color color)
    {
        if (hole.Transform.ChildCount > 0 && hole.Transform.GetChild(0).ChildCount > 0)
        {
            PinBoardLook.Tint(hole.Transform.GetChild(0).GetChild(0).SceneObject, color);
        }
    }

    /// <summary>Behind the screw and rope cameras: the theme's backdrop for any theme but the first, else the camera's own colour and scenery.</summary>
    public static void CameraBgChange(int theme)
    {
        // Without a backdrop camera there is nothing to show behind a camera that clears only its depth.
        if (KeshGamePlay is not { bgCamera: not null } group)
        {
            return;
        }

        foreach (var camera in new[] { group.mainCamera, group.mainCameraFenk })
        {
            if (camera is null)
            {
                continue;
            }

            var themed = theme != 0;
            group.bgCamera?.SceneObject.SetActive(themed);
            if (camera.Transform.ChildCount > 0)
            {
                camera.Transform.GetChild(0).SceneObject.SetActive(!themed);
            }

            camera.Clear = themed ? CameraClear.DepthOnly : CameraClear.Color;
        }
    }
}
