using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes;

/// <summary>Small builders that every scene shares: the hub, its controllers and the container of those kept across loads.</summary>
internal static class SceneKit
{
    /// <summary>The scene's hub, kept across scene loads.</summary>
    public static EventController Hub(string name = "EventController")
    {
        var hub = new SceneObject(name).AddComponent<EventController>();
        hub.m_IsDontDestroy = true;
        return hub;
    }

    /// <summary>A child object of the hub or container that carries one controller.</summary>
    public static T Controller<T>(Component parent) where T : Component, new() =>
        new SceneObject(typeof(T).Name, parent.Transform).AddComponent<T>();

    /// <summary>The container of the controllers that outlive scene loads, with its parent object.</summary>
    public static Transform StaticControllers()
    {
        var container = new SceneObject("StaticObjects").AddComponent<StaticObjectsContainer>();
        var parent = new SceneObject("Controllers", container.Transform).Transform;
        container.staticControllersParent = parent;
        return parent;
    }
}
