using System.Numerics;
using Vexa.Engine;

namespace Vexa.Tests.Engine.Physics2D;

/// <summary>Builds bars, balls and floors in the running game's 2D world, as a screw board would.</summary>
internal static class Board2D
{
    public const float Gravity = 9.81f;
    public const float BarThickness = 1f;
    public const float LinearDamping = 0.1f;

    public static PhysicsWorld2D World => PhysicsWorld2D.Of(Runtime.Current!);

    public static Rigidbody2D Bar(string name, Vector2 at, float length, float angle = 0f, int layer = 0)
    {
        var obj = new SceneObject(name) { Layer = layer };
        obj.Transform.Position = new Vector3(at, 0f);
        obj.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * MathF.PI / 180f);
        var body = obj.AddComponent<Rigidbody2D>();
        body.LinearDamping = LinearDamping;
        body.ContinuousCollision = true;
        obj.AddComponent<BoxCollider2D>().Size = new Vector2(length, BarThickness);
        return body;
    }

    public static Rigidbody2D Ball(string name, Vector2 at, int layer = 0)
    {
        var obj = new SceneObject(name) { Layer = layer };
        obj.Transform.Position = new Vector3(at, 0f);
        var body = obj.AddComponent<Rigidbody2D>();
        obj.AddComponent<CircleCollider2D>().Radius = 0.3f;
        return body;
    }

    /// <summary>A fixed box with no body of its own, as floors and walls are.</summary>
    public static BoxCollider2D Floor(Vector2 at, float width, int layer = 0)
    {
        var obj = new SceneObject("floor") { Layer = layer };
        obj.Transform.Position = new Vector3(at, 0f);
        var box = obj.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(width, 1f);
        return box;
    }

    /// <summary>Pins the bar to the world at a point along its length.</summary>
    public static HingeJoint2D Pin(Rigidbody2D bar, float along)
    {
        var hinge = bar.SceneObject.AddComponent<HingeJoint2D>();
        hinge.Anchor = new Vector2(along, 0f);
        return hinge;
    }

    /// <summary>Turning damping that lets a bar on one pin settle in one or two swings, by its mass and reach from the pin.</summary>
    public static float HangingDamping(Rigidbody2D bar, float reach)
    {
        var m = bar.Mass;
        var inertia = bar.Inertia;
        return MathF.Max(2f, 1.4f * MathF.Sqrt(m * Gravity * reach * (inertia + (m * reach * reach))) / inertia);
    }
}
