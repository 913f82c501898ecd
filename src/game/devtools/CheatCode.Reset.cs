using Tovik;
using Vexa.Engine;

namespace _TovikModules;

/// <summary>The developer's data resets: everything, or the player's record alone; both quit at once.</summary>
public sealed partial class CheatCode
{
    /// <summary>Deletes every preference, with the backup it could come back from, and quits without saving the record.</summary>
    public static void ResetPlayerData()
    {
        _BaseBehaviour.Game.isDebugReset = true;
        Preferences.Wipe();
        Runtime.Current?.RequestQuit();
    }

    /// <summary>Empties the player's record alone, so that the A/B groups and every other key survive, and quits.</summary>
    public static void ResetPlayerDataWithoutChangeAb()
    {
        _BaseBehaviour.Game.isDebugReset = true;
        if (Controllers.Get<ServicesController>() is { } services)
        {
            var secure = services.DataSecure();
            secure.SetString(DataController.PLAYER_DATA_KEY, "");
            secure.Save();
        }

        Runtime.Current?.RequestQuit();
    }
}
