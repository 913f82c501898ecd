using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The bomb helper: one bomb spent on a tapped bar, blowing away the bolts that go through it.</summary>
public sealed partial class KeshGamePlayGroup
{
    /// <summary>The display's screwdriver and bomb buttons, which a used helper makes clickable again; the scene sets them.</summary>
    internal Button? btnScrewDriverHelper;
    internal Button? btnBoomHelper;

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
        if (btnBoomHelper is not null)
        {
            btnBoomHelper.Interactable = true;
        }
    }
}
