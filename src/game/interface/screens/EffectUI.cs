namespace Tovik;

/// <summary>The puzzle's show or hide transition of an interface object.</summary>
public sealed class EffectUI : ShowHideEffect<EffectUI>
{
}
