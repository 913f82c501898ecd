using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace _Tovik_Kesh.Script.GamePlay;

/// <summary>A pin's body: a row of pooled segments as long as the pin, which takes the pin's main tap.</summary>
public sealed class Bar : _KeshBaseBehaviour, IPointerClickHandler
{
    /// <summary>Where the body starts along the pin and how it is scaled, so that one segment spans half a world unit.</summary>
    public static readonly Vector3 BodyOffset = new(0f, 0f, 0.25f);
    public static readonly Vector3 BodyScale = new(1f, 1f, 0.5f);

    /// <summary>The body's collider, which the scene gives it; it is stretched over the segments.</summary>
    public BoxCollider? hitBox;

    internal Template? prefabBodyPart;

    private readonly List<SceneObject> m_Parts = new();

    public event Action? OnPull;

    /// <summary>The segments now under the body.</summary>
    public int PartCount => m_Parts.Count;

    /// <summary>Lays out one segment per unit of the pin's length but the last, taken from the segment pool.</summary>
    public void SetLengthBar(int length)
    {
        Transform.LocalPosition = BodyOffset;
        Transform.LocalScale = BodyScale;
        foreach (var part in m_Parts)
        {
            TemplatePool.Current.Give(part);
        }

        m_Parts.Clear();
        if (prefabBodyPart is null)
        {
            return;
        }

        for (var i = 0; i <= length - 2; i++)
        {
            var part = PrefabHelper.Clone(prefabBodyPart, Transform);
            part.Transform.LocalPosition = new Vector3(0f, 0f, i);
            part.Transform.LocalScale = Vector3.One;
            m_Parts.Add(part);
        }

        if (hitBox is not null)
        {
            // Segment i spans i - 0.5 to i + 0.5 along the body.
            var span = Math.Max(length - 1, 0);
            hitBox.Center = new Vector3(0f, 0f, (span - 1) * 0.5f);
            hitBox.Size = hitBox.Size with { Z = span };
        }
    }

    /// <summary>Forgets every listener, so that a body used again answers only its new pin.</summary>
    public void ClearListeners() => OnPull = null;

    public void OnPointerClick(PointerEvent e)
    {
        if (e.OverInterface || KeshGamePlay?.isHavePopup == true)
        {
            return;
        }

        OnPull?.Invoke();
    }
}
