namespace Vexa.Engine;

/// <summary>The places in a frame where an engine system (physics, tweens, drawing) takes its turn.</summary>
public enum FrameStage
{
    /// <summary>Once per physics step, after the behaviours' fixed updates.</summary>
    PhysicsStep,

    /// <summary>After the updates and routines, before the after-frame calls.</summary>
    Tweens,

    /// <summary>After the after-frame calls; a window run draws the scene here.</summary>
    Draw,
}

/// <summary>An engine system that runs at one stage of every frame.</summary>
public interface IFrameSystem
{
    void Tick(Runtime runtime);
}
