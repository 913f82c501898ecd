namespace Vexa.Engine;

/// <summary>What an animation track drives: a local transform value, an opacity, or a number handed to a setter.</summary>
public enum AnimatedProperty
{
    PositionX,
    PositionY,
    PositionZ,

    /// <summary>Local Euler angles in degrees; the three axes of one object are combined before they are applied.</summary>
    RotationX,
    RotationY,
    RotationZ,
    ScaleX,
    ScaleY,
    ScaleZ,

    /// <summary>The opacity of the first <see cref="IAlphaTarget"/> on the object.</summary>
    Alpha,

    /// <summary>A number handed to the track's own setter.</summary>
    Custom,
}
