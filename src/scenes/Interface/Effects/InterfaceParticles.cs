using System.Numerics;
using Vexa.Engine;

namespace Vexa.Scenes.Interface.Effects;

/// <summary>Runs a particle emitter inside the interface and shows each of its particles as a small picture: tumbling, fluttering paper.</summary>
/// <remarks>The emitter stays switched off so that the world never draws it; this behaviour steps it on the interface's clock.</remarks>
internal sealed class InterfaceParticles : Behaviour
{
    /// <summary>Turns per second a piece tumbles at most, and how fast it flutters (shows its edge and face in turn).</summary>
    private const float MaxSpin = 360f;
    private const float MinFlutter = 4f;
    private const float MaxFlutter = 11f;

    /// <summary>A fluttering piece never turns fully edge-on, so that it never vanishes.</summary>
    private const float ThinnestFace = 0.15f;

    /// <summary>The last share of its life in which a piece fades out.</summary>
    private const float FadeShare = 0.3f;

    internal required ParticleEmitter m_Emitter;
    internal required Sprite[] m_Pieces;

    /// <summary>The colours the pieces take, each piece one of them; the emitter's colour only dims them.</summary>
    internal required Color[] m_Colours;

    private readonly List<Image> m_Images = new();

    /// <summary>The pictures shown now, one per live particle.</summary>
    public int Shown { get; private set; }

    protected override void Update()
    {
        var clock = SceneObject.Runtime.Time;
        m_Emitter.Simulate(m_Emitter.UseUnscaledTime ? clock.UnscaledDeltaTime : clock.DeltaTime);
    }

    protected override void LateUpdate()
    {
        var particles = m_Emitter.Particles;
        while (m_Images.Count < particles.Length)
        {
            m_Images.Add(NewPiece(m_Images.Count));
        }

        for (var i = 0; i < m_Images.Count; i++)
        {
            var image = m_Images[i];
            var live = i < particles.Length;
            if (image.SceneObject.ActiveSelf != live)
            {
                image.SceneObject.SetActive(live);
            }

            if (live)
            {
                Place(image, particles[i]);
            }
        }

        Shown = particles.Length;
    }

    private Image NewPiece(int index)
    {
        var rect = (RectTransform)new SceneObject("Piece " + index, Transform, rect: true).Transform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 0.5f);
        var image = rect.SceneObject.AddComponent<Image>();
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>Lays a picture over its particle; its kind, spin and flutter come from the particle's own draws, so they hold all its life.</summary>
    private void Place(Image image, in Particle p)
    {
        var seed = Hash(p.StartSize, p.Lifetime);
        var sprite = m_Pieces[(int)(seed * m_Pieces.Length) % m_Pieces.Length];
        if (!ReferenceEquals(image.Sprite, sprite))
        {
            image.Sprite = sprite;
        }

        var rect = image.RectTransform;
        var length = MathF.Max(sprite.Size.X, sprite.Size.Y);
        rect.SizeDelta = sprite.Size * (p.Size / length);
        rect.LocalPosition = new Vector3(p.Position.X, p.Position.Y, 0f);
        var spin = (seed * 2f - 1f) * MaxSpin;
        var flutter = MinFlutter + (MaxFlutter - MinFlutter) * Fraction(seed * 7.31f);
        var face = MathF.Cos(p.Age * flutter + seed * MathF.Tau);
        rect.LocalEulerAngles = new Vector3(0f, 0f, p.Rotation + spin * p.Age);
        rect.LocalScale = new Vector3(MathF.Max(ThinnestFace, MathF.Abs(face)), 1f, 1f);
        var colour = m_Colours[(int)(Fraction(seed * 3.71f) * m_Colours.Length) % m_Colours.Length];
        image.Color = colour.WithAlpha(colour.A * p.Color.A * MathF.Min(1f, (1f - p.NormalizedAge) / FadeShare));
    }

    /// <summary>A number in [0, 1) that is the same for a particle all its life.</summary>
    private static float Hash(float a, float b) => Fraction(MathF.Sin(a * 12.9898f + b * 78.233f) * 43758.547f);

    private static float Fraction(float v) => v - MathF.Floor(v);
}
