/*
 * Plays an animation clip onto one object tree. The constructor turns each track's path into a
 * target once, so that later frames only evaluate curves and write. Rotation tracks of one object
 * are gathered into a single binding, while each other track gets its own. For a crossfade, call
 * Capture before the new clip writes anything, then Apply with a rising weight; at weight 1 the
 * captured values are ignored.
 */
using System.Numerics;

namespace Vexa.Engine;

/// <summary>A clip's tracks resolved against one animated object, with room for the values a crossfade starts from.</summary>
internal sealed class ClipBinding
{
    private readonly NumberBinding[] m_Numbers;
    private readonly RotationBinding[] m_Rotations;

    /// <summary>
    /// Tracks that cannot be bound are logged and dropped, so one missing object does not stop the
    /// rest of the clip. Targets are looked up only here; objects added to the tree later are not
    /// picked up.
    /// </summary>
    public ClipBinding(AnimationClip clip, Transform root)
    {
        var numbers = new List<NumberBinding>();
        var rotations = new List<RotationBinding>();
        foreach (var track in clip.Tracks)
        {
            var target = Resolve(root, track.Path);
            if (target is null)
            {
                Log.Warning($"Clip {clip.Name} on {root.Name}: no object at \"{track.Path}\"");
                continue;
            }

            if (track.Property is AnimatedProperty.RotationX or AnimatedProperty.RotationY or AnimatedProperty.RotationZ)
            {
                // Axis tracks of one object must share a binding, because the three angles are
                // turned into a quaternion together. The first such track creates it and records
                // the object's current angles as the rest pose.
                var index = rotations.FindIndex(r => r.Target == target);
                var rotation = index >= 0 ? rotations[index] : new RotationBinding(target, target.LocalEulerAngles);
                rotation.Set(track.Property, track.Curve);
                if (index < 0)
                {
                    rotations.Add(rotation);
                }

                continue;
            }

            // Only alpha tracks need this component. Dropping those without one is what lets Read
            // and Write use alpha without a null check.
            var alpha = track.Property == AnimatedProperty.Alpha ? target.SceneObject.GetComponent<IAlphaTarget>() : null;
            if (track.Property == AnimatedProperty.Alpha && alpha is null)
            {
                Log.Warning($"Clip {clip.Name} on {root.Name}: {target.Name} has nothing with an opacity");
                continue;
            }

            numbers.Add(new NumberBinding(track, target, alpha));
        }

        m_Numbers = numbers.ToArray();
        m_Rotations = rotations.ToArray();
    }

    /// <summary>Remembers the current values, so that a crossfade can blend from them.</summary>
    public void Capture()
    {
        // Apply with a weight below 1 relies on this having run: until then the start values are 0
        // for numbers and identity for rotations.
        foreach (var n in m_Numbers)
        {
            n.From = n.Read();
        }

        foreach (var r in m_Rotations)
        {
            r.From = r.Target.LocalRotation;
        }
    }

    /// <summary>Writes the clip's values at a time, blended with the captured ones by weight (1 = the clip alone).</summary>
    public void Apply(float time, float weight)
    {
        foreach (var n in m_Numbers)
        {
            var value = n.Track.Curve.Evaluate(time);
            // A start value that is not finite, such as the NaN from a track without a getter,
            // cannot be blended, so the clip's value is written at once. Otherwise a start of 2, a
            // curve value of 10 and a weight of 0.25 give 2 + 8 * 0.25 = 4.
            if (weight < 1f && float.IsFinite(n.From))
            {
                value = n.From + (value - n.From) * weight;
            }

            n.Write(value);
        }

        foreach (var r in m_Rotations)
        {
            // The blend runs between quaternions rather than angle by angle, so a fade does not
            // depend on how the Euler angles happen to be written.
            var rotation = Euler.ToRotation(r.Sample(time));
            r.Target.LocalRotation = weight < 1f ? Quaternion.Slerp(r.From, rotation, weight) : rotation;
        }
    }

    /// <summary>
    /// An empty path means the root itself. "Body/Arm" looks up Body from the root, then Arm from
    /// that result; the first part not found ends the search with null.
    /// </summary>
    private static Transform? Resolve(Transform root, string path)
    {
        var t = root;
        if (path.Length == 0)
        {
            return t;
        }

        foreach (var part in path.Split('/'))
        {
            t = t.Find(part);
            if (t is null)
            {
                return null;
            }
        }

        return t;
    }

    /// <summary>One number track bound to its object.</summary>
    private sealed class NumberBinding(AnimationTrack track, Transform target, IAlphaTarget? alpha)
    {
        public AnimationTrack Track { get; } = track;

        public float From { get; set; }

        /// <summary>
        /// Properties not listed here go through the track's own getter; without one the result is
        /// NaN, which Apply takes as "nothing to blend from".
        /// </summary>
        public float Read() => Track.Property switch
        {
            AnimatedProperty.PositionX => target.LocalPosition.X,
            AnimatedProperty.PositionY => target.LocalPosition.Y,
            AnimatedProperty.PositionZ => target.LocalPosition.Z,
            AnimatedProperty.ScaleX => target.LocalScale.X,
            AnimatedProperty.ScaleY => target.LocalScale.Y,
            AnimatedProperty.ScaleZ => target.LocalScale.Z,
            AnimatedProperty.Alpha => alpha!.Alpha,
            _ => Track.Getter?.Invoke() ?? float.NaN,
        };

        public void Write(float v)
        {
            switch (Track.Property)
            {
                case AnimatedProperty.PositionX:
                    // Only one component is replaced and the others are read back from the
                    // transform, so separate X, Y and Z tracks on one object do not undo each
                    // other.
                    target.LocalPosition = target.LocalPosition with { X = v };
                    break;
                case AnimatedProperty.PositionY:
                    target.LocalPosition = target.LocalPosition with { Y = v };
                    break;
                case AnimatedProperty.PositionZ:
                    target.LocalPosition = target.LocalPosition with { Z = v };
                    break;
                case AnimatedProperty.ScaleX:
                    target.LocalScale = target.LocalScale with { X = v };
                    break;
                case AnimatedProperty.ScaleY:
                    target.LocalScale = target.LocalScale with { Y = v };
                    break;
                case AnimatedProperty.ScaleZ:
                    target.LocalScale = target.LocalScale with { Z = v };
                    break;
                case AnimatedProperty.Alpha:
                    alpha!.Alpha = v;
                    break;
                default:
                    Track.Setter!(v);
                    break;
            }
        }
    }

    /// <summary>The rotation tracks of one object, combined; an axis without a curve keeps its angle from when the clip was bound.</summary>
    private sealed class RotationBinding(Transform target, Vector3 rest)
    {
        private AnimationCurve? m_X;
        private AnimationCurve? m_Y;
        private AnimationCurve? m_Z;

        public Transform Target { get; } = target;

        public Quaternion From { get; set; } = Quaternion.Identity;

        /// <summary>
        /// The constructor passes rotation properties only, so the default case is Z. A second
        /// curve for the same axis replaces the first.
        /// </summary>
        public void Set(AnimatedProperty axis, AnimationCurve curve)
        {
            switch (axis)
            {
                case AnimatedProperty.RotationX:
                    m_X = curve;
                    break;
                case AnimatedProperty.RotationY:
                    m_Y = curve;
                    break;
                default:
                    m_Z = curve;
                    break;
            }
        }

        public Vector3 Sample(float time) => new(
            m_X?.Evaluate(time) ?? rest.X,
            m_Y?.Evaluate(time) ?? rest.Y,
            m_Z?.Evaluate(time) ?? rest.Z);
    }
}
