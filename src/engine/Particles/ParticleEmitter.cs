using System.Numerics;

namespace Vexa.Engine;

/// <summary>Emits, moves and ages small particles on the engine's clock, drawn as sprites or small meshes.</summary>
/// <remarks>Particles live in one array sized by <see cref="MaxParticles"/>; a running emitter allocates nothing per frame.</remarks>
public sealed partial class ParticleEmitter : Renderer
{
    /// <summary>Metres per second squared that a gravity modifier of 1 pulls down with.</summary>
    public const float Gravity = 9.81f;

    private readonly List<ParticleBurst> m_Bursts = new();
    private Particle[] m_Particles = [];
    private int m_Count;
    private float m_Time;
    private float m_EmitDebt;
    private bool m_Playing;
    private bool m_Emitting;

    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration { get; set; } = 5f;

    public bool Looping { get; set; } = true;

    public bool PlayOnAwake { get; set; } = true;

    /// <summary>No more than this many live at once; further births are skipped.</summary>
    public int MaxParticles { get; set; } = 100;

    public FloatRange StartLifetime { get; set; } = 1f;

    public FloatRange StartSpeed { get; set; } = 1f;

    public FloatRange StartSize { get; set; } = 0.1f;

    /// <summary>Degrees about the view axis.</summary>
    public FloatRange StartRotation { get; set; } = 0f;

    public ColorRange StartColor { get; set; } = Color.White;

    /// <summary>Multiple of <see cref="Gravity"/> that pulls particles down the world's -Y.</summary>
    public float GravityModifier { get; set; }

    /// <summary>The share of its speed a particle loses each second to the air, from 0 (none); paper falls slowly by it.</summary>
    public float Drag { get; set; }

    /// <summary>Particles emitted per second while emitting.</summary>
    public float RateOverTime { get; set; } = 10f;

    public SimulationSpace SimulationSpace { get; set; } = SimulationSpace.Local;

    /// <summary>Runs on real time, so that it plays on while the game's time scale is 0.</summary>
    public bool UseUnscaledTime { get; set; }

    public EmitterShape Shape { get; set; } = new();

    /// <summary>Colour multiplied in from the start to the end of each particle's life.</summary>
    public ColorRange ColorOverLifetime { get; set; } = Color.White;

    /// <summary>Size multiplier from the start to the end of each particle's life.</summary>
    public FloatRange SizeOverLifetime { get; set; } = 1f;

    /// <summary>The picture of each particle, or null.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>A small mesh drawn for each particle instead of a picture, or null.</summary>
    public Mesh? Mesh { get; set; }

    public IList<ParticleBurst> Bursts => m_Bursts;

    public int ParticleCount => m_Count;

    /// <summary>The live particles, for the renderer; valid until the next frame.</summary>
    public ReadOnlySpan<Particle> Particles => m_Particles.AsSpan(0, m_Count);

    public bool IsPlaying => m_Playing;

    /// <summary>Playing, or still showing particles after it stopped emitting.</summary>
    public bool IsAlive => m_Playing || m_Count > 0;

    public override Bounds WorldBounds
    {
        get
        {
            var origin = Transform.Position;
            if (m_Count == 0)
            {
                return new Bounds(origin, Vector3.Zero);
            }

            var bounds = new Bounds(WorldPosition(m_Particles[0]), Vector3.Zero);
            for (var i = 1; i < m_Count; i++)
            {
                bounds = bounds.Encapsulate(WorldPosition(m_Particles[i]));
            }

            return bounds;
        }
    }

    /// <summary>Starts emitting from the beginning of a cycle; particles already alive carry on.</summary>
    public void Play()
    {
        EnsureCapacity();
        m_Playing = true;
        m_Emitting = true;
        m_Time = 0f;
        m_EmitDebt = 0f;
        FireBursts(-1f, 0f);
    }

    /// <summary>Stops emitting; live particles fade out their lives unless cleared too.</summary>
    public void Stop(bool clear = false)
    {
        m_Playing = false;
        m_Emitting = false;
        if (clear)
        {
            Clear();
        }
    }

    /// <summary>Removes every live particle at once.</summary>
    public void Clear() => m_Count = 0;

    /// <summary>Emits a number of particles now, playing or not.</summary>
    public void Emit(int count)
    {
        EnsureCapacity();
        for (var i = 0; i < count; i++)
        {
            Spawn();
        }
    }

    /// <summary>A particle's position in world space.</summary>
    public Vector3 WorldPosition(in Particle particle) =>
        SimulationSpace == SimulationSpace.World ? particle.Position : Transform.TransformPoint(particle.Position);

    protected internal override void Start()
    {
        if (PlayOnAwake && !m_Playing)
        {
            Play();
        }
    }

    protected internal override void Update()
    {
        var clock = SceneObject.Runtime.Time;
        Simulate(UseUnscaledTime ? clock.UnscaledDeltaTime : clock.DeltaTime);
    }

    private void EnsureCapacity()
    {
        if (m_Particles.Length != MaxParticles)
        {
            var grown = new Particle[Math.Max(MaxParticles, 0)];
            m_Count = Math.Min(m_Count, grown.Length);
            Array.Copy(m_Particles, grown, m_Count);
            m_Particles = grown;
        }
    }
}
