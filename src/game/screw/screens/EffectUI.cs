using Tovik;
using Vexa.Engine;

namespace _Tovik_Kesh.Script.Data.UI.Common;

/// <summary>The screw mode's show or hide transition: the puzzle's, except that a fade sets its starting alpha as it is built.</summary>
public sealed class EffectUI : ShowHideEffect<EffectUI>
{
    protected override void OnFadeBuilt(CanvasGroup group, float from) => group.Alpha = from;
}
