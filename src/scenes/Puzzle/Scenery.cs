using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Puzzle;

/// <summary>What stands around the board: the backdrop behind it, the strips at the top and bottom of the screen, the billboard and the animals.</summary>
internal static partial class Scenery
{
    /// <summary>Builds the scenery of the puzzle scene and wires it into the playfield group and the effect controller.</summary>
    public static void Build(GamePlayGroup group, EffectController effects, Camera camera)
    {
        group.findSprite = SceneryArt.Find;
        group.sprBackground = SceneryBackdrop.Build(camera);
        Strips(group);
        Billboard(group);
        effects.m_ListAnimal = Animals(camera);
    }
}
