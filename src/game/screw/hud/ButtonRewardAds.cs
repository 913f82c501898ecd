using Vexa.Engine;

namespace Tovik;

/// <summary>A helper button of the screw display: a count badge while the player holds some, an advert badge when a rewarded advert pays for one.</summary>
public sealed class ButtonRewardAds : _KeshBaseBehaviour
{
    /// <summary>The grey of a button whose helper cannot be chosen now.</summary>
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1f);

    internal Button btn = null!;
    internal SceneObject? activePanel;
    internal SceneObject? iconAds;
    internal SceneObject? pool;
    internal Text? txtPool;
    internal Image? _buttonImage;
    public bool useOnMouseClick;
    public bool m_IsActive;

    private bool m_WasPressed;

    /// <summary>A rewarded advert asked for by this button has not answered yet.</summary>
    public bool IsWaitingForAdvert { get; private set; }

    public void UpdateState(bool isActive, int numPool, bool blackBlurBtn)
    {
        // The button greys its images itself while it cannot be pressed.
        btn.Interactable = isActive;
        m_IsActive = isActive;
        activePanel?.SetActive(isActive);
        iconAds?.SetActive(isActive && numPool <= 0);
        pool?.SetActive(isActive && numPool > 0);
        if (txtPool is not null && isActive && numPool > 0)
        {
            txtPool.Value = StringHelper.GetNumber(numPool);
        }
    }

    /// <summary>The button's one listener: when active and not locked, a rewarded advert, and the action when it pays.</summary>
    public void AddEventClick(bool isLockClickCondition, Action? onWatchAdsDone)
    {
        btn.OnClick.RemoveAllListeners();
        btn.OnClick.AddListener(() =>
        {
            if (m_IsActive && !isLockClickCondition)
            {
                AskAdvert(onWatchAdsDone);
            }
        });
    }

    /// <summary>Plays a rewarded advert and acts when it pays; presses while it is asked for do nothing, so one advert pays once.</summary>
    public void AskAdvert(Action? onWatchAdsDone)
    {
        if (IsWaitingForAdvert || Services is not { } services)
        {
            return;
        }

        IsWaitingForAdvert = true;
        services.ShowRewardAds(
            () =>
            {
                IsWaitingForAdvert = false;
                onWatchAdsDone?.Invoke();
            },
            () => IsWaitingForAdvert = false,
            true);
    }

    /// <summary>The button's image and every image below it, hidden ones too, turn grey or back to white.</summary>
    public void DisableAllImgInBtn(bool isDisable) => Paint(btn.SceneObject, isDisable ? Grey : Color.White);

    /// <summary>Gives every image of the object and below it the colour.</summary>
    public static void Paint(SceneObject root, Color color)
    {
        var images = new List<Image>();
        root.GetComponentsInChildren(images, includeInactive: true);
        foreach (var image in images)
        {
            image.Color = color;
        }
    }

    // The press is read from the button each frame: the level's own tap reading checks the flag so that a press here is not an empty tap.
    protected override void Update()
    {
        if (!useOnMouseClick || KeshGamePlay is not { } play)
        {
            return;
        }

        var pressed = btn.IsPressed;
        if (pressed != m_WasPressed)
        {
            play.isClickRewardHelper = pressed;
            m_WasPressed = pressed;
        }
    }
}
