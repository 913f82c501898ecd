using _TovikModules;
using Tovik;

namespace Vexa.Tests.Game.Screw;

/// <summary>Reads the screw record as stored, as the next run would.</summary>
internal static class ScrewStore
{
    public static KeshPlayerSecret? Stored() =>
        new SecurePlayerPrefsModule(new JsonDotNetModule()).GetObject<KeshPlayerSecret?>(KeshDataController.PLAYER_DATA_KEY, null);
}
