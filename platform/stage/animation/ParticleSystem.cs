using System.Runtime.InteropServices;

namespace Sambrola.Staging;

/// <summary>Throws sprites from anywhere in its rectangle: a burst when it is played, and a steady rate after that.</summary>
public class ParticleSystem : Node
{
    private readonly List<Particle> _particles = [];
    private readonly RandomSource _random = RandomSource.Shared.Fork();
    private readonly Sprite[] _sprites;
    private float _time;
    private float _owed;

    public ParticleSystem(params Sprite[] sprites)
    {
        _sprites = sprites;
        EveryFrame(() => Simulate(GameTime.Current.Delta));
    }

    /// <summary>For how many seconds it emits, unless it loops.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public float StartSpeed { get; set; } = 100;
    public float StartSize { get; set; } = 32;
    public float LifeSeconds { get; init; } = 1;

    /// <summary>The largest fraction by which a particle's speed, size and life fall short of the above.</summary>
    public float Variation { get; init; } = 0.4f;

    /// <summary>Degrees, counter-clockwise from the right.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>The width of the fan about that direction, in degrees.</summary>
    public float Spread { get; init; } = 360;

    public float Gravity { get; init; }

    /// <summary>The fastest that a particle turns, either way, in degrees a second.</summary>
    public float Spin { get; init; }

    public Color Color { get; set; } = Color.White;
    public Curve AlphaOverLife { get; init; } = new((0.7f, 1), (1, 0));
    public Curve SizeOverLife { get; init; } = new((0, 0.4f), (0.15f, 1));

    public bool IsEmitting { get; private set; }
    public int ParticleCount => _particles.Count;

    public void Play()
    {
        (IsEmitting, _time) = (true, 0);
        for (var i = 0; i < Burst; i++)
            Emit();
    }

    /// <summary>Emits no more; the particles in flight live on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear()
    {
        _particles.Clear();
        Invalidate();
    }

    protected override void Paint(Painter painter)
    {
        foreach (var particle in _particles)
        {
            var life = particle.Age / particle.Life;
            painter.DrawLoose(
                particle.Sprite,
                particle.Position,
                particle.Size * SizeOverLife.Evaluate(life),
                particle.Spin * particle.Age,
                Color.WithAlpha(Color.A * AlphaOverLife.Evaluate(life)));
        }
    }

    private void Simulate(float seconds)
    {
        if (Loops && IsResting)
            return;
        if (_particles.Count > 0)
            Invalidate();

        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            particle.Velocity.Y -= Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Life);
        if (!IsEmitting)
            return;

        for (_owed += Rate * seconds; _owed >= 1; _owed--)
            Emit();
        _time += seconds;
        IsEmitting = Loops || _time < Duration;
    }

    private void Emit()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction + _random.Range(-Spread, Spread) / 2));
        _particles.Add(new Particle
        {
            Sprite = _random.Pick(_sprites),
            Position = Rect.PointAt(new Vector2(_random.Range(0f, 1f), _random.Range(0f, 1f))),
            Velocity = new Vector2(cos, sin) * Vary(StartSpeed),
            Size = Vary(StartSize),
            Life = Vary(LifeSeconds),
            Spin = _random.Range(-Spin, Spin),
        });
    }

    private float Vary(float value) => value * (1 - _random.Range(0, Variation));

    private struct Particle
    {
        public Sprite Sprite;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Size;
        public float Spin;
        public float Age;
        public float Life;
    }
}
