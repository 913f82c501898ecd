using System.Numerics;
using Vexa.Engine;

namespace Vexa.Scenes.Editor;

/// <summary>The editor board's camera: looks down on the board and backs away until it fits between the two panels.</summary>
internal sealed class EditorCamera : Behaviour
{
    public const float FieldOfView = 68f;

    /// <summary>How steeply the camera looks down, in degrees from the horizon.</summary>
    private const float Pitch = 62f;

    /// <summary>The share of the screen's height and width the board may fill, between the panels.</summary>
    private const float HeightShare = 0.40f;
    private const float WidthShare = 0.86f;

    /// <summary>How far above the screen's middle the board's middle sits, as a share of half the screen's height.</summary>
    private const float Raise = 0.14f;

    /// <summary>Room around the board, in cells.</summary>
    private const float Margin = 1.2f;

    public void Fit(int rows, int cols)
    {
        var halfView = MathF.Tan(FieldOfView * 0.5f * MathF.PI / 180f);
        var pitch = Pitch * MathF.PI / 180f;
        var aspect = Screen.Width / (float)Screen.Height;
        var tall = (rows + Margin) * MathF.Sin(pitch) / (2f * halfView * HeightShare);
        var wide = (cols + Margin) / (2f * halfView * aspect * WidthShare);
        var distance = MathF.Max(tall, wide);
        var forward = new Vector3(0f, -MathF.Sin(pitch), MathF.Cos(pitch));
        var up = new Vector3(0f, MathF.Cos(pitch), MathF.Sin(pitch));
        Transform.LocalEulerAngles = new Vector3(Pitch, 0f, 0f);
        Transform.LocalPosition = -forward * distance - up * (distance * halfView * Raise);
    }
}
