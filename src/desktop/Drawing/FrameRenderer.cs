using Vexa.Engine;

namespace Vexa.Desktop.Drawing;

/// <summary>Draws the scene tree in the window at the draw stage of each frame, pass by pass.</summary>
public sealed class FrameRenderer : IFrameSystem
{
    private readonly List<IDrawPass> m_Passes = new();

    public DrawContext Context { get; } = new();

    public IReadOnlyList<IDrawPass> Passes => m_Passes;

    /// <summary>While set, frames draw nothing: what the window costs on its own, which the bench sets beside the drawn frames.</summary>
    public bool Blank { get; set; }

    public void Add(IDrawPass pass) => m_Passes.Add(pass);

    public void Tick(Runtime runtime)
    {
        if (Blank)
        {
            return;
        }

        foreach (var pass in m_Passes)
        {
            pass.Draw(runtime, Context);
        }
    }
}
