using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Interface.Effects;

namespace Vexa.Scenes.Screw;

/// <summary>The screw game's pictures: the workshop, the board, the bars in their tints and the small pieces, each made once from SVG.</summary>
public static class ScrewArt
{
    /// <summary>How many bar tints there are; a bar's layer picks one.</summary>
    public static int Tints => ScrewPalette.Bars.Length;

    /// <summary>Radius in world units of the hole cut through a bar.</summary>
    public const float BarHoleRadius = ScrewBarArt.HoleRadius;

    private static readonly Lazy<Sprite> s_Backdrop = new(ScrewBoardArt.Backdrop);
    private static readonly Lazy<Sprite> s_Hole = new(ScrewPieceArt.Hole);
    private static readonly Lazy<Sprite> s_Bolt = new(ScrewPieceArt.Bolt);
    private static readonly Lazy<Sprite> s_BoltShadow = new(ScrewPieceArt.BoltShadow);
    private static readonly Lazy<Sprite> s_BoltThread = new(ScrewPieceArt.BoltThread);
    private static readonly Lazy<Sprite> s_Padlock = new(ScrewPieceArt.Padlock);
    private static readonly Lazy<Sprite> s_Key = new(ScrewPieceArt.Key);
    private static readonly Lazy<Sprite> s_Saw = new(ScrewPieceArt.Saw);
    private static readonly Lazy<Sprite> s_Bomb = new(ScrewPieceArt.Bomb);
    private static readonly Lazy<Sprite> s_AdsMarker = new(ScrewPieceArt.AdsMarker);
    private static readonly Lazy<Sprite> s_CircleMask = new(ScrewPieceArt.CircleMask);

    /// <summary>The workshop wall and bench behind the board, centred on the level's origin.</summary>
    public static Sprite Backdrop => s_Backdrop.Value;

    /// <summary>The wooden board of this outer size in world units, centred on the level's origin, with its holes drawn in.</summary>
    public static Sprite Board(IReadOnlyList<Vector2> holes, Vector2 size) => ScrewBoardArt.Board(holes, size);

    /// <summary>One board hole on its own, for a hole that is shown or hidden apart from the board.</summary>
    public static Sprite Hole => s_Hole.Value;

    /// <summary>A bar in a tint (its layer, wrapping round), pivoted on the level's origin; its pixels per unit place it in the world.</summary>
    public static Sprite Bar(ScrewBarData bar, int tint) => ScrewBarArt.Draw(bar, tint);

    /// <summary>The bolt's head seen from above, with its cross slot.</summary>
    public static Sprite Bolt => s_Bolt.Value;

    public static Sprite BoltShadow => s_BoltShadow.Value;

    /// <summary>What a lifted bolt shows under its head: the threaded shank, a glow and a shadow far below; drawn behind the head, pivoted on its middle.</summary>
    public static Sprite BoltThread => s_BoltThread.Value;

    public static Sprite Padlock => s_Padlock.Value;

    public static Sprite Key => s_Key.Value;

    public static Sprite Saw => s_Saw.Value;

    public static Sprite Bomb => s_Bomb.Value;

    /// <summary>The marker over a hole that opens by a rewarded advert.</summary>
    public static Sprite AdsMarker => s_AdsMarker.Value;

    /// <summary>The ring around each bolt while the screwdriver is chosen.</summary>
    public static Sprite CircleMask => s_CircleMask.Value;

    /// <summary>The shade a hole casts on the bolt seated in it.</summary>
    public static Sprite HoleShadow => ScrewEffectArt.HoleShadow;

    /// <summary>The tutorial hand, the kit's own, its finger pointing up.</summary>
    public static Sprite Hand => EffectArt.Hand;
}
