/*
 * Update polls the game clock and, once 1 / fps seconds have passed, puts the next sprite on
 * whichever targets Start found.
 */
using Vexa.Engine;

namespace Tovik;

/// <summary>A flip-book: steps through its frames at a fixed rate on a sprite renderer or an interface image.</summary>
public sealed class LoopFrames : Behaviour
{
    internal int fps = 60;
    internal List<Sprite> listFrames = new();
    internal int m_Count;
    internal SpriteRenderer? m_SpriteRenderer;
    internal Image? m_Image;
    internal float m_LastTime;

    protected override void Start()
    {
        m_SpriteRenderer = SceneObject.GetComponent<SpriteRenderer>();
        m_Image = SceneObject.GetComponent<Image>();
    }

    protected override void Update()
    {
        // The empty check comes first because the modulo below would divide by zero on an empty
        // list.
        if (listFrames.Count == 0 || GameTime.Time - m_LastTime < 1f / fps)
        {
            return;
        }

        m_LastTime = GameTime.Time;
        // With 4 frames, index 3 stores 4, which wraps to 0 here.
        var index = m_Count % listFrames.Count;
        m_Count = index + 1;
        if (m_SpriteRenderer is not null)
        {
            m_SpriteRenderer.Sprite = listFrames[index];
        }

        if (m_Image is not null)
        {
            m_Image.Sprite = listFrames[index];
        }
    }
}
