/*
 * Writes a labelled pair as three log entries or formats a vector as text such as "(1, 2)";
 * numbers follow the current culture, so the decimal separator can vary.
 */
using System.Numerics;

/// <summary>Logging and text forms of vectors.</summary>
public static class LogHelper
{
    public static void Log(Vector2 vector, string label) => Log(vector.X, vector.Y, label);

    public static void Log(float x, float y, string label)
    {
        Vexa.Engine.Log.Info(label);
        Vexa.Engine.Log.Info("x: " + x);
        Vexa.Engine.Log.Info("y: " + y);
    }

    public static string Log(Vector2 vector) => string.Format("({0}, {1})", vector.X, vector.Y);

    public static string Log(Vector3 vector) => string.Format("({0}, {1}, {2})", vector.X, vector.Y, vector.Z);
}
