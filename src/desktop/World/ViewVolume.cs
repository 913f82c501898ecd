using System.Numerics;
using Vexa.Engine;

namespace Vexa.Desktop.World;

/// <summary>What a camera can see: a box wholly beside, above, below or behind its view is left undrawn.</summary>
/// <remarks>On software GL every vertex sent costs this thread time whether or not it lands on the screen.</remarks>
internal readonly struct ViewVolume
{
    private readonly Matrix4x4 m_WorldToClip;

    public ViewVolume(Engine.Camera camera, ScreenBand? band)
    {
        var projection = camera.ProjectionMatrix;
        if (band is { } b)
        {
            projection *= b.Crop();
        }

        m_WorldToClip = camera.ViewMatrix * projection;
    }

    /// <summary>False only when every corner of the box lies outside the same side of the view.</summary>
    public bool Sees(Bounds box)
    {
        var min = box.Min;
        var max = box.Max;
        var outside = Side.All;
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z);
            var clip = Vector4.Transform(new Vector4(point, 1f), m_WorldToClip);
            outside &= Outside(clip);
            if (outside == Side.None)
            {
                return true;
            }
        }

        return false;
    }

    private static Side Outside(Vector4 clip)
    {
        var sides = Side.None;
        if (clip.W <= 0f)
        {
            sides |= Side.Behind;
        }

        if (clip.X < -clip.W)
        {
            sides |= Side.Left;
        }

        if (clip.X > clip.W)
        {
            sides |= Side.Right;
        }

        if (clip.Y < -clip.W)
        {
            sides |= Side.Below;
        }

        if (clip.Y > clip.W)
        {
            sides |= Side.Above;
        }

        return sides;
    }

    [Flags]
    private enum Side
    {
        None = 0,
        Behind = 1,
        Left = 2,
        Right = 4,
        Below = 8,
        Above = 16,
        All = Behind | Left | Right | Below | Above,
    }
}
