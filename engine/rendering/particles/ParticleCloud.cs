/*
 * Simulates short-lived sprites on the CPU in a flat list of structs. Play starts a round with a
 * burst, and Step, called once per frame, first lets the emitter add particles and then moves them
 * all, dropping the expired and measuring Bounds anew. Draw changes nothing: it works out size and
 * opacity from each particle's age. Every emission is followed by a move before anything is drawn,
 * so a particle with no lifetime is gone before its age is divided by it.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The particles of one effect: their birth, flight and drawing, wherever they are shown.</summary>
internal sealed class ParticleCloud
{
    private const int MostParticles = 1000;
    private const float ShortestRound = 0.01f;

    // Decoration has a source of its own, so that it never changes what the game draws from a seed.
    private static Random _random = new(0);

    private readonly List<Particle> _particles = [];
    private bool _isEmitting;
    private float _roundTime;
    /// <summary>
    /// The fraction of a particle that the rate has earned but not yet emitted, carried into the
    /// next step.
    /// </summary>
    private float _owed;

    static ParticleCloud() => ProcessState.OnReset(() => _random = new Random(0));

    public ParticleStyle Style { get; set; } = new();

    public bool IsPlaying => _isEmitting || Count > 0;

    public int Count => _particles.Count;

    /// <summary>Around all the particles, in the space they were born into.</summary>
    public Rect Bounds { get; private set; }

    public void Play(in Matrix3x2 birthplace)
    {
        if (_isEmitting && Style.Loops)
        {
            return;
        }

        (_isEmitting, _roundTime, _owed) = (true, 0, 0);
        Emit(Style.Burst, birthplace);
        // No time passes, but Bounds grows to take in the burst before the first step.
        Move(0);
    }

    public void Stop(bool clear)
    {
        _isEmitting = false;
        if (clear)
        {
            _particles.Clear();
        }
    }

    public void Step(float seconds, in Matrix3x2 birthplace)
    {
        if (_isEmitting)
        {
            RunEmitter(seconds, birthplace);
        }

        Move(seconds);
    }

    public void Draw(Painter painter, in Matrix3x2 matrix, Color tint)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var placement = Matrix3x2.CreateScale(SizeOf(particle))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation));
            // Set after scaling and rotating, so that neither shifts the position.
            placement.Translation = particle.Position;
            var color = particle.Color with { A = particle.Color.A * Sample(Style.AlphaOverLife, particle) };
            painter.DrawSprite(particle.Sprite, particle.Sprite.Bounds, placement * matrix, color * tint);
        }
    }

    private static float Sample(IReadOnlyList<float> factors, in Particle particle)
    {
        // With factors 1, 1, 0 at three quarters of life, place is 1.5, halfway from the second
        // factor to the third, which gives 0.5. A single factor keeps place at 0.
        var place = particle.Age / particle.Lifetime * (factors.Count - 1);
        return float.Lerp(factors[(int)place], factors[Math.Min((int)place + 1, factors.Count - 1)], place % 1);
    }

    private float SizeOf(in Particle particle) => particle.Size * Sample(Style.SizeOverLife, particle);

    private void RunEmitter(float seconds, in Matrix3x2 birthplace)
    {
        _owed += Style.Rate * seconds;
        // At a rate of 50, a step of 0.03 seconds owes 1.5: one is born and 0.5 stays owed.
        Emit((int)_owed, birthplace);
        _owed %= 1;
        _roundTime += seconds;
        if (_roundTime >= Style.Duration)
        {
            // Keeps the overshoot, so rounds don't drift: 1.02 in a round of 1 leaves 0.02. The
            // floor avoids a remainder by zero, which would be NaN and end no later round.
            _roundTime %= MathF.Max(Style.Duration, ShortestRound);
            _isEmitting = Style.Loops;
            Emit(_isEmitting ? Style.Burst : 0, birthplace);
        }
    }

    private void Emit(int count, in Matrix3x2 birthplace)
    {
        for (var i = 0; i < count && Count < MostParticles && Style.Sprites.Count > 0; i++)
        {
            if (Style.Sprites[_random.Next(Style.Sprites.Count)] is not { } sprite)
            {
                // An empty entry uses up its turn, thinning the emission.
                continue;
            }

            // The square root spreads births evenly over the ellipse; a plain random radius would
            // crowd the centre.
            var offset = Heading(_random.NextSingle() * 360) * MathF.Sqrt(_random.NextSingle()) * Style.Area;
            _particles.Add(new Particle
            {
                Sprite = sprite,
                Color = Style.Colors[_random.Next(Style.Colors.Count)],
                Position = Vector2.Transform(offset, birthplace),
                Velocity = Vector2.TransformNormal(Heading(Style.Direction.Draw(_random)) * Style.Speed.Draw(_random), birthplace),
                Rotation = Style.Rotation.Draw(_random),
                Spin = Style.Spin.Draw(_random),
                Size = Style.Size.Draw(_random) * birthplace.Magnification(),
                Lifetime = Style.Lifetime.Draw(_random),
            });
        }

        static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
    }

    private void Move(float seconds)
    {
        var particles = CollectionsMarshal.AsSpan(_particles);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        // Exponential decay makes two half steps slow a particle by the same factor as one whole
        // step.
        var keptSpeed = MathF.Exp(-Style.Drag * seconds);
        var living = 0;
        foreach (ref var particle in particles)
        {
            particle.Age += seconds;
            if (particle.Age < particle.Lifetime)
            {
                particle.Velocity = (particle.Velocity * keptSpeed) - new Vector2(0, Style.Gravity * seconds);
                particle.Position += particle.Velocity * seconds;
                particle.Rotation += particle.Spin * seconds;
                // The sprite's whole diagonal, so that the bounds hold at any rotation with the
                // pivot anywhere inside the sprite.
                var reach = new Vector2(particle.Sprite.Size.Length() / Sprite.PixelsPerUnit * SizeOf(particle));
                (min, max) = (Vector2.Min(min, particle.Position - reach), Vector2.Max(max, particle.Position + reach));
                // Closes gaps in place and keeps the order; living never passes the particle being
                // read, so nothing unread is overwritten.
                particles[living++] = particle;
            }
        }

        CollectionsMarshal.SetCount(_particles, living);
        Bounds = living == 0 ? default : Rect.FromCorners(min, max);
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Rotation;
        public float Spin;
        public float Size;
        public float Age;
        public float Lifetime;
    }
}
