using System.Numerics;
using Vexa.Engine;

namespace Vexa.Scenes.Interface.Effects;

/// <summary>The tutorial's pointing hand in the world: its fingertip on the object's place, leaning so that it points up and left at the tile.</summary>
internal static class TutorialHandView
{
    /// <summary>World units per picture pixel: the hand stands about two thirds of a tile tall.</summary>
    private const float Scale = 0.0033f;

    /// <summary>Degrees the hand leans from upright, towards the tile it comes from the lower right of.</summary>
    private const float Lean = 38f;

    /// <summary>Draws over the board's other see-through things.</summary>
    private const int HandOrder = 50;

    /// <summary>The hand, hidden until the tutorial points with it.</summary>
    public static Transform Build()
    {
        var root = new SceneObject("Tutorial Hand");
        var facing = new SceneObject("Facing", root.Transform);
        facing.AddComponent<FacesMainCamera>();
        var lean = new SceneObject("Lean", facing.Transform);
        lean.Transform.LocalEulerAngles = new Vector3(0f, 0f, Lean);
        lean.Transform.LocalScale = new Vector3(Scale * Sprite100);
        var picture = new SceneObject("Hand", lean.Transform);
        picture.Transform.LocalPosition = new Vector3(-EffectArt.Fingertip / Sprite100, 0f);
        var renderer = picture.AddComponent<SpriteRenderer>();
        renderer.Sprite = EffectArt.Hand;
        renderer.SortingOrder = HandOrder;
        root.SetActive(false);
        return root.Transform;
    }

    /// <summary>A sprite's pixels per world unit.</summary>
    private const float Sprite100 = 100f;
}
