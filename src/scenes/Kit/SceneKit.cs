using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes;

/// <summary>Small builders that every scene shares: the hub with its controllers, the camera, canvases and pictures.</summary>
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

    public static Camera MainCamera()
    {
        var obj = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        obj.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        var camera = obj.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = Screen.Height / 200f;
        return camera;
    }

    public static Canvas Canvas(string name, int sortOrder = 0)
    {
        var canvas = new SceneObject(name, rect: true).AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>A picture that covers its parent, cut to keep its proportions.</summary>
    public static Image Backdrop(Component parent, Sprite sprite)
    {
        var image = Picture(parent, sprite, Vector2.Zero);
        image.RectTransform.Stretch();
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A picture at its natural size times a scale, centred at a point of its parent (from its centre, y up).</summary>
    public static Image Picture(Component parent, Sprite sprite, Vector2 at, float scale = 1f)
    {
        var obj = new SceneObject(sprite.Key, parent.Transform, rect: true);
        var rect = (RectTransform)obj.Transform;
        rect.SizeDelta = sprite.Size * scale;
        rect.AnchoredPosition = at;
        var image = obj.AddComponent<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }
}
