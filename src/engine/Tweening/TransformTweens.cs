using System.Numerics;

namespace Vexa.Engine;

/// <summary>Tweens of a transform's position, rotation and scale; each ends when the transform's object is destroyed.</summary>
public static class TransformTweens
{
    private static Tweens Tweens => Tweens.Current;

    public static Tween MoveTo(this Transform t, Vector3 end, float duration) =>
        Tweens.Value<Vector3, Vector3Math>(t, static o => ((Transform)o).Position, static (o, v) => ((Transform)o).Position = v, end, duration);

    public static Tween LocalMoveTo(this Transform t, Vector3 end, float duration) =>
        Tweens.Value<Vector3, Vector3Math>(t, static o => ((Transform)o).LocalPosition, static (o, v) => ((Transform)o).LocalPosition = v, end, duration);

    public static Tween MoveYTo(this Transform t, float end, float duration) =>
        Tweens.Value<float, FloatMath>(t, static o => ((Transform)o).Position.Y, static (o, v) => { var tr = (Transform)o; tr.Position = tr.Position with { Y = v }; }, end, duration);

    public static Tween LocalMoveXTo(this Transform t, float end, float duration) =>
        Tweens.Value<float, FloatMath>(t, static o => ((Transform)o).LocalPosition.X, static (o, v) => { var tr = (Transform)o; tr.LocalPosition = tr.LocalPosition with { X = v }; }, end, duration);

    public static Tween LocalMoveYTo(this Transform t, float end, float duration) =>
        Tweens.Value<float, FloatMath>(t, static o => ((Transform)o).LocalPosition.Y, static (o, v) => { var tr = (Transform)o; tr.LocalPosition = tr.LocalPosition with { Y = v }; }, end, duration);

    public static Tween LocalMoveZTo(this Transform t, float end, float duration) =>
        Tweens.Value<float, FloatMath>(t, static o => ((Transform)o).LocalPosition.Z, static (o, v) => { var tr = (Transform)o; tr.LocalPosition = tr.LocalPosition with { Z = v }; }, end, duration);

    /// <summary>Turns to the world rotation of these Euler angles along the shortest arc.</summary>
    public static Tween RotateTo(this Transform t, Vector3 eulerDegrees, float duration) =>
        Tweens.Value<Quaternion, RotationMath>(t, static o => ((Transform)o).Rotation, static (o, v) => ((Transform)o).Rotation = v, Euler.ToRotation(eulerDegrees), duration);

    /// <summary>Turns to the local rotation of these Euler angles along the shortest arc.</summary>
    public static Tween LocalRotateTo(this Transform t, Vector3 eulerDegrees, float duration) =>
        Tweens.Value<Quaternion, RotationMath>(t, static o => ((Transform)o).LocalRotation, static (o, v) => ((Transform)o).LocalRotation = v, Euler.ToRotation(eulerDegrees), duration);

    /// <summary>Adds these Euler angles to the local ones over the time; a change past 360 degrees makes whole turns.</summary>
    public static Tween LocalRotateBy(this Transform t, Vector3 eulerDegrees, float duration) =>
        Tweens.Value<Vector3, Vector3Math>(t, static o => ((Transform)o).LocalEulerAngles, static (o, v) => ((Transform)o).LocalEulerAngles = v, eulerDegrees, duration)
            .SetRelative();

    /// <summary>Adds these Euler angles to the world ones over the time; a change past 360 degrees makes whole turns.</summary>
    public static Tween RotateBy(this Transform t, Vector3 eulerDegrees, float duration) =>
        Tweens.Value<Vector3, Vector3Math>(t, static o => ((Transform)o).EulerAngles, static (o, v) => ((Transform)o).EulerAngles = v, eulerDegrees, duration)
            .SetRelative();

    public static Tween ScaleTo(this Transform t, Vector3 end, float duration) =>
        Tweens.Value<Vector3, Vector3Math>(t, static o => ((Transform)o).LocalScale, static (o, v) => ((Transform)o).LocalScale = v, end, duration);

    public static Tween ScaleTo(this Transform t, float end, float duration) => t.ScaleTo(new Vector3(end), duration);

    public static Tween ScaleXTo(this Transform t, float end, float duration) =>
        Tweens.Value<float, FloatMath>(t, static o => ((Transform)o).LocalScale.X, static (o, v) => { var tr = (Transform)o; tr.LocalScale = tr.LocalScale with { X = v }; }, end, duration);

    public static Tween ScaleYTo(this Transform t, float end, float duration) =>
        Tweens.Value<float, FloatMath>(t, static o => ((Transform)o).LocalScale.Y, static (o, v) => { var tr = (Transform)o; tr.LocalScale = tr.LocalScale with { Y = v }; }, end, duration);

    /// <summary>Moves through the points, from where the transform stands, at an even speed.</summary>
    /// <param name="lookAhead">Share of the path ahead that the transform faces; 0 keeps its rotation.</param>
    public static Tween MoveAlongPath(this Transform t, ReadOnlySpan<Vector3> points, float duration, PathKind kind = PathKind.Linear, float lookAhead = 0f) =>
        Tweens.Path(t, points, duration, kind, local: false, lookAhead);

    public static Tween LocalMoveAlongPath(this Transform t, ReadOnlySpan<Vector3> points, float duration, PathKind kind = PathKind.Linear, float lookAhead = 0f) =>
        Tweens.Path(t, points, duration, kind, local: true, lookAhead);
}
