using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;

namespace Twofold.Engine.Ui;

/// <summary>
/// Emits small sprites (soft discs when no sprite is set) at <see cref="Rate"/> per second while
/// <see cref="Emitting"/>, and in bursts. Each particle flies in a direction within
/// <see cref="Spread"/> of <see cref="Direction"/>, falls with <see cref="Gravity"/>, and over
/// its lifetime blends from the start colour and size to the end ones. Particles already out
/// live on when emission stops, so a trail fades out rather than vanishing. Emitted particles
/// stay where they were emitted when the emitter moves.
/// </summary>
public sealed partial class ParticleEmitter : Widget, IWorldDrawable
{
    Particle[] particles = new Particle[64];
    Random random = new(1);
    float pending;
    int count;
    int seed = 1;

    public ParticleEmitter() => RaycastTarget = false;

    public ParticleSpace Space { get; set => Change(ref field, value); } = ParticleSpace.Screen;

    public bool Emitting { get; set; } = true;

    /// <summary>Particles per second while emitting.</summary>
    public float Rate { get; set; } = 10f;

    /// <summary>Particles sent out at once at the first frame and each time the object is activated.</summary>
    public int StartBurst { get; set; }

    public float LifetimeMin { get; set; } = 1f;

    public float LifetimeMax { get; set; } = 1f;

    public float SpeedMin { get; set; } = 100f;

    public float SpeedMax { get; set; } = 100f;

    /// <summary>Direction of flight in degrees, counter-clockwise from the right (90 is up).</summary>
    public float Direction { get; set; } = 90f;

    /// <summary>Width in degrees of the cone particles fly out in (360: every way).</summary>
    public float Spread { get; set; } = 360f;

    /// <summary>Downward pull, in units per second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>Particles start at a random point within this distance of the emitter.</summary>
    public float Radius { get; set; }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    public float StartSize { get; set; } = 16f;

    public float EndSize { get; set; } = 16f;

    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>Most particles alive at once; further emission waits for room.</summary>
    public int MaxParticles { get; set; } = 256;

    /// <summary>Drawing order among world drawables (world space only).</summary>
    public int SortingOrder { get; set; }

    /// <summary>Runs on real time, so it keeps moving while the game's time scale is 0.</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>Seeds the emitter's random numbers, so a run can be repeated.</summary>
    public int Seed
    {
        get => seed;
        set
        {
            seed = value;
            random = new Random(value);
        }
    }

    public int ParticleCount => count;

    /// <summary>Sends out this many particles now.</summary>
    public void Burst(int particlesToEmit)
    {
        if (particlesToEmit <= 0 || !IsActive) return;
        var origin = EmitterPosition(out var scale);
        for (var i = 0; i < particlesToEmit && count < MaxParticles; i++) Spawn(origin, scale);
        MarkChanged();
    }

    /// <summary>Removes every live particle.</summary>
    public void Clear()
    {
        if (count > 0) MarkChanged();
        count = 0;
        pending = 0f;
    }

    protected override void OnFirstFrame() => Burst(StartBurst);

    protected override void OnActivated()
    {
        if (Started) Burst(StartBurst);
    }

    protected override void OnFrame()
    {
        var delta = UseUnscaledTime ? Time.UnscaledDelta : Time.Delta;
        if (delta <= 0f) return;
        var origin = EmitterPosition(out var scale);
        // Live particles move every frame, and the last one leaving changes the picture too.
        if (count > 0) MarkChanged();
        Step(delta, scale);
        if (!Emitting || Rate <= 0f) return;
        pending += Rate * delta;
        var due = (int)pending;
        if (due == 0) return;
        pending -= due;
        for (var i = 0; i < due && count < MaxParticles; i++) Spawn(origin, scale);
        MarkChanged();
    }

    /// <summary>Ages and moves the particles, dropping those past their lifetime; scale turns emitter units into drawing units.</summary>
    void Step(float delta, float scale)
    {
        var gravity = Gravity * scale * delta;
        for (var i = 0; i < count;)
        {
            ref var p = ref particles[i];
            p.Age += delta;
            if (p.Age >= p.Lifetime)
            {
                particles[i] = particles[--count];
                continue;
            }
            // Screen space runs in window pixels, where y grows downwards.
            p.Velocity.Y += Space == ParticleSpace.Screen ? gravity : -gravity;
            p.Position += p.Velocity * delta;
            i++;
        }
    }

    void Spawn(Vector2 origin, float scale)
    {
        if (count == particles.Length) Array.Resize(ref particles, Math.Min(Math.Max(1, MaxParticles), particles.Length * 2));
        if (count >= particles.Length) return;
        var angle = (Direction + (Next() - 0.5f) * Spread) * MathF.PI / 180f;
        var speed = Range(SpeedMin, SpeedMax) * scale;
        var (sin, cos) = MathF.SinCos(angle);
        var flip = Space == ParticleSpace.Screen ? -1f : 1f;
        var offsetAngle = Next() * MathF.Tau;
        var offset = MathF.Sqrt(Next()) * Radius * scale;
        particles[count++] = new Particle
        {
            Position = origin + new Vector2(MathF.Cos(offsetAngle) * offset, MathF.Sin(offsetAngle) * offset),
            Velocity = new Vector2(cos * speed, sin * speed * flip),
            Lifetime = Math.Max(1e-3f, Range(LifetimeMin, LifetimeMax)),
        };
    }

    float Next() => (float)random.NextDouble();

    float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>Where new particles start, and how many drawing units one emitter unit is (1 in the world).</summary>
    Vector2 EmitterPosition(out float scale)
    {
        if (Space == ParticleSpace.World)
        {
            scale = 1f;
            var p = Transform.Position;
            return new Vector2(p.X, p.Y);
        }
        var layout = UiLayout.Of(Transform);
        scale = layout.Scale.Y;
        return layout.Pivot;
    }

    internal override Component CloneForCopy()
    {
        var copy = (ParticleEmitter)base.CloneForCopy();
        copy.particles = new Particle[particles.Length];
        copy.count = 0;
        copy.pending = 0f;
        copy.random = new Random(seed);
        return copy;
    }
}
