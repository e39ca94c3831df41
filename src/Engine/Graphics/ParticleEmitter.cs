using System.Runtime.InteropServices;

namespace Vantro.Engine.Graphics;

/// <summary>Throws out short-lived sprites that then move on their own. Ranges are (least, most); lengths follow the object's scale.</summary>
public sealed class ParticleEmitter : Visual
{
    private const int Capacity = 1000;

    private readonly List<Particle> _particles = [];
    private float _age;
    private float _owed;

    [Authored] public Sprite? Sprite { get; set; }
    [Authored] public bool PlayOnEnable { get; set; }

    /// <summary>Particles thrown at once by <see cref="Play"/>.</summary>
    [Authored] public int Burst { get; set; }

    /// <summary>Particles a second while playing.</summary>
    [Authored] public float Rate { get; set; }

    /// <summary>The seconds after which playing stops; 0 plays on.</summary>
    [Authored] public float Duration { get; set; }

    [Authored] public Vector2 Life { get; set; } = new(0.5f, 1f);
    [Authored] public Vector2 Speed { get; set; } = new(1f, 2f);
    [Authored] public Vector2 Size { get; set; } = new(0.1f, 0.2f);

    /// <summary>The size at the end of a life, as a share of the size at its start.</summary>
    [Authored] public float Growth { get; set; } = 1f;

    [Authored] public Vector3 Direction { get; set; } = Vector3.Up;

    /// <summary>From 0, straight along <see cref="Direction"/>, to 1, every way.</summary>
    [Authored] public float Spread { get; set; } = 1f;

    /// <summary>The size of the box in which particles are born.</summary>
    [Authored] public Vector3 Area { get; set; }

    [Authored] public Vector3 Gravity { get; set; }
    [Authored] public float Drag { get; set; }

    /// <summary>The fastest turn, in degrees a second; with none, particles stand upright.</summary>
    [Authored] public float Spin { get; set; }

    /// <summary>Keeps particles in the object's x-y plane, for 2D games and UI.</summary>
    [Authored] public bool IsFlat { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    [Authored] public Color[] Colors { get; set; } = [Color.White];

    public bool IsPlaying { get; private set; }

    [Bindable]
    public void Play()
    {
        (IsPlaying, _age) = (true, 0f);
        Emit(Burst);
    }

    /// <summary>Moves the emitter and plays it from the start, whether or not it was playing.</summary>
    public void PlayAt(Vector3 position)
    {
        Transform.Position = position;
        Play();
    }

    /// <summary>Ends the stream; the particles in the air live on.</summary>
    [Bindable]
    public void Stop() => IsPlaying = false;

    public void Emit(int count)
    {
        var (random, scale) = (Rng.Effects, MathF.Abs(Transform.Scale.X));
        _particles.EnsureCapacity(Math.Clamp(_particles.Count + count, 0, Capacity));
        for (; count > 0 && _particles.Count < Capacity; count--)
        {
            var scatter = random.InBall() * new Vector3(1f, 1f, IsFlat ? 0f : 1f);
            var heading = Transform.Rotation.Rotate(Vector3.Lerp(Direction.Normalized, scatter.Normalized, Spread).Normalized);
            _particles.Add(new Particle
            {
                Position = Transform.ToWorld(Area * new Vector3(random.Between(-0.5f, 0.5f), random.Between(-0.5f, 0.5f), random.Between(-0.5f, 0.5f))),
                Velocity = heading * random.Between(Speed.X, Speed.Y) * scale,
                Life = random.Between(Life.X, Life.Y),
                Size = random.Between(Size.X, Size.Y) * scale,
                Angle = Spin == 0f ? 0f : random.Between(0f, 360f),
                Spin = random.Between(-Spin, Spin),
                Color = random.Pick(Colors),
            });
        }
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisabled()
    {
        Stop();
        _particles.Clear();
    }

    protected override void OnLateFrame()
    {
        var step = Clock.DeltaTime;
        if (IsPlaying) Stream(step);
        if (_particles.Count == 0) return;

        var pull = Gravity * MathF.Abs(Transform.Scale.X);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Velocity += (pull - particle.Velocity * Drag) * step;
            particle.Position += particle.Velocity * step;
            particle.Age += step;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    protected internal override void Paint(Painter painter)
    {
        if (Sprite is null) return;

        var shape = Sprite.Size / MathF.Max(Sprite.Size.X, Sprite.Size.Y);
        foreach (var particle in _particles)
        {
            var progress = particle.Age / particle.Life;
            var color = particle.Color * Color * Color.White.WithAlpha(Maths.Clamp01((1f - progress) * 2.5f));
            var size = shape * particle.Size * float.Lerp(1f, Growth, progress);
            painter.Billboard(Sprite, particle.Position, size, particle.Angle + particle.Spin * particle.Age, color);
        }
    }

    private void Stream(float step)
    {
        (_age, _owed) = (_age + step, _owed + Rate * step);
        if (_owed >= 1f) Emit((int)_owed);
        _owed %= 1f;
        IsPlaying = Rate > 0f && (Duration <= 0f || _age < Duration);
    }

    /// <summary>One particle in flight.</summary>
    private struct Particle
    {
        public Vector3 Position, Velocity;
        public float Age, Life, Size, Angle, Spin;
        public Color Color;
    }
}
