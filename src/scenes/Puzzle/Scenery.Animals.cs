using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Board;

namespace Vexa.Scenes.Puzzle;

/// <summary>The birds that now and then fly across the sky behind the board, flapping as fast as they fly.</summary>
internal static partial class Scenery
{
    public const string FlyState = "Fly";
    private const string Model = "Model";
    private const string NearWing = Model + "/Wing Near";
    private const string FarWing = Model + "/Wing Far";

    /// <summary>The bird's model inside its flying object, sized so that the largest flights still look like a small bird far off.</summary>
    private const float BirdSize = 0.7f;

    /// <summary>Where the birds' flight plane lies: a group under the camera, scaled so that their flights start and end out of view.</summary>
    private static readonly Vector3 s_FlockAt = new(0f, 12f, 19.2f);
    private const float FlockScale = 3.2f;

    /// <summary>One wing beat, and the wing's swing above and below level.</summary>
    private const float BeatSeconds = 0.32f;
    private const float WingUp = 65f;
    private const float WingDown = -28f;

    private static List<AnimalComponent> Animals(Camera camera)
    {
        var flock = new SceneObject("Birds", camera.Transform);
        flock.Transform.LocalPosition = s_FlockAt;
        flock.Transform.LocalScale = new Vector3(FlockScale);
        var clip = Flap();
        var animals = new List<AnimalComponent>();
        for (var kind = 0; kind < AnimalMeshes.Kinds.Length; kind++)
        {
            animals.Add(Bird(flock.Transform, kind, clip));
        }

        return animals;
    }

    private static AnimalComponent Bird(Transform parent, int kind, AnimationClip clip)
    {
        var obj = new SceneObject("Bird " + kind, parent);

        // Parked out of view until its first flight.
        obj.Transform.LocalPosition = new Vector3(AnimalComponent.SideX * 2f, 0f, AnimalComponent.FlightZ);
        var model = new SceneObject(Model, obj.Transform).Transform;
        model.LocalScale = new Vector3(BirdSize);
        Part(model, "Body", AnimalMeshes.Body(kind));
        Part(model, NearWing[(Model.Length + 1)..], AnimalMeshes.Wing(kind, -1));
        Part(model, FarWing[(Model.Length + 1)..], AnimalMeshes.Wing(kind, 1));
        var animator = obj.AddComponent<Animator>();
        animator.AddState(FlyState, clip).SpeedParameter = AnimalComponent.SPEED;
        animator.DefaultState = FlyState;
        var animal = obj.AddComponent<AnimalComponent>();
        animal.m_Anim = animator;
        return animal;
    }

    private static void Part(Transform parent, string name, Mesh mesh)
    {
        var renderer = new SceneObject(name, parent).AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = BoardMaterials.Lit;
    }

    /// <summary>The wing beat: both wings swing up and down together about the body's line, mirrored.</summary>
    private static AnimationClip Flap()
    {
        AnimationCurve Swing(float sign) => new(
            CurveInterpolation.Smooth,
            new Keyframe(0f, WingDown * sign),
            new Keyframe(BeatSeconds * 0.5f, WingUp * sign),
            new Keyframe(BeatSeconds, WingDown * sign));

        return new AnimationClip(FlyState, loop: true)
            .Add(AnimatedProperty.RotationX, Swing(1f), NearWing)
            .Add(AnimatedProperty.RotationX, Swing(-1f), FarWing);
    }
}
