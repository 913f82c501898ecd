using Vexa.Engine;

namespace Vexa.Scenes.Screw;

/// <summary>Keeps a picture shown exactly while another object is: a label's backing leaves with its label.</summary>
internal sealed class ShownWith : Behaviour
{
    public SceneObject? picture;
    public SceneObject? label;

    protected override void LateUpdate()
    {
        if (picture is not null && label is not null && picture.ActiveSelf != label.ActiveSelf)
        {
            picture.SetActive(label.ActiveSelf);
        }
    }
}
