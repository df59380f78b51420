namespace Engine;

/// <summary>What a particle effect looks like. Lengths are in units, angles in degrees and times in seconds.</summary>
public sealed record ParticleStyle
{
    /// <summary>Each particle takes one of these at random, and one of the colours.</summary>
    public IReadOnlyList<Sprite?> Sprites { get; init; } = [];

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>How many appear at once, at the start of each round.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second while a round lasts.</summary>
    public float Rate { get; init; }

    /// <summary>The length of a round.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    public Spread Lifetime { get; init; } = 1;

    /// <summary>The radii of the ellipse in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Anticlockwise from the right.</summary>
    public Spread Direction { get; init; } = new(0, 360);

    public Spread Speed { get; init; }

    /// <summary>The acceleration downwards; a negative one lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed dies away: by the factor e in 1 / Drag seconds.</summary>
    public float Drag { get; init; }

    public Spread Rotation { get; init; }

    public Spread Spin { get; init; }

    /// <summary>Multiplies the sprite's own size.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>Factors spaced evenly from birth to death, and blended between.</summary>
    public IReadOnlyList<float> SizeOverLife { get; init; } = [1];

    /// <inheritdoc cref="SizeOverLife"/>
    public IReadOnlyList<float> AlphaOverLife { get; init; } = [1, 1, 0];

    /// <summary>Whether particles stay behind when the effect moves, as smoke does, instead of moving with it.</summary>
    public bool LeavesTrail { get; init; }
}
