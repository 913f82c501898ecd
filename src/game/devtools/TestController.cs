namespace Tovik;

/// <summary>The puzzle's developer key: Space reloads the scene.</summary>
public sealed class TestController : _EmptyController, IEventUpdate
{
    public void BehaviourUpdate(float deltaTime) => SceneReload.CheckKey();
}
