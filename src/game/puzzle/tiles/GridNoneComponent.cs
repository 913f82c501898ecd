namespace Tovik;

/// <summary>An empty cell: no pipe, never turned.</summary>
public sealed class GridNoneComponent : BaseComponent
{
    /// <summary>Nothing can turn an empty cell, so whatever step it drew it counts as solved.</summary>
    public override bool IsTrueRot() => true;

    public override int GetTrueRotHint() => m_CurrentRot;
}
