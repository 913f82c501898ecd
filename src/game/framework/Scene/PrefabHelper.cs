using Vexa.Engine;

/// <summary>The one front through which both game modes take scene objects from templates and give them back.</summary>
public static class PrefabHelper
{
    /// <summary>Readies the template's pool.</summary>
    public static void SetUpPrefab(Template? template) => SetUpPrefab(template, 0);

    /// <summary>Readies the template's pool with this many inactive instances made ahead.</summary>
    public static void SetUpPrefab(Template? template, int initNumber)
    {
        if (template is null)
        {
            Log.Error("prefab is null");
            return;
        }

        TemplatePool.Current.Prepare(template, initNumber);
    }

    /// <summary>A pooled instance when there is one, else a new one: active, at the origin, with no rotation.</summary>
    public static SceneObject Clone(Template template) => TemplatePool.Current.Take(template);

    public static SceneObject Clone(Template template, Transform? parent) => TemplatePool.Current.Take(template, parent);

    public static T? Clone<T>(Template template) where T : class => Clone(template).GetComponent<T>();

    /// <summary>An instance placed where the template's placement stands, with its rotation.</summary>
    public static SceneObject CloneTransform(Template template)
    {
        var obj = Clone(template);
        if (template.Placement is { } placement)
        {
            obj.Transform.Position = placement.Transform.Position;
            obj.Transform.Rotation = placement.Transform.Rotation;
        }

        return obj;
    }

    /// <summary>An interface instance beside the template's placement, with its place, turn, scale and size.</summary>
    public static SceneObject CloneRectTransform(Template template)
    {
        var placement = template.Placement;
        var obj = Clone(template, placement?.Transform.Parent);
        if (placement?.Transform is RectTransform from && obj.Transform is RectTransform to)
        {
            to.Position = from.Position;
            to.Rotation = from.Rotation;
            to.LocalScale = from.LocalScale;
            to.AnchoredPosition = from.AnchoredPosition;
            to.LocalPosition = to.LocalPosition with { Z = from.LocalPosition.Z };
            to.SizeDelta = from.SizeDelta;
        }

        return obj;
    }

    /// <summary>An instance that shows the placement's sprite.</summary>
    public static SceneObject CloneRenderer(Template template)
    {
        var obj = Clone(template);
        if (template.Placement?.GetComponent<SpriteRenderer>() is { } from && obj.GetComponent<SpriteRenderer>() is { } to)
        {
            to.Sprite = from.Sprite;
        }

        return obj;
    }

    /// <summary>Gives the object back to its template's pool, switched off; an object from no template is destroyed.</summary>
    public static void Destroy(SceneObject? obj)
    {
        if (obj is not null)
        {
            TemplatePool.Current.Give(obj);
        }
    }
}
