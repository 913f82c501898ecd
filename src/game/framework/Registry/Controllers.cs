using Vexa.Engine;

namespace Tovik;

/// <summary>The program-wide map from a controller's exact type to the controller.</summary>
public static class Controllers
{
    private static readonly Dictionary<Type, object?> m_Dict = new();

    /// <summary>Stores the controller under T, replacing an earlier one.</summary>
    public static void Add<T>(T controller) where T : class
    {
        if (controller is null)
        {
            Log.Error("add null controller");
        }

        m_Dict[typeof(T)] = controller;
    }

    /// <summary>The controller stored under T, or null.</summary>
    public static T? Get<T>() where T : class => m_Dict.TryGetValue(typeof(T), out var c) ? c as T : null;

    /// <summary>Forgets every controller, as at program start.</summary>
    internal static void ResetForTests() => m_Dict.Clear();
}
