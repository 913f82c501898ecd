using System.Globalization;
using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>One piece of a room: its price, its looks by option index, the look shown now and the pointer that offers it.</summary>
public sealed class DecorItem : _BaseBehaviour
{
    public const string TWEEN_SELECT = "DecorItem.TWEEN_SELECT";

    /// <summary>Seconds the pointer takes to grow in.</summary>
    private const float PointerGrowTime = 0.5f;

    /// <summary>Seconds of the shake of a look being tried.</summary>
    private const float ShakeTime = 0.3f;
    private const float ShakeStrength = 0.05f;
    private const int ShakeVibrato = 10;
    private const float ShakeRandomness = 90f;

    /// <summary>Seconds a confirmed look takes to grow in.</summary>
    private const float ConfirmTime = 0.5f;

    /// <summary>Unique within its room; the key of its stored look.</summary>
    public int id;
    public int price;

    /// <summary>Shown while the item has no look yet; optional.</summary>
    internal SceneObject? defaultDecor;
    internal List<SceneObject> listOptionObj = new();

    /// <summary>The pictures of the looks for the option buttons, by option index.</summary>
    internal List<Sprite?> listOptionIcon = new();
    public bool isAnim;
    internal ButtonDecor? pointer;

    /// <summary>The option shown now.</summary>
    public int optionId;

    private static int s_LastInstanceId;

    // The engine's objects carry no number of their own, so each item counts one for its tween id.
    private readonly int m_InstanceId = ++s_LastInstanceId;

    private string TweenId => TWEEN_SELECT + m_InstanceId.ToString(CultureInfo.InvariantCulture);

    protected override void Start() => SceneObject.SetActive(true);

    /// <summary>A designer's check of the first look.</summary>
    public void SelectSkinItemTest() => SelectSkinItem(0);

    /// <summary>Shows a stored look, or for a negative one the default look with the pointer growing in after the delay.</summary>
    public void Show(int chooseId, float delayShow)
    {
        HideAll();
        if (chooseId < 0)
        {
            if (pointer is not null)
            {
                var t = pointer.Transform;
                t.LocalScale = Vector3.Zero;
                pointer.SceneObject.SetActive(true);
                t.ScaleTo(1f, PointerGrowTime).SetDelay(delayShow).SetTarget(t);
            }

            defaultDecor?.SetActive(true);
        }
        else
        {
            ShowOption(chooseId);
        }

        SceneObject.SetActive(true);
    }

    public void Hide()
    {
        HidePointer();
        foreach (var option in listOptionObj)
        {
            option.SetActive(false);
        }
    }

    public void HidePointer() => pointer?.SceneObject.SetActive(false);

    /// <summary>Tries a look on: shown at once, shaken when the item animates.</summary>
    public void SelectSkinItem(int skinId)
    {
        HideAll();
        optionId = skinId;
        var option = ShowOption(skinId);
        Tweens.Current.KillId(TweenId);
        if (isAnim && option is not null)
        {
            option.Transform.ShakeScale(ShakeTime, new Vector3(ShakeStrength), ShakeVibrato, ShakeRandomness, fadeOut: true)
                .SetId(TweenId).SetTarget(option.Transform);
        }
    }

    /// <summary>Plays the bought look in (grown from nothing when the item animates) and then calls back.</summary>
    public void ConfirmOption(Action onDone)
    {
        Tweens.Current.KillId(TweenId);
        if (!isAnim || OptionAt(optionId) is not { } option)
        {
            onDone();
            return;
        }

        option.Transform.LocalScale = Vector3.Zero;
        option.Transform.ScaleTo(1f, ConfirmTime).SetEase(Ease.OutBack).SetId(TweenId).SetTarget(option.Transform).OnComplete(onDone);
    }

    /// <summary>The look at an index, the nearest one for a stored index beyond the designer's looks.</summary>
    private SceneObject? OptionAt(int index) =>
        listOptionObj.Count == 0 ? null : listOptionObj[Math.Clamp(index, 0, listOptionObj.Count - 1)];

    private SceneObject? ShowOption(int index)
    {
        var option = OptionAt(index);
        if (option is not null)
        {
            option.Transform.LocalScale = Vector3.One;
            option.SetActive(true);
        }

        return option;
    }

    private void HideAll()
    {
        Hide();
        defaultDecor?.SetActive(false);
    }
}
