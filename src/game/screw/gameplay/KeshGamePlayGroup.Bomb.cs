using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The bomb helper: one bomb spent on a tapped bar, blowing away the bolts that go through it.</summary>
public sealed partial class KeshGamePlayGroup
{
    /// <summary>Spends one bomb on the bar at the point.</summary>
    public void UseBomb(Bar bar, Vector3 pos)
    {
        KeshPlayerData.numBoom -= 1;
        Log.Info("reset all use bomb");
        KeshuiController?.ResetAll();
        if (Config?.prefabBomb is { } template)
        {
            var obj = PrefabHelper.Clone(template);
            obj.Transform.Position = pos;
            obj.Transform.Rotation = Quaternion.Identity;
            obj.SetActive(true);
            obj.GetComponent<Bomb>()?.Explore(bar);
        }

        isUsingBoom = false;
        if (Pool.Peek<UIGroup_Kesh>() is { } ui)
        {
            ui.btnBoom.btn.Interactable = true;
        }
    }
}
