using System.Numerics;
using Vexa.Engine;

namespace Vexa.Scenes.Editor;

/// <summary>The editor board's camera: looks down on the board from as close as lets the whole board fit between the two panels.</summary>
internal sealed class EditorCamera : Behaviour
{
    public const float FieldOfView = 68f;

    /// <summary>How steeply the camera looks down, in degrees from the horizon.</summary>
    private const float Pitch = 76f;

    /// <summary>The band the board may fill, in logical pixels down from the top and as a share of the width.</summary>
    private const float BandTop = 500f;
    private const float BandBottom = 1075f;
    private const float WidthShare = 0.9f;

    /// <summary>Room around the board, in cells, and the height of what stands on it.</summary>
    private const float Margin = 0.15f;
    private const float StandHeight = 0.4f;

    private const float NearestDistance = 2f;
    private const float FarthestDistance = 60f;
    private const int Searches = 24;
    private const int CentreSteps = 6;

    private static readonly float s_Pitch = Pitch * MathF.PI / 180f;
    private static readonly Vector3 s_Forward = new(0f, -MathF.Sin(s_Pitch), MathF.Cos(s_Pitch));
    private static readonly Vector3 s_Up = new(0f, MathF.Cos(s_Pitch), MathF.Sin(s_Pitch));
    private static readonly float s_HalfView = MathF.Tan(FieldOfView * 0.5f * MathF.PI / 180f);
    private static readonly float s_Aspect = Screen.Width / (float)Screen.Height;

    /// <summary>Places the camera for a board of this size centred on the editor's origin.</summary>
    public void Fit(int rows, int cols)
    {
        var corners = Corners(rows, cols);
        var top = 1f - 2f * BandTop / Screen.Height;
        var bottom = 1f - 2f * BandBottom / Screen.Height;
        float near = NearestDistance, far = FarthestDistance;
        for (var i = 0; i < Searches; i++)
        {
            var middle = (near + far) * 0.5f;
            var (lowest, highest, widest) = Spread(corners, Place(corners, middle, (top + bottom) * 0.5f));
            if (highest - lowest <= top - bottom && widest <= WidthShare)
            {
                far = middle;
            }
            else
            {
                near = middle;
            }
        }

        Transform.LocalEulerAngles = new Vector3(Pitch, 0f, 0f);
        Transform.LocalPosition = Place(corners, far, (top + bottom) * 0.5f);
    }

    /// <summary>The camera at a distance, raised or lowered until the board's middle on screen sits at the given height.</summary>
    private static Vector3 Place(Vector3[] corners, float distance, float centre)
    {
        var at = -s_Forward * distance;
        for (var i = 0; i < CentreSteps; i++)
        {
            var (lowest, highest, _) = Spread(corners, at);
            var off = (lowest + highest) * 0.5f - centre;

            // Moving the camera up lowers everything on screen by about the move over the view's half height there.
            at += s_Up * (off * distance * s_HalfView);
        }

        return at;
    }

    /// <summary>The lowest and highest screen heights and the widest side of the corners, from -1 to 1.</summary>
    private static (float Lowest, float Highest, float Widest) Spread(Vector3[] corners, Vector3 camera)
    {
        float lowest = float.MaxValue, highest = float.MinValue, widest = 0f;
        foreach (var corner in corners)
        {
            var d = corner - camera;
            var depth = Vector3.Dot(d, s_Forward);
            var y = Vector3.Dot(d, s_Up) / (depth * s_HalfView);
            var x = d.X / (depth * s_HalfView * s_Aspect);
            lowest = MathF.Min(lowest, y);
            highest = MathF.Max(highest, y);
            widest = MathF.Max(widest, MathF.Abs(x));
        }

        return (lowest, highest, widest);
    }

    private static Vector3[] Corners(int rows, int cols)
    {
        var x = cols * 0.5f + Margin;
        var z = rows * 0.5f + Margin;
        return [.. from sx in new[] { -x, x } from sz in new[] { -z, z } from y in new[] { 0f, StandHeight } select new Vector3(sx, y, sz)];
    }
}
