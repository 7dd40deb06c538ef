using SkiaSharp;

namespace PepperLagoon.Engine;

/// <summary>
/// Emits and draws particles: confetti for a win, steam over a pan, sparkles on a reward, a burst under a tap.
/// Chance comes from the game's cosmetic source, so the same seed gives the same particles and never changes
/// what happens. The system moves with its node's frames and stops with it; a running effect allocates nothing.
/// </summary>
public sealed class ParticleSystem : Visual
{
    const float StarInner = 0.45f;

    static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    readonly SKPath star = StarPath();
    Particle[] particles;
    ParticleSettings settings;
    float cycleTime;
    float rateDue;

    public ParticleSystem(ParticleSettings settings, string name = "Particles")
        : base(name)
    {
        this.settings = settings;
        particles = new Particle[Math.Max(0, settings.MaxParticles)];
        AddComponent(new ParticleDriver(this));
    }

    public ParticleSettings Settings
    {
        get => settings;
        set
        {
            settings = value;
            if (particles.Length != Math.Max(0, value.MaxParticles))
            {
                Array.Resize(ref particles, Math.Max(0, value.MaxParticles));
                Count = Math.Min(Count, particles.Length);
            }
        }
    }

    /// <summary>Particles alive now.</summary>
    public int Count { get; private set; }

    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or with particles still alive. (<see cref="Node.IsAlive"/> tells whether the node is
    /// destroyed.)</summary>
    public bool IsRunning => IsEmitting || Count > 0;

    internal bool HasPlayed { get; private set; }

    /// <summary>Starts a new emission cycle; particles already out live on.</summary>
    public void Play()
    {
        IsEmitting = HasPlayed = true;
        cycleTime = 0;
        rateDue = 0;
    }

    /// <summary>Stops emitting; the particles out live their lives unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear)
            Count = 0;
    }

    /// <summary>Lets so many particles go at once, playing or not.</summary>
    public void Emit(int count)
    {
        HasPlayed = true;
        var chance = (App ?? Application.Current ?? throw new InvalidOperationException("No game is running.")).Looks;
        for (var i = 0; i < count && Count < particles.Length; i++)
            particles[Count++] = Born(chance);
    }

    /// <summary>Moves the particles on by a frame of the system's clock.</summary>
    internal void Step(float seconds)
    {
        if (!(seconds > 0))
            return;
        if (IsEmitting)
            EmitDue(seconds);
        var gravity = settings.Gravity * seconds;
        var keep = settings.Drag > 0 ? MathF.Exp(-settings.Drag * seconds) : 1;
        for (var i = 0; i < Count; )
        {
            ref var p = ref particles[i];
            p.Age += seconds;
            if (p.Age >= p.Life)
            {
                // The last takes the place of the dead one, so the array never shifts.
                p = particles[--Count];
                continue;
            }
            p.Velocity = (p.Velocity + gravity) * keep;
            p.Position += p.Velocity * seconds;
            p.Rotation += p.Spin * seconds;
            i++;
        }
    }

    void EmitDue(float seconds)
    {
        var from = cycleTime;
        cycleTime += seconds;
        var duration = Math.Max(settings.Duration, 1e-3f);
        foreach (var burst in settings.Bursts)
            if (burst.Time >= from && burst.Time < Math.Min(cycleTime, duration))
                Emit(burst.Count);
        if (settings.Rate > 0)
        {
            rateDue += settings.Rate * (Math.Min(cycleTime, duration) - Math.Min(from, duration));
            var whole = (int)rateDue;
            rateDue -= whole;
            Emit(whole);
        }
        if (cycleTime < duration)
            return;
        if (settings.Looping)
        {
            cycleTime -= duration;
            // Bursts at the start of the next cycle fall in this frame too.
            foreach (var burst in settings.Bursts)
                if (burst.Time < cycleTime)
                    Emit(burst.Count);
            rateDue += settings.Rate * cycleTime;
        }
        else
            IsEmitting = false;
    }

    Particle Born(Chance chance)
    {
        Vector2 at;
        if (settings.Radius > 0)
        {
            var angle = chance.Range(0f, MathF.Tau);
            at = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * settings.Radius * MathF.Sqrt(chance.Value);
        }
        else
            at = new Vector2(chance.Range(-0.5f, 0.5f) * settings.Area.X, chance.Range(-0.5f, 0.5f) * settings.Area.Y);
        var heading = (settings.Direction + chance.Range(-settings.Spread, settings.Spread)) * MathF.PI / 180;
        var velocity = new Vector2(MathF.Cos(heading), MathF.Sin(heading)) * settings.Speed.Pick(chance);
        if (settings.Space == ParticleSpace.World)
        {
            var world = World;
            at = Vector2.Transform(at, world);
            velocity = Vector2.TransformNormal(velocity, world);
        }
        var colours = settings.Colours;
        return new Particle
        {
            Position = at,
            Velocity = velocity,
            Life = Math.Max(1e-3f, settings.Lifetime.Pick(chance)),
            Size = settings.Size.Pick(chance),
            Rotation = settings.Rotation.Pick(chance),
            Spin = settings.Spin.Pick(chance),
            Phase = chance.Value,
            Colour = colours.Length == 0 ? Colour.White : colours[chance.Range(0, colours.Length)],
        };
    }

    /// <summary>Where each live particle is, for tests and tools.</summary>
    public Vector2 PositionOf(int index) => particles[index].Position;

    // ---- drawing ----

    protected internal override void Draw(DrawContext context)
    {
        if (Count == 0)
            return;
        if (settings.Space == ParticleSpace.World)
            context.Place(context.View);
        var canvas = context.Canvas;
        var paint = context.Paint;
        paint.Style = SKPaintStyle.Fill;
        for (var i = 0; i < Count; i++)
        {
            ref readonly var p = ref particles[i];
            var life = p.Age / p.Life;
            var size = p.Size * (settings.SizeOverLife?.Evaluate(life) ?? 1);
            if (!(size > 0))
                continue;
            var colour = p.Colour * Tint;
            if (settings.ColourOverLife is { } gradient)
                colour *= gradient.Evaluate(life);
            if (colour.A * context.Alpha <= 0)
                continue;
            paint.Color = context.Skia(colour);
            var save = canvas.Save();
            // Drawing runs y down, particles y up.
            canvas.Translate(p.Position.X, -p.Position.Y);
            canvas.RotateDegrees(-p.Rotation);
            DrawOne(context, p, size, colour);
            canvas.RestoreToCount(save);
        }
    }

    void DrawOne(DrawContext context, in Particle p, float size, Colour colour)
    {
        var canvas = context.Canvas;
        var paint = context.Paint;
        var half = size / 2;
        switch (settings.Shape)
        {
            case ParticleShape.Circle:
                canvas.DrawCircle(0, 0, half, paint);
                break;
            case ParticleShape.Star:
                canvas.Scale(half);
                canvas.DrawPath(star, paint);
                break;
            case ParticleShape.Confetti:
                var tumble = MathF.Cos((p.Age * settings.Flutter + p.Phase) * MathF.Tau);
                var height = size * 0.6f * Math.Max(0.15f, MathF.Abs(tumble));
                // The paper's back is a shade darker as it turns over.
                if (tumble < 0)
                    paint.Color = context.Skia(colour.Dark);
                canvas.DrawRect(-half, -height / 2, size, height, paint);
                break;
            case ParticleShape.Art when settings.Art is { } art:
                var scale = context.PixelScale;
                var image = ArtLibrary.Picture(
                    art,
                    Sprite.RasterSize(size * scale.X),
                    Sprite.RasterSize(size * scale.Y),
                    out _
                );
                paint.Color = SKColors.White.WithAlpha((byte)(Math.Clamp(colour.A * context.Alpha, 0, 1) * 255));
                context.DrawImage(image, SKRect.Create(-half, -half, size, size), Sampling, paint);
                break;
        }
    }

    /// <summary>A five-pointed star of radius 1 about the origin, point up.</summary>
    static SKPath StarPath()
    {
        Span<SKPoint> corners = stackalloc SKPoint[10];
        for (var i = 0; i < corners.Length; i++)
        {
            var radius = i % 2 == 0 ? 1 : StarInner;
            var angle = MathF.PI / 2 + i * MathF.PI / 5;
            corners[i] = new SKPoint(MathF.Cos(angle) * radius, -MathF.Sin(angle) * radius);
        }
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners, true);
        return builder.Detach();
    }
}
