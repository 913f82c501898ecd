using Vexa.Engine;

namespace Tovik;

/// <summary>Forgets what the game keeps in statics, so that a test or a workshop session starts as a fresh program would.</summary>
public static class GameStatics
{
    public static void Reset()
    {
        Controllers.ResetForTests();
        Pool.ResetForTests();
        EventController.ResetForTests();
        ModuleController.ResetForTests();
        BaseBehaviour.SingleClearFind();
        _Tovik_Kesh.Script.BaseBehaviour.SingleClearFind();
        EventDispatcher.ResetForTests();
        TweenControl.ResetForTests();
        StringHelper.ResetForTests();
        CameraHelper.ResetForTests();
        _TovikModules.SecurityPlayerPrefs.ResetForTests();
        SaveLog.ResetForTests();
        RecordSources.ResetForTests();
        LockedLevelController.ResetForTests();
        ConfigFiles.Current = ConfigFiles.Load(Path.Combine(AppInfo.ContentPath, "config"));
    }
}
