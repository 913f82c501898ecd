using Tovik;
using Vexa.Engine;

namespace Vexa.Tools.Play;

/// <summary>Forgets what the game keeps in statics, so that each session starts as a fresh program would.</summary>
internal static class GameStatics
{
    public static void Reset()
    {
        Controllers.ResetForTests();
        Pool.ResetForTests();
        EventController.ResetForTests();
        ModuleController.ResetForTests();
        BaseBehaviour.SingleClearFind();
        StringHelper.ResetForTests();
        CameraHelper.ResetForTests();
        _TovikModules.SecurityPlayerPrefs.ResetForTests();
        ConfigFiles.Current = ConfigFiles.Load(Path.Combine(AppInfo.ContentPath, "config"));
    }
}
