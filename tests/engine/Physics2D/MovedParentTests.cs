/*
 * Moves the parent of a kinematic body directly through its transform and checks that body and
 * transform agree afterwards. The frames run before the move let the body register at its old
 * place, so a stale body position would show up as a failure.
 */
using System.Numerics;
using Vexa.Engine;
using Vexa.Tests.Support;

namespace Vexa.Tests.Engine.Physics2D;

public class MovedParentTests : EngineFixture
{
    [Theory]
    [InlineData(0f, -0.8f, 0f)]
    [InlineData(0f, 0f, 180f)]
    [InlineData(3f, 1f, 90f)]
    public void A_held_body_follows_its_parent_when_code_moves_or_turns_the_parent(float x, float y, float turn)
    {
        var parent = new SceneObject("board");
        var plate = new SceneObject("plate", parent.Transform);
        plate.Transform.LocalPosition = new Vector3(2f, 1f, 0f);
        var body = plate.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        plate.AddComponent<BoxCollider2D>().Size = new Vector2(2f, 1f);
        Runtime.RunFrames(2);

        parent.Transform.Position = new Vector3(x, y, 0f);
        parent.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn * MathF.PI / 180f);
        // Read before any frame runs, so it comes from the transform hierarchy alone. For the last
        // case, (2, 1) turned by 90 degrees is (-1, 2), and adding (3, 1) gives (2, 3).
        var expected = plate.Transform.Position;
        Runtime.RunFrames(3);

        Assert.True(Vector2.Distance(new Vector2(expected.X, expected.Y), body.Position) < 1e-4f, $"the body stayed at {body.Position}, not {expected}");
        Assert.True(Vector3.Distance(expected, plate.Transform.Position) < 1e-4f, $"the plate was pulled back to {plate.Transform.Position}");
    }
}
