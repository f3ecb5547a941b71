namespace Tozzle.Platform;

/// <summary>
/// Small sprites thrown out from the object: one burst each time it is enabled, after which it
/// deactivates the object, or a steady stream. Lengths are in the object's own units.
/// </summary>
public sealed class Particles : Renderer
{
    private const float GrowingShare = 0.15f;
    private const float FadingShare = 0.4f;

    private Particle[] particles = [];

    /// <summary>Taken in turn, as are the <see cref="Tints"/>.</summary>
    public IReadOnlyList<Sprite> Sprites { get; init; } = [];
    public IReadOnlyList<Color> Tints { get; init; } = [Color.White];

    /// <summary>How many are in the air at once.</summary>
    public int Count { get; init; } = 8;
    public bool Loop { get; init; }
    public float Seconds { get; init; } = 0.7f;

    /// <summary>The box around the object in which they are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>The middle of the fan in which they fly, and its width, in degrees.</summary>
    public float Direction { get; init; } = 90;
    public float Spread { get; init; } = 360;

    /// <summary>The speed, size and spin (degrees a second) of the liveliest; the others have less.</summary>
    public float Speed { get; init; } = 2.5f;
    public float Size { get; init; } = 0.5f;
    public float Spin { get; init; }

    /// <summary>The downward pull; negative for what rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The size at the end of a life, as a multiple of the size at its start.</summary>
    public float Growth { get; init; } = 1;

    public override Rect LocalBounds => Rect.Around(Vector2.Zero, Area);

    protected override void OnEnabled()
    {
        if (particles.Length != Count)
            particles = new Particle[Count];
        for (var i = 0; i < Count; i++)
            particles[i] = Spawn(i, age: Loop ? -Seconds * i / Count : 0);
    }

    protected internal override void OnAnimate()
    {
        for (var i = 0; i < particles.Length; i++)
        {
            particles[i].Age += Clock.Delta;
            if (Loop && particles[i].Age >= Seconds)
                particles[i] = Spawn(i, particles[i].Age - Seconds);
        }
        if (!Loop && (particles is [] || particles[0].Age >= Seconds))
            Owner.SetActive(false);
    }

    internal override void Draw(Painter painter, in Matrix3x2 toWorld, Color tint)
    {
        for (var i = 0; i < particles.Length; i++)
        {
            var (start, velocity, size, spin, age) = particles[i];
            var life = age / Seconds;
            if (life is <= 0 or >= 1)
                continue;
            var scale = size * Math.Min(1, life / GrowingShare) * float.Lerp(1, Growth, life);
            var matrix =
                Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(spin * age));
            matrix.Translation = start + velocity * age - Vector2.UnitY * (Gravity * age * age / 2);
            var fade = Color.White.WithAlpha(Math.Min(1, (1 - life) / FadingShare));
            painter.Draw(Sprites[i % Sprites.Count], matrix * toWorld, tint * Tints[i % Tints.Count] * fade);
        }
    }

    internal override void Prepare(Painter painter, in Matrix3x2 toWorld)
    {
        foreach (var sprite in Sprites)
            painter.Draw(sprite, Matrix3x2.CreateScale(Size * Math.Max(1, Growth)) * toWorld, Color.White);
    }

    // Each has its own slice of the fan, so that even a few never bunch up on one side.
    private Particle Spawn(int index, float age)
    {
        var random = Engine.Current.Random;
        var angle = Direction + Spread * ((index + random.NextSingle()) / Count - 0.5f);
        return new Particle(
            Area * new Vector2(random.Between(-0.5f, 0.5f), random.Between(-0.5f, 0.5f)),
            Vectors.Direction(angle) * Speed * random.Between(0.6f, 1),
            Size * random.Between(0.65f, 1),
            Spin * random.Between(-1, 1),
            age
        );
    }

    private record struct Particle(Vector2 Start, Vector2 Velocity, float Size, float Spin, float Age);
}
