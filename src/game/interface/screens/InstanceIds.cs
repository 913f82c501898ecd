using System.Runtime.CompilerServices;
using Vexa.Engine;

namespace Tovik;

/// <summary>A number per scene object for the life of the run, so that tween ids of different objects never meet.</summary>
public static class InstanceIds
{
    private static readonly ConditionalWeakTable<SceneObject, object> s_Ids = new();
    private static int s_Next;

    public static int Of(SceneObject obj) => (int)s_Ids.GetValue(obj, static _ => Interlocked.Increment(ref s_Next));
}
