namespace Vexa.Engine;

/// <summary>The steps of one save of the preferences file, in the order they run.</summary>
public enum PrefsWriteStep
{
    OpenTemporary,
    WriteFirstHalf,
    WriteRest,
    Sync,
    CopyBackup,
    ReplaceBackup,
    ReplaceFile,
}
