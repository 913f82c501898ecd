using Vexa.Engine;

namespace Tovik;

/// <summary>A level's tutorial: a pointing hand, hidden until the tutorial starts.</summary>
public class TutorialV2 : _KeshBaseBehaviour
{
    public SceneObject? hand;
    public bool isActive;

    protected override void Awake() => hand?.SetActive(false);

    public virtual void StartTutorial()
    {
    }
}
