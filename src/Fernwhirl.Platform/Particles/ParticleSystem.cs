using System.Numerics;

namespace Fernwhirl.Platform;

/// <summary>
/// A simple emitter of coloured quads: a burst on <see cref="Play"/> and, optionally, a steady stream until
/// <see cref="Stop"/>. Particles are kept in a fixed array (<see cref="Capacity"/>; extra ones are dropped), move in
/// world space from where the emitter was when they were born, and run on game time in LateUpdate.
/// </summary>
public sealed class ParticleSystem : Component, IWorldDrawable
{
    private Particle[] particles = new Particle[64];
    private int liveCount;
    private bool emitting;
    private bool awaitingStop;
    private float emitDebt;
    private string sortingLayer = SortingLayers.Default;

    /// <summary>The picture of each particle; null draws plain quads.</summary>
    public SpriteFrame? Frame { get; set; }

    /// <summary>Colour (alpha included) of a newborn particle.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Colour at the end of a particle's life; by default the start colour faded out.</summary>
    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>Height of a particle in world units at birth (the width follows the picture's shape).</summary>
    public float StartSize { get; set; } = 0.2f;

    /// <summary>Height of a particle in world units as it dies.</summary>
    public float EndSize { get; set; } = 0.05f;

    /// <summary>Shortest life of a particle in seconds of game time.</summary>
    public float LifetimeMin { get; set; } = 0.5f;

    /// <summary>Longest life of a particle; a burst is over this long after it was emitted.</summary>
    public float LifetimeMax { get; set; } = 1f;

    /// <summary>Starting speed range, world units per second.</summary>
    public float SpeedMin { get; set; } = 1f;

    /// <summary>Top of the starting speed range.</summary>
    public float SpeedMax { get; set; } = 3f;

    /// <summary>Centre of the emission cone in world degrees, counter-clockwise from +x (90: straight up).</summary>
    public float Direction { get; set; } = 90f;

    /// <summary>Full width of the emission cone in degrees; 360 sprays every way.</summary>
    public float Spread { get; set; } = 360f;

    /// <summary>Particles are born anywhere inside this radius around the emitter.</summary>
    public float Radius { get; set; }

    /// <summary>Acceleration in world units per second squared.</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>Particles emitted at once by <see cref="Play"/>.</summary>
    public int BurstCount { get; set; } = 12;

    /// <summary>Particles per second emitted from Play until Stop; 0 for a burst only.</summary>
    public float EmissionRate { get; set; }

    /// <summary>Most particles alive at once. Setting it clears the live particles and allocates: do it while idle.</summary>
    public int Capacity
    {
        get => particles.Length;
        set
        {
            var size = Math.Clamp(value, 1, 100_000);
            if (size == particles.Length) return;
            particles = new Particle[size];
            liveCount = 0;
        }
    }

    /// <summary>Sorting layer among the world's sprites (see <see cref="SortingLayers"/>).</summary>
    public string SortingLayer
    {
        get => sortingLayer;
        set
        {
            sortingLayer = value;
            LayerRank = SortingLayers.Rank(value);
        }
    }

    /// <summary>Order within the sorting layer; higher draws on top.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Drawing rank of <see cref="SortingLayer"/>.</summary>
    public int LayerRank { get; private set; } = 1;

    /// <summary>Registration number with the renderer; later ones draw on top at equal order.</summary>
    public long Sequence { get; private set; }

    /// <summary>True while there is something to draw.</summary>
    public bool Visible => liveCount > 0 && IsActiveAndEnabled;

    /// <summary>True while particles live or the emitter is still streaming.</summary>
    public bool IsAlive => liveCount > 0 || emitting;

    /// <summary>Number of live particles.</summary>
    public int ParticleCount => liveCount;

    /// <summary>Raised once after Play when emission has ended and the last particle has died.</summary>
    public event Action? Stopped;

    /// <summary>Emits the burst and, with an emission rate, starts streaming until Stop.</summary>
    public void Play()
    {
        Burst(BurstCount);
        emitting = EmissionRate > 0f;
        emitDebt = 0f;
        awaitingStop = true;
    }

    /// <summary>Ends the stream; live particles finish their lives unless clear is true.</summary>
    public void Stop(bool clear = false)
    {
        emitting = false;
        if (clear) liveCount = 0;
    }

    /// <summary>Adds up to count particles at the emitter now.</summary>
    public void Burst(int count)
    {
        if (count <= 0 || Owner == null) return;
        var origin = Owner.Position;
        var random = Engine.EffectsRandom;
        var half = Spread * 0.5f;
        for (var i = 0; i < count && liveCount < particles.Length; i++)
        {
            var angle = (Direction + random.Range(-half, half)) * (MathF.PI / 180f);
            var speed = random.Range(SpeedMin, SpeedMax);
            ref var p = ref particles[liveCount++];
            p.Position = Radius > 0f ? origin + random.InsideUnitCircle() * Radius : origin;
            p.Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed;
            p.Age = 0f;
            p.Lifetime = MathF.Max(1e-3f, random.Range(LifetimeMin, LifetimeMax));
        }
    }

    protected internal override void OnEnable() => Sequence = Engine.Render.Add(this);

    protected internal override void OnDisable() => Engine.Render.Remove(this);

    protected internal override void OnDestroy() => Engine.Render.Remove(this);

    protected internal override void LateUpdate()
    {
        var dt = Time.DeltaTime;
        if (emitting)
        {
            emitDebt += EmissionRate * dt;
            var due = (int)emitDebt;
            emitDebt -= due;
            Burst(due);
        }
        var gravity = Gravity * dt;
        for (var i = 0; i < liveCount;)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // Order does not matter for sparks, so the last one fills the gap.
                particles[i] = particles[--liveCount];
                continue;
            }
            p.Velocity += gravity;
            p.Position += p.Velocity * dt;
            i++;
        }
        if (awaitingStop && !IsAlive)
        {
            awaitingStop = false;
            Stopped?.Invoke();
        }
    }

    /// <summary>Adds one quad per live particle, its colour and size blended by age.</summary>
    public void Emit(DrawList list, in Matrix3x2 worldToCanvas)
    {
        var frame = Frame ?? SpriteFrame.White;
        var aspect = frame.Rect.Height > 0 ? frame.Rect.Width / (float)frame.Rect.Height : 1f;
        for (var i = 0; i < liveCount; i++)
        {
            ref readonly var p = ref particles[i];
            var t = p.Age / p.Lifetime;
            var height = StartSize + (EndSize - StartSize) * t;
            var size = new Vector2(height * aspect, height);
            var m = Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(p.Position - size * 0.5f) * worldToCanvas;
            list.Add(frame.Page, frame.Rect, m, Color.Lerp(StartColor, EndColor, t));
        }
    }
}
