using Vexa.Engine;

namespace Tovik;

/// <summary>The group's scene parts that the mode's screens and pieces ask about: the reward card and the bars still to fall.</summary>
public sealed partial class KeshGamePlayGroup
{
    /// <summary>The reward card; while it shows, the mode counts a popup as open.</summary>
    internal CardKeshBase? cardKeshEffect;

    internal SaveImageLevel? saveImageLevel;

    /// <summary>The reward card is showing.</summary>
    public bool isHavePopup => cardKeshEffect is { SceneObject.ActiveSelf: true };
}
