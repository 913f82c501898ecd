namespace Vexa.Engine;

/// <summary>Fades, switches off and lets taps through a whole branch of the interface at once.</summary>
public sealed class CanvasGroup : Behaviour, IAlphaTarget
{
    /// <summary>Multiplies the opacity of everything below, through nested groups.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>When false, buttons and fields below do not react (they still block taps).</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, nothing below can be hit: taps fall through to what lies behind.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Stops the groups above from reaching further down.</summary>
    public bool IgnoreParentGroups { get; set; }

    /// <summary>Whether every group on and above an object lets its controls act.</summary>
    public static bool AllowsInteraction(SceneObject obj)
    {
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            if (t.SceneObject.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } group)
            {
                if (!group.Interactable)
                {
                    return false;
                }

                if (group.IgnoreParentGroups)
                {
                    return true;
                }
            }
        }

        return true;
    }
}
