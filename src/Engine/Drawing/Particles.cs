namespace Harborline.Engine.Drawing;

/// <summary>Small sprites that are thrown from the node, fly in its units, and fade.</summary>
public sealed class Particles : Renderer
{
    private const float FadingShare = 0.35f;

    private readonly List<Particle> particles = [];

    // Its own chance, so that how long an effect plays never changes what the game rolls.
    private readonly Random random = new(Rng.Range(0, int.MaxValue));
    private float owed;

    /// <summary>Without a sprite, particles are discs.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Each particle takes one of these, multiplied by the renderer's colour.</summary>
    public IReadOnlyList<Color> Palette { get; set; } = [Color.White];

    /// <summary>How many are thrown at once when it starts to play.</summary>
    public int Burst { get; set; }

    /// <summary>How many are thrown each second until it is stopped.</summary>
    public float Rate { get; set; }

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>The box about the node in which they are born.</summary>
    public Vector2 Area { get; set; }

    public (float Min, float Max) Lifetime { get; set; } = (0.6f, 1);

    public (float Min, float Max) Speed { get; set; } = (40, 120);

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    public (float Min, float Max) Width { get; set; } = (8, 14);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>The size at the end of a particle's life, relative to its first.</summary>
    public float EndScale { get; set; } = 1;

    public bool IsEmitting { get; private set; }

    public bool IsPlaying => IsEmitting || particles.Count > 0;

    public override Rect LocalBounds => particles.Count == 0
        ? default
        : Rect.Around(Vector2.Zero, Area)
            .Expanded((Speed.Max + Gravity.Length() * Lifetime.Max / 2) * Lifetime.Max + Width.Max * (1 + EndScale));

    public void Play()
    {
        IsEmitting = Rate > 0;
        for (int i = 0; i < Burst; i++)
            Emit();
    }

    /// <summary>Throws no more; those in flight live on.</summary>
    public void Stop() => IsEmitting = false;

    protected internal override void Draw(Painter painter)
    {
        var origin = painter.Transform;
        var shape = Sprite is null ? Vector2.One : Sprite.Size / Sprite.Size.X;
        foreach (var particle in particles)
        {
            float life = particle.Age / particle.Lifetime;
            var area = Rect.Around(Vector2.Zero, shape * particle.Width * Blend.Lerp(1, EndScale, life));
            var tint = (particle.Tint * Color).WithAlpha(particle.Tint.A * Alpha * Blend.Clamp01((1 - life) / FadingShare));
            painter.Transform = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * particle.Age))
                * Matrix3x2.CreateTranslation(particle.Origin + (particle.Velocity + Gravity * particle.Age / 2) * particle.Age) * origin;
            if (Sprite is null)
                painter.FillOval(area, tint);
            else
                painter.DrawSprite(Sprite, area, tint);
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => particles.Clear();

    protected override void OnAnimate()
    {
        foreach (ref var particle in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(particles))
            particle.Age += Clock.DeltaTime;
        particles.RemoveAll(particle => particle.Age >= particle.Lifetime);
        for (owed += IsEmitting ? Rate * Clock.DeltaTime : 0; owed >= 1; owed--)
            Emit();
    }

    private void Emit()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Roll(Direction)));
        var origin = Area * new Vector2(Roll((-0.5f, 0.5f)), Roll((-0.5f, 0.5f)));
        var velocity = new Vector2(cos, sin) * Roll(Speed);
        particles.Add(new Particle(origin, velocity, Roll(Lifetime), Roll(Width), Roll(Spin), Palette[random.Next(Palette.Count)]));
    }

    private float Roll((float Min, float Max) range) => Blend.Lerp(range.Min, range.Max, random.NextSingle());

    private record struct Particle(Vector2 Origin, Vector2 Velocity, float Lifetime, float Width, float Spin, Color Tint)
    {
        public float Age { get; set; }
    }
}
