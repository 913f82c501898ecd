namespace Vexa.Engine;

/// <summary>Plays animation clips on its object by state name, with crossfades, parameters and event marks.</summary>
public sealed partial class Animator : Behaviour
{
    private readonly Dictionary<string, AnimatorState> m_States = new(StringComparer.Ordinal);
    private readonly Dictionary<AnimatorState, ClipBinding> m_Bindings = new();
    private readonly List<AnimatorTransition> m_Transitions = new();
    private readonly List<IAnimationEventReceiver> m_Receivers = new(2);
    private AnimatorState? m_Current;
    private ClipBinding? m_Binding;
    private float m_Time;
    private int m_Passes;
    private float m_FadeSeconds;
    private float m_FadeElapsed;

    /// <summary>The state played when the animator is first switched on, or null.</summary>
    public string? DefaultState { get; set; }

    /// <summary>Multiplies the speed of every state.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Plays on real time, which runs on while the game's time scale is 0.</summary>
    public bool UseRealTime { get; set; }

    public AnimatorState? CurrentState => m_Current;

    /// <summary>Passes played of the current state: 0.5 halfway through the first, 2.25 a quarter into the third.</summary>
    public float NormalizedTime => m_Current is null ? 0f : m_Passes + (m_Current.Clip.Length > 0f ? m_Time / m_Current.Clip.Length : 1f);

    /// <summary>True while a crossfade into the current state runs.</summary>
    public bool IsFading => m_FadeSeconds > 0f && m_FadeElapsed < m_FadeSeconds;

    public AnimatorState AddState(string name, AnimationClip clip, float speed = 1f)
    {
        var state = new AnimatorState(name, clip) { Speed = speed };
        m_States[name] = state;
        return state;
    }

    public void AddTransition(AnimatorTransition transition) => m_Transitions.Add(transition);

    public bool HasState(string name) => m_States.ContainsKey(name);

    /// <summary>True while this state is the current one and its clip is looping or not yet at its end.</summary>
    public bool IsPlaying(string stateName) =>
        m_Current is { } s && s.Name == stateName && (s.Clip.Loop || m_Time < s.Clip.Length);

    /// <summary>Switches to the state at once, at a share of its length, and shows its first frame now.</summary>
    public void Play(string stateName, float normalizedTime = 0f) => Switch(stateName, 0f, normalizedTime);

    /// <summary>Blends from the current pose into the state over the given seconds.</summary>
    public void CrossFade(string stateName, float seconds, float normalizedTime = 0f) => Switch(stateName, seconds, normalizedTime);

    protected internal override void OnEnable()
    {
        if (m_Current is null && DefaultState is not null)
        {
            Play(DefaultState);
        }
    }

    protected internal override void Update()
    {
        if (m_Current is null)
        {
            return;
        }

        TakeTransition();
        var clock = SceneObject.Runtime.Time;
        var dt = UseRealTime ? clock.UnscaledDeltaTime : clock.DeltaTime;
        var state = m_Current!;
        var speed = state.Speed * Speed * (state.SpeedParameter is { } p ? GetFloat(p, 1f) : 1f);
        Advance(MathF.Max(0f, dt * speed));
        m_FadeElapsed += dt;
        Sample();
    }

    private void Switch(string stateName, float fadeSeconds, float normalizedTime)
    {
        if (!m_States.TryGetValue(stateName, out var state))
        {
            Log.Warning($"Animator on {Name} has no state {stateName}");
            return;
        }

        if (!m_Bindings.TryGetValue(state, out var binding))
        {
            binding = new ClipBinding(state.Clip, Transform);
            m_Bindings[state] = binding;
        }

        m_Current = state;
        m_Binding = binding;
        var length = state.Clip.Length;
        var start = Math.Clamp(normalizedTime, 0f, 1f) * length;
        m_Time = start;
        m_Passes = 0;
        m_FadeSeconds = MathF.Max(0f, fadeSeconds);
        m_FadeElapsed = 0f;
        if (m_FadeSeconds > 0f)
        {
            binding.Capture();
        }
        else
        {
            Sample();
        }

        // Marks at the very start belong to this pass; start at -1 so that they are reached.
        FireEvents(start > 0f ? start : -1f, start);
    }

    private void Advance(float step)
    {
        var clip = m_Current!.Clip;
        var length = clip.Length;
        var from = m_Time;
        var to = m_Time + step;
        if (!clip.Loop || length <= 0f)
        {
            to = MathF.Min(to, length);
            FireEvents(from, to);
            m_Time = to;
            return;
        }

        while (to >= length)
        {
            FireEvents(from, length);
            to -= length;
            from = -1f;
            m_Passes++;
            if (m_Current?.Clip != clip)
            {
                return;
            }
        }

        FireEvents(from, to);
        m_Time = to;
    }

    private void Sample()
    {
        var weight = m_FadeSeconds > 0f ? Math.Clamp(m_FadeElapsed / m_FadeSeconds, 0f, 1f) : 1f;
        m_Binding!.Apply(m_Time, weight);
    }

    // Fires the marks in (from, to]; a receiver that switches state stops the rest of this pass.
    private void FireEvents(float from, float to)
    {
        var state = m_Current;
        var events = state!.Clip.Events;
        for (var i = 0; i < events.Count; i++)
        {
            var mark = events[i];
            if (mark.Time <= from || mark.Time > to)
            {
                continue;
            }

            m_Receivers.Clear();
            SceneObject.GetComponents(m_Receivers);
            for (var r = 0; r < m_Receivers.Count; r++)
            {
                var receiver = m_Receivers[r];
                try
                {
                    receiver.OnAnimationEvent(mark.Parameter);
                }
                catch (Exception e)
                {
                    Log.Exception(e, receiver);
                }

                if (m_Current != state)
                {
                    return;
                }
            }
        }
    }
}
