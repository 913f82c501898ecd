/*
 * Keeps bool and float values by name; Update checks the transitions against them before it
 * advances time, so a new state already plays in that frame.
 */
namespace Vexa.Engine;

/// <summary>The animator's named parameters and the transitions they drive.</summary>
public sealed partial class Animator
{
    private readonly Dictionary<string, bool> m_Bools = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> m_Floats = new(StringComparer.Ordinal);

    public void SetBool(string name, bool value) => m_Bools[name] = value;

    public bool GetBool(string name) => m_Bools.TryGetValue(name, out var v) && v;

    public void SetFloat(string name, float value) => m_Floats[name] = value;

    public float GetFloat(string name, float fallback = 0f) => m_Floats.TryGetValue(name, out var v) ? v : fallback;

    // Takes the first transition whose condition holds, in the order they were added.
    private void TakeTransition()
    {
        foreach (var t in m_Transitions)
        {
            // A null From matches any state. Skipping the current state as target keeps a bool
            // that stays true from restarting it every frame.
            if (t.To == m_Current!.Name || (t.From is not null && t.From != m_Current.Name))
            {
                continue;
            }

            // An unset bool counts as false. Without a parameter, a non-looping clip must have
            // ended: with length 2, m_Time has reached 2.
            var holds = t.Parameter is { } p
                ? GetBool(p) == t.Value
                : !m_Current.Clip.Loop && m_Time >= m_Current.Clip.Length;
            if (holds)
            {
                CrossFade(t.To, t.FadeSeconds);
                return;
            }
        }
    }
}
