using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The screw mode's reward card: rises face down from below, flips over and names its reward.</summary>
public class CardKeshBase : _KeshBaseBehaviour
{
    /// <summary>The card starts this far below its place.</summary>
    public const float RiseDistance = 1000f;

    private const float DefaultTime = 0.3f;
    private const string OriginalPositionName = "originalPosition";

    internal SceneObject? faceDown;
    internal SceneObject? faceUp;
    internal Button? button;
    internal Text? cardName;
    internal Image? light;

    public float moveDuration1 = DefaultTime;
    public float delayOpenCard = DefaultTime;
    public float openCardDuration = DefaultTime;

    public Action? onComplete;
    public Action? onFaceUp;

    private Tween m_TweenCurrent;

    /// <summary>The card's local position the first time it was asked for, kept for the card's lifetime.</summary>
    public Vector3 originalPosition => (Vector3)SingleCreateIfNotExist<object>(() => Transform.LocalPosition, OriginalPositionName)!;

    protected override void Start()
    {
        cardName?.SceneObject.SetActive(false);
        button?.OnClick.AddListener(() =>
        {
            SetActive(false);
            SetActive(button, false);
            SetActive(light, false);
            SetActive(cardName, false);
        });
    }

    public void SetFaceUp(bool isUp)
    {
        faceDown?.SetActive(!isUp);
        faceUp?.SetActive(isUp);
    }

    /// <summary>Names the reward and brings the card up face down; <paramref name="complete"/> follows the flip.</summary>
    public virtual void OpenCard(string name, Action? complete)
    {
        if (cardName is not null)
        {
            cardName.Value = name;
        }

        onComplete = complete;
        var home = originalPosition;
        SetActive(true);
        SetFaceUp(false);
        Transform.LocalPosition = home - new Vector3(0f, RiseDistance, 0f);
        Transform.LocalScale = Vector3.One;
        m_TweenCurrent.Kill();
        m_TweenCurrent = Transform.LocalMoveYTo(home.Y, moveDuration1).OnComplete(FlipCard);
    }

    /// <summary>Turns the card edge-on, shows its face and turns it back.</summary>
    public void FlipCard()
    {
        m_TweenCurrent.Kill();
        m_TweenCurrent = Transform.ScaleXTo(0f, openCardDuration / 2f).SetDelay(delayOpenCard).OnComplete(() =>
        {
            SetFaceUp(true);
            onFaceUp?.Invoke();
            m_TweenCurrent = Transform.ScaleXTo(1f, openCardDuration / 2f).OnComplete(() => onComplete?.Invoke());
        });
    }

    /// <summary>A tween is moving or turning the card now.</summary>
    public bool IsTweening => m_TweenCurrent.IsActive;
}
