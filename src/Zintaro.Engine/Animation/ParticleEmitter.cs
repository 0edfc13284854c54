using System.Numerics;

namespace Zintaro.Engine;

/// <summary>One live particle, as <see cref="ParticleEmitter.GetParticles"/> reports it.</summary>
public struct Particle
{
    /// <summary>In world units: world space, or the system's local space when it simulates locally.</summary>
    public Vector2 Position;

    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float StartSize;
    public Color StartColor;

    /// <summary>Size and colour now, after the over-lifetime modules.</summary>
    public float Size;

    public Color Color;

    public readonly float RemainingLifetime => Lifetime - Age;
}

/// <summary>
/// Simple 2D particles drawn by cameras as textured quads (a soft round dot unless a sprite is given).
/// Simulated in the animation phase; every random draw comes from the world's seeded source, so the same
/// seed and the same frames give the same particles.
/// </summary>
public class ParticleEmitter : Renderer
{
    private const float Gravity = 9.81f;
    private static Texture2D? _dot;

    private bool _autoPlay = true;
    private Sprite? _sprite;

    [NotCopied] private readonly List<Particle> _particles = new();
    [NotCopied] private bool _playing;
    [NotCopied] private bool _emitting;
    [NotCopied] private double _cycleTime;
    [NotCopied] private double _rateCarry;
    [NotCopied] private bool _includeCycleStart;
    [NotCopied] private bool _autoPlayDue;

    public ParticleSettings Settings { get; private set; } = new();
    public ParticleEmission Emission { get; private set; } = new();
    public ParticleSpawnArea SpawnArea { get; private set; } = new();
    public ParticleColorOverAge ColorOverAge { get; private set; } = new();
    public ParticleSizeOverAge SizeOverAge { get; private set; } = new();

    /// <summary>Plays whenever the object is enabled (from its next simulation step, so code that adds the system can set it up first).</summary>
    public bool AutoPlay
    {
        get => _autoPlay;
        set => _autoPlay = value;
    }

    /// <summary>Drawn for each particle instead of the round dot.</summary>
    public Sprite? Sprite
    {
        get => _sprite;
        set => _sprite = value;
    }

    /// <summary>True from Play until Stop, or until a cycle that does not loop has ended and its last particle died.</summary>
    public bool IsPlaying => _playing;

    /// <summary>Whether the cycle is still emitting.</summary>
    public bool IsEmitting => _emitting;

    /// <summary>Playing, or with particles still alive.</summary>
    public bool IsAlive => _playing || _particles.Count > 0;

    public int ParticleCount => _particles.Count;

    /// <summary>Seconds into the current emission cycle.</summary>
    public float Time => (float)_cycleTime;

    /// <summary>A 32x32 white dot, solid in the middle and fading to clear at the rim.</summary>
    public static Texture2D DotTexture => _dot ??= MakeDot(32);

    protected internal override void WhenEnabled()
    {
        AnimationSystems.For(GameWorld.Current).Add(this);
        _autoPlayDue = true;
    }

    protected internal override void WhenDisabled()
    {
        GameWorld.Current.GetSystem<AnimationSystems>()?.Remove(this);
        // Hidden particles would come back mid-flight later; a hidden system starts clean.
        _playing = false;
        _emitting = false;
        _particles.Clear();
    }

    /// <summary>Starts a new emission cycle; particles already alive carry on.</summary>
    public void Play()
    {
        if (_playing) return;
        _playing = true;
        _emitting = true;
        _cycleTime = 0d;
        _rateCarry = 0d;
        _includeCycleStart = true;
    }

    /// <summary>Stops emitting; the live particles finish their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        _playing = false;
        _emitting = false;
        if (clear) _particles.Clear();
    }

    public void Clear() => _particles.Clear();

    /// <summary>Emits <paramref name="count"/> particles now, playing or not.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++) Spawn();
    }

    /// <summary>Copies the live particles (oldest first) into <paramref name="into"/>; returns their count.</summary>
    public int GetParticles(List<Particle> into)
    {
        into.Clear();
        foreach (var p in _particles) into.Add(WithLook(p));
        return into.Count;
    }

    internal void Simulate(float scaledDelta, float unscaledDelta)
    {
        if (_autoPlayDue)
        {
            _autoPlayDue = false;
            if (_autoPlay) Play();
        }
        var dt = Settings.UseUnscaledTime ? unscaledDelta : scaledDelta;
        Age(dt);
        if (_emitting) RunCycle(dt);
        if (_playing && !_emitting && _particles.Count == 0) _playing = false;
    }

    private void Age(float dt)
    {
        if (_particles.Count == 0 || dt <= 0f) return;
        var gravity = new Vector2(0f, -Gravity * Settings.Gravity);
        if (Settings.Space == ParticleSpace.Local && gravity != Vector2.Zero)
        {
            var local = Transform.InverseTransformDirection(new Vector3(gravity, 0f));
            gravity = new Vector2(local.X, local.Y);
        }
        var kept = 0;
        for (var i = 0; i < _particles.Count; i++)
        {
            var p = _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime) continue;
            p.Velocity += gravity * dt;
            p.Position += p.Velocity * dt;
            _particles[kept++] = p;
        }
        _particles.RemoveRange(kept, _particles.Count - kept);
    }

    /// <summary>Advances the emission cycle, emitting by rate and firing the bursts it passes.</summary>
    private void RunCycle(float dt)
    {
        // Doubles, so a long cycle's many small steps add up to whole particles on time.
        var duration = Math.Max(Settings.Duration, 0.001d);
        var remaining = Math.Max((double)dt, 0d);
        for (var laps = 0; laps < 100; laps++)
        {
            var from = _cycleTime;
            var to = Math.Min(from + remaining, duration);
            remaining -= to - from;
            if (Emission.Enabled)
            {
                foreach (var burst in Emission.Bursts.ToArray())
                    if (AnimationClip.InWindow(burst.Time, from, to, _includeCycleStart)) Emit(burst.Count);
                _rateCarry += Emission.PerSecond * (to - from);
                var whole = (int)_rateCarry;
                _rateCarry -= whole;
                Emit(whole);
            }
            _includeCycleStart = false;
            _cycleTime = to;
            if (to < duration) return;
            if (!Settings.Loop)
            {
                _emitting = false;
                return;
            }
            _cycleTime = 0d;
            _includeCycleStart = true;
            if (remaining <= 0d) return;
        }
    }

    private void Spawn()
    {
        if (_particles.Count >= Settings.MaxParticles) return;
        var random = GameWorld.Current.Random;
        var lifetime = Settings.StartLifetime.Draw(random);
        var speed = Settings.StartSpeed.Draw(random);
        var size = Settings.StartSize.Draw(random);
        var (position, direction) = ShapePoint(random);
        if (Settings.Space == ParticleSpace.World)
        {
            var p = Transform.TransformPoint(new Vector3(position, 0f));
            var d = Transform.TransformDirection(new Vector3(direction, 0f));
            position = new Vector2(p.X, p.Y);
            direction = new Vector2(d.X, d.Y);
            if (direction != Vector2.Zero) direction = Vector2.Normalize(direction);
        }
        _particles.Add(new Particle
        {
            Position = position,
            Velocity = direction * speed,
            Lifetime = MathF.Max(lifetime, 0f),
            StartSize = size,
            StartColor = Settings.StartColor,
        });
    }

    private (Vector2 Position, Vector2 Direction) ShapePoint(RandomSource random)
    {
        if (!SpawnArea.Enabled) return (Vector2.Zero, Vector2.UnitY);
        switch (SpawnArea.Shape)
        {
            case SpawnAreaShape.Circle:
            {
                var angle = random.Range(0f, MathF.Tau);
                var outward = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                // The square root spreads points evenly over the area rather than bunching them at the centre.
                var distance = SpawnArea.Radius * MathF.Sqrt(random.Value);
                return (outward * distance, outward);
            }
            default:
            {
                var across = random.Range(-1f, 1f);
                var tilt = SpawnArea.Angle * across * FloatMath.DegreesToRadians;
                return (new Vector2(across * SpawnArea.Radius, 0f), new Vector2(MathF.Sin(tilt), MathF.Cos(tilt)));
            }
        }
    }

    private Particle WithLook(Particle p)
    {
        var life = p.Lifetime > 0f ? p.Age / p.Lifetime : 1f;
        p.Size = p.StartSize * (SizeOverAge.Enabled ? SizeOverAge.Size.Evaluate(life) : 1f);
        p.Color = ColorOverAge.Enabled ? p.StartColor * ColorOverAge.Color.Evaluate(life) : p.StartColor;
        return p;
    }

    /// <summary>One quad per particle, oldest first, centred on it and as tall as its size; those outside the camera's view are skipped.</summary>
    protected internal override void Render(in RenderContext context)
    {
        if (_particles.Count == 0) return;
        Texture texture = _sprite?.Texture ?? DotTexture;
        var source = _sprite?.UvRect ?? new Rect(0f, 0f, 1f, 1f);
        var aspect = _sprite is { Rect.Height: > 0f } s ? s.Rect.Width / s.Rect.Height : 1f;
        var local = Settings.Space == ParticleSpace.Local;
        var toWorld = local ? Transform.LocalToWorldMatrix : Matrix4x4.Identity;
        var scale = local ? MathF.Abs(Transform.LossyScale.Y) : 1f;
        foreach (var raw in _particles)
        {
            var p = WithLook(raw);
            var centre = local ? Vector3.Transform(new Vector3(p.Position, 0f), toWorld) : new Vector3(p.Position, 0f);
            var halfHeight = p.Size * scale / 2f;
            var halfWidth = halfHeight * aspect;
            var quad = new Quad(
                context.ToPixels(centre + new Vector3(-halfWidth, halfHeight, 0f)),
                context.ToPixels(centre + new Vector3(halfWidth, halfHeight, 0f)),
                context.ToPixels(centre + new Vector3(halfWidth, -halfHeight, 0f)),
                context.ToPixels(centre + new Vector3(-halfWidth, -halfHeight, 0f)));
            if (!context.IsVisible(quad.Bounds)) continue;
            context.Pass.AddQuad(texture, source, quad, p.Color, context.Clip);
        }
    }

    private static Texture2D MakeDot(int size)
    {
        var pixels = new byte[size * size * 4];
        var centre = (size - 1) / 2f;
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var d = MathF.Sqrt((x - centre) * (x - centre) + (y - centre) * (y - centre)) / (size / 2f);
                // Solid to half the radius, then a smooth fall to nothing at the rim.
                var edge = FloatMath.Clamp01((1f - d) / 0.5f);
                var alpha = edge * edge * (3f - 2f * edge);
                var i = (y * size + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
                pixels[i + 3] = (byte)MathF.Round(alpha * 255f);
            }
        return Texture2D.FromPixels(size, size, pixels);
    }
}
