using Vexa.Engine;

namespace Tovik;

/// <summary>The hint aura around a tile, as the tile drives it; the board dressing implements it.</summary>
public interface IGridAura
{
    void StartEffect(Color color);

    void DisableEffect();

    void OnDestroyMe();
}
