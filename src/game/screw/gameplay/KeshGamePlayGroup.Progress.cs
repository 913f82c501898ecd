using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The gift-progress particle that flies from a piece to the display's gift bar.</summary>
public sealed partial class KeshGamePlayGroup
{
    /// <summary>The particle starts this far above the point it is sent from.</summary>
    public static readonly Vector3 ProgressRise = new(0f, 3f, 0f);

    /// <summary>The depth given to the gift bar's screen point when it is taken back into the world.</summary>
    private const float ProgressTargetDepth = -10f;

    /// <summary>Sends one progress particle from <paramref name="spawn"/> to the gift bar.</summary>
    public void SpawnEffectProgressReward(Vector3 spawn)
    {
        if (Config?.progressEffect is not { } template)
        {
            return;
        }

        var particle = PrefabHelper.Clone(template);
        particle.Transform.Position = spawn + ProgressRise;
        if (particle.GetComponent<_Tovik_Kesh.Script.Data.Group.BaseParticleProgress>() is { } own)
        {
            own.OnInit(GetPoint());
        }
        else
        {
            // The kit's sparkle carries the puzzle's particle, whose flight is the same.
            BaseParticleProgress.FlyHome(particle, GetPoint());
        }
    }

    /// <summary>The gift bar's place in the screw camera's world.</summary>
    public Vector3 GetPoint()
    {
        if (mainCamera is null || Pool.Peek<UIGroup_Kesh>()?.giftProgressUI is not { } widget)
        {
            return Vector3.Zero;
        }

        var screen = widget.Transform is RectTransform rect ? rect.ScreenBounds().Center : new Vector2(widget.Transform.Position.X, widget.Transform.Position.Y);
        return mainCamera.ScreenToWorldPoint(new Vector3(screen, ProgressTargetDepth));
    }
}
