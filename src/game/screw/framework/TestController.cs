using Tovik;
using Vexa.Engine;

namespace _Tovik_Kesh.Script.Controller;

/// <summary>The screw mode's developer key: Space reloads the scene; on start it sets the display's greeting bobbing.</summary>
public sealed class TestController : _EmptyController, IEventStart, IEventUpdate
{
    private const float BobDepth = 200f;
    private const float BobSeconds = 2f;

    public new void BehaviourStart()
    {
        var hello = UI?.textHello;
        Log.Info("textHello " + hello?.SceneObject.Name);
        if (hello is not null)
        {
            var rect = hello.RectTransform;
            rect.AnchorMoveYTo(rect.AnchoredPosition.Y - BobDepth, BobSeconds).SetLoops(-1, LoopType.Yoyo);
        }
    }

    public void BehaviourUpdate(float deltaTime) => SceneReload.CheckKey();
}
