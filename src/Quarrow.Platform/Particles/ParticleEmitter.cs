namespace Quarrow.Platform.Particles;

/// <summary>
/// Releases particles into the world, steadily or in bursts. They exist only in frames that are drawn, so no rule may
/// depend on one, and they vanish when the object is hidden.
/// </summary>
/// <param name="style">How they move and look.</param>
public sealed class ParticleEmitter(ParticleStyle style) : Component
{
    private const int OverlappingBursts = 3;

    private ParticleFlight[] flights = [];
    private Particle[] particles = [];
    private int count;
    private double nextBirth;
    private double? burstTime;
    private (double Time, Vector3 Position) lastDrawn;

    /// <summary>How the particles move and look.</summary>
    public ParticleStyle Style => style;

    /// <summary>Whether the steady stream runs. Particles already out live on.</summary>
    public bool Emitting
    {
        get;
        set
        {
            // Figures and boats say it every frame they are posed; saying it again changes nothing.
            if (field == value)
            {
                return;
            }

            nextBirth = field ? nextBirth : Engine.Time;
            field = value;
            PreparesToDraw |= value;
        }
    } = true;

    /// <summary>Whether a burst goes off each time the object is shown.</summary>
    public bool PlaysWhenShown { get; init; }

    /// <summary>The living particles, as of the last <see cref="Engine.PrepareToDraw"/>.</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Releases a burst.</summary>
    public void Play()
    {
        // An idle emitter has not noted where it was for the pictures since, so a burst is born where it is now.
        if (!PreparesToDraw)
        {
            lastDrawn = (Engine.Time, Node.Position);
        }

        (burstTime, PreparesToDraw) = (Engine.Time, true);
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        (count, nextBirth, lastDrawn) = (0, Engine.Time, (Engine.Time, Node.Position));
        if (PlaysWhenShown)
        {
            Play();
        }
    }

    /// <inheritdoc/>
    protected override void BeforeDraw()
    {
        // Most emitters of a crowd are idle, and are left alone until they emit again. So is one whose style only bursts,
        // between its bursts, however it is told to stream.
        if (count == 0 && burstTime is null && !(Emitting && style.Rate > 0))
        {
            PreparesToDraw = false;
            return;
        }

        double now = Engine.Time;
        for (int i = count - 1; i >= 0; i--)
        {
            if (flights[i].IsOver(now))
            {
                flights[i] = flights[--count];
            }
        }

        for (int i = 0; burstTime is { } time && i < style.Burst; i++)
        {
            Release(time);
        }

        if (Emitting && style.Rate > 0)
        {
            for (nextBirth = Math.Max(nextBirth, now - style.Life); nextBirth <= now; nextBirth += 1 / style.Rate)
            {
                Release(nextBirth);
            }
        }

        (burstTime, lastDrawn) = (null, (now, Node.Position));
        for (int i = 0; i < count; i++)
        {
            particles[i] = flights[i].At(now, style);
        }
    }

    private void Release(double time)
    {
        if (flights.Length == 0)
        {
            int capacity = (int)(style.Rate * style.Life) + 1 + (style.Burst * OverlappingBursts);
            (flights, particles) = (new ParticleFlight[capacity], new Particle[capacity]);
        }

        // Born where the emitter was at that moment, so that a trail has no gaps at a low frame rate.
        Matrix4x4 emitter = Node.WorldMatrix;
        if (time < Engine.Time && time >= lastDrawn.Time)
        {
            float share = (float)((time - lastDrawn.Time) / (Engine.Time - lastDrawn.Time));
            emitter.Translation = Vector3.Lerp(lastDrawn.Position, emitter.Translation, share);
        }

        ParticleFlight flight = new(style, emitter, time);
        if (count < flights.Length && !flight.IsOver(Engine.Time))
        {
            flights[count++] = flight;
        }
    }
}
