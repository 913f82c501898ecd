namespace Vexa.Scenes.Board;

/// <summary>The outline of a channel cut into a tile, drawn at its first step (no turn).</summary>
public enum PipeShape
{
    /// <summary>A round pocket open to the left: where a tree stands at the end of a pipe.</summary>
    End,

    /// <summary>Open left and right.</summary>
    Straight,

    /// <summary>Open left and at the bottom.</summary>
    Curve,

    /// <summary>Open left, right and at the bottom.</summary>
    Tee,

    /// <summary>Open on all four sides.</summary>
    Cross,

    /// <summary>A wide round basin open to the left: where a fountain stands.</summary>
    Basin,
}
