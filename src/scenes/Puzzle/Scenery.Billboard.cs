using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Board;

namespace Vexa.Scenes.Puzzle;

/// <summary>The billboard behind the board, showing the game's logo; the spawner places it and the playfield lowers it in.</summary>
internal static partial class Scenery
{
    public const string LogoArt = "ui/logo.svg";

    /// <summary>The sign leans back so that the camera, looking down on the board, sees its face nearly square on.</summary>
    private const float BillboardLean = 56f;

    /// <summary>The logo's width on the panel, in world units.</summary>
    private const float LogoWidth = 1.55f;

    /// <summary>The logo lies just in front of the panel's face.</summary>
    private const float LogoLift = 0.012f;

    /// <summary>Where the stand waits, out of sight above the board, until the first level places it.</summary>
    private const float ParkedHeight = 20f;

    private static void Billboard(GamePlayGroup group)
    {
        var turn = new SceneObject("Billboard", group.transGridParent?.Parent);
        var stand = new SceneObject("Stand", turn.Transform);
        stand.Transform.LocalPosition = new Vector3(0f, ParkedHeight, 0f);
        var sign = new SceneObject("Sign", stand.Transform);
        sign.Transform.LocalEulerAngles = new Vector3(BillboardLean, 0f, 0f);
        var wood = sign.AddComponent<MeshRenderer>();
        wood.Mesh = BillboardMeshes.Stand();
        wood.Material = BoardMaterials.Lit;
        wood.CastShadows = true;

        // The shadow mask is seen from straight above; the tall sign would darken itself in it.
        wood.ReceiveShadows = false;

        var logo = new SceneObject("Logo", sign.Transform);
        logo.Transform.LocalPosition = new Vector3(BillboardMeshes.CentreX, BillboardMeshes.PanelHeight, BillboardMeshes.FaceFront - LogoLift);
        var picture = logo.AddComponent<SpriteRenderer>();
        picture.Sprite = SceneryArt.Find(LogoArt);
        if (picture.LocalSize.X > 0f)
        {
            logo.Transform.LocalScale = new Vector3(LogoWidth / picture.LocalSize.X);
        }

        group.advertyBillboard = turn;
        group.billboardTrans = stand.Transform;
        var advert = turn.AddComponent<AdvertyBillboard>();
        advert.billboardTrans = stand.Transform;
        advert.logoMat = picture.Sprite;
        advert.SetLogoMat();
        turn.SetActive(false);
    }
}
