/*
 * Steps the emitter's particles through birth, motion and death. Simulate ages and moves the
 * living first and emits afterwards, so a newborn keeps its birth position until the next step.
 * The living fill the first m_Count slots of m_Particles in no fixed order, as Spawn appends and
 * Age fills gaps from the end. Play or Emit must have sized that array, or Spawn has no room and
 * adds nothing.
 */
using System.Numerics;

namespace Vexa.Engine;

/// <summary>Births, motion and ageing of the particles, one step at a time.</summary>
public sealed partial class ParticleEmitter
{
    private const float DegToRad = MathF.PI / 180f;

    /// <summary>Advances the emitter by a number of seconds: ages and moves particles, then emits what this span owes.</summary>
    public void Simulate(float seconds)
    {
        if (seconds <= 0f)
        {
            return;
        }

        Age(seconds);
        // Checked after Age, so that particles of a stopped emitter still live out their time.
        if (!m_Emitting)
        {
            return;
        }

        var before = m_Time;
        m_Time += seconds;
        // The fraction of a particle still owed carries over between steps. At a rate of 10 and
        // steps of 0.016 s each adds 0.16, so the seventh step reaches 1.12, spawns one and keeps
        // 0.12.
        m_EmitDebt += RateOverTime * seconds;
        var due = (int)m_EmitDebt;
        m_EmitDebt -= due;
        for (var i = 0; i < due; i++)
        {
            Spawn();
        }

        // Capped at the cycle's end; what the step has left over belongs to the next cycle.
        FireBursts(before, MathF.Min(m_Time, Duration));
        if (m_Time < Duration)
        {
            return;
        }

        if (Looping)
        {
            // Keeps the overshoot: with a Duration of 5, a step from 4.9 to 5.1 fires (4.9, 5]
            // above and then (-1, 0.1] here. Starting from -1 lets a burst at time 0 fire, since
            // the lower bound is excluded.
            m_Time -= Duration;
            FireBursts(-1f, m_Time);
        }
        else
        {
            m_Emitting = false;
            m_Playing = false;
        }
    }

    private void Age(float seconds)
    {
        var pull = new Vector3(0f, -Gravity * GravityModifier * seconds, 0f);
        if (SimulationSpace == SimulationSpace.Local && pull != Vector3.Zero)
        {
            // Gravity pulls down the world, whichever way the emitter is turned.
            pull = Vector3.TransformNormal(pull, Transform.WorldToLocal);
        }

        // A drag of 2 over 0.1 s keeps 0.8 of the velocity; the floor of 0 stops a long step from
        // reversing it.
        var keep = Drag > 0f ? MathF.Max(0f, 1f - Drag * seconds) : 1f;
        var colorStart = ColorOverLifetime.Min;
        var colorEnd = ColorOverLifetime.Max;
        var i = 0;
        while (i < m_Count)
        {
            ref var p = ref m_Particles[i];
            p.Age += seconds;
            if (p.Age >= p.Lifetime)
            {
                // The last live particle takes the dead one's slot, and i stays put so that the
                // moved one is aged in this step too.
                m_Particles[i] = m_Particles[--m_Count];
                continue;
            }

            p.Velocity = (p.Velocity + pull) * keep;
            p.Position += p.Velocity * seconds;
            // Below 1, since expired particles were removed above, and Spawn's minimum lifetime
            // rules out dividing by zero.
            var t = p.Age / p.Lifetime;
            p.Size = p.StartSize * SizeOverLifetime.Lerp(t);
            p.Color = p.StartColor * Color.Lerp(colorStart, colorEnd, t);
            i++;
        }
    }

    /// <summary>Fires every burst whose time falls in (from, to] of the current cycle.</summary>
    private void FireBursts(float from, float to)
    {
        foreach (var burst in m_Bursts)
        {
            // A cycle count of 0 still fires once. Time 1, Interval 0.5 and Cycles 3 fire at 1,
            // 1.5 and 2.
            for (var cycle = 0; cycle < Math.Max(burst.Cycles, 1); cycle++)
            {
                var at = burst.Time + cycle * burst.Interval;
                if (at > from && at <= to)
                {
                    for (var k = 0; k < burst.Count; k++)
                    {
                        Spawn();
                    }
                }
            }
        }
    }

    private void Spawn()
    {
        // A birth that finds the array full is dropped, not put off, as its debt is already paid.
        if (m_Count >= m_Particles.Length)
        {
            return;
        }

        var (position, direction) = DrawBirthPlace();
        var velocity = direction * StartSpeed.Draw();
        // World particles are placed once, at birth, so moving the emitter later leaves them
        // behind; local ones follow it through WorldPosition.
        if (SimulationSpace == SimulationSpace.World)
        {
            position = Transform.TransformPoint(position);
            velocity = Vector3.TransformNormal(velocity, Transform.LocalToWorld);
        }

        var color = StartColor.Draw();
        var size = StartSize.Draw();
        m_Particles[m_Count++] = new Particle
        {
            Position = position,
            Velocity = velocity,
            StartColor = color,
            Color = color * ColorOverLifetime.Min,
            StartSize = size,
            Size = size * SizeOverLifetime.Min,
            Rotation = StartRotation.Draw(),
            Age = 0f,
            Lifetime = MathF.Max(StartLifetime.Draw(), 1e-4f),
        };
    }

    private (Vector3 position, Vector3 direction) DrawBirthPlace() => Shape.Kind switch
    {
        EmitterShapeKind.Circle => InCircle(Shape.Radius),
        EmitterShapeKind.Box => InBox(Shape.BoxSize),
        EmitterShapeKind.Cone => InCone(Shape.Radius, Shape.Angle),
        _ => (Vector3.Zero, AnyDirection()),
    };

    private static (Vector3, Vector3) InCircle(float radius)
    {
        var (sin, cos) = MathF.SinCos(GlobalRandom.Range(0f, 2f * MathF.PI));
        var outward = new Vector3(cos, sin, 0f);
        // The square root spreads births evenly over the area rather than crowding the centre.
        return (outward * radius * MathF.Sqrt(GlobalRandom.Range(0f, 1f)), outward);
    }

    /// <summary>
    /// Births fill a box centred on the emitter, and all head along its +Y.
    /// </summary>
    private static (Vector3, Vector3) InBox(Vector3 size)
    {
        var h = size * 0.5f;
        var p = new Vector3(GlobalRandom.Range(-h.X, h.X), GlobalRandom.Range(-h.Y, h.Y), GlobalRandom.Range(-h.Z, h.Z));
        return (p, Vector3.UnitY);
    }

    private static (Vector3, Vector3) InCone(float radius, float angle)
    {
        var (sin, cos) = MathF.SinCos(GlobalRandom.Range(0f, 2f * MathF.PI));
        // One draw sets both distance from the axis and tilt, so the centre goes straight up and
        // the rim leans by the full angle. At 45 degrees, a value of 0.5 leans about 27.
        var along = MathF.Sqrt(GlobalRandom.Range(0f, 1f));
        var around = new Vector3(cos, 0f, sin);
        var spread = MathF.Tan(angle * DegToRad) * along;
        return (around * radius * along, Vector3.Normalize(Vector3.UnitY + around * spread));
    }

    private static Vector3 AnyDirection()
    {
        // An even height combined with an even turn spreads directions evenly over the sphere,
        // without crowding the poles.
        var z = GlobalRandom.Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(GlobalRandom.Range(0f, 2f * MathF.PI));
        var ring = MathF.Sqrt(1f - z * z);
        return new Vector3(ring * cos, ring * sin, z);
    }
}
