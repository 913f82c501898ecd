/*
 * Builds the scene objects that the rope level is made of. RopeScene hands Node and Rope to the
 * board and TargetLine to the target card, and each template's callback puts together one object
 * under the parent it is given. Sprites go through Picture, which RopeScene and RopeLook also
 * call, so the order constants here rank the pictures of the level against each other.
 */
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Screw;

/// <summary>The rope level's templates: a grid node with its peg and pin head, a braided rope with its edge, and a line of the target figure.</summary>
internal static class RopeTemplates
{
    /// <summary>Draw order among the rope level's pictures, low first.</summary>
    public const int PlateOrder = 0;
    public const int PegOrder = 1;
    public const int RimOrder = 2;
    public const int BodyOrder = 3;
    public const int TwistOrder = 4;
    /// <summary>
    /// Above the rope's rim, body and strands, so a pin head covers the rope where they meet.
    /// </summary>
    public const int PinOrder = 5;
    public const int DragOrder = 6;

    /// <summary>Sizes in the grid's units, where nodes stand one apart.</summary>
    private const float NodeRadius = 0.34f;

    /// <summary>Sizes in world units.</summary>
    private const float RopeWidth = 0.28f;
    /// <summary>
    /// Wider than the body, so (0.37 - 0.28) / 2 = 0.045 of dark rim shows on each side.
    /// </summary>
    private const float RimWidth = 0.37f;
    /// <summary>
    /// Reaches past the drawn body's half width of 0.14, so a rope can be hit 0.12 beyond its edge.
    /// </summary>
    private const float RopeReach = 0.26f;
    private const float TargetWidth = 0.11f;

    public static readonly Template Node = new("RopeNode", parent =>
    {
        var obj = new SceneObject("Node", parent) { Layer = RopeLayers.Node };
        var circle = obj.AddComponent<CircleCollider2D>();
        circle.Radius = NodeRadius;
        circle.IsTrigger = true;
        Picture(obj.Transform, "Peg", RopeArt.Peg, PegOrder);
        var pin = Picture(obj.Transform, "Pin", RopeArt.Pin, PinOrder);
        pin.SetActive(false);
        obj.AddComponent(new Tovik.Node { pin = pin.Transform });
        return obj;
    });

    public static readonly Template Rope = new("Rope", parent =>
    {
        var obj = new SceneObject("Rope", parent) { Layer = RopeLayers.Rope };
        var line = obj.AddComponent<LineRenderer>();
        line.Width = RopeWidth;
        line.Color = RopeArt.Body;
        line.SortingOrder = BodyOrder;
        var hitbox = obj.AddComponent<EdgeCollider2D>();
        hitbox.EdgeRadius = RopeReach;
        hitbox.IsTrigger = true;
        obj.AddComponent(new Tovik.Rope { line = line, hitbox = hitbox });
        // RopeLook reads the same line that the Rope component holds and copies its two ends to
        // the rim; until the line has two points it keeps the rim disabled.
        obj.AddComponent(new RopeLook
        {
            m_Line = line,
            m_Rim = Line(obj.Transform, "Rim", RimWidth, RopeArt.Rim, RimOrder),
        });
        return obj;
    });

    public static readonly Template TargetLine = new("RopeTarget", parent =>
    {
        var obj = new SceneObject("Target", parent);
        var line = obj.AddComponent<LineRenderer>();
        line.Width = TargetWidth;
        line.Color = RopeArt.Target;
        // Draws over the card's dots, which use PegOrder.
        line.SortingOrder = BodyOrder;
        return obj;
    });

    public static SceneObject Picture(Transform parent, string name, Sprite sprite, int order)
    {
        var obj = new SceneObject(name, parent);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return obj;
    }

    private static LineRenderer Line(Transform parent, string name, float width, Color color, int order)
    {
        var line = new SceneObject(name, parent).AddComponent<LineRenderer>();
        line.Width = width;
        line.Color = color;
        line.SortingOrder = order;
        // RopeLook passes world points, which must not be transformed again by the parent rope.
        line.UseWorldSpace = true;
        return line;
    }

}
