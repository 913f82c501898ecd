using Vexa.Engine;

namespace Tovik;

/// <summary>The one background picture of a screen.</summary>
public sealed class BackgroundGroup : Behaviour
{
    internal Image? m_ImgBackground;

    public void SetBackground(Sprite sprite)
    {
        if (m_ImgBackground is not null)
        {
            m_ImgBackground.Sprite = sprite;
        }
    }
}
