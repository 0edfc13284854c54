namespace Zintaro.Engine;

/// <summary>A value drawn uniformly between two bounds for each particle; one number converts to a fixed value.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    internal float Draw(RandomSource random) => Min == Max ? Min : random.Range(Min, Max);
}

public enum ParticleSpace
{
    /// <summary>Particles move with the system's object.</summary>
    Local,

    /// <summary>Particles stay where they were emitted when the object moves.</summary>
    World,
}

public enum SpawnAreaShape
{
    /// <summary>Anywhere inside a circle of the radius, flying outwards.</summary>
    Circle,

    /// <summary>From a base line of twice the radius across the object's up axis, flying up within the angle (wider at the edges).</summary>
    Cone,
}

/// <summary>Particles emitted at once when the system's cycle passes <see cref="Time"/>.</summary>
public readonly record struct ParticleBurst(float Time, int Count);

[Serializable]
public sealed class ParticleSettings
{
    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration = 5f;

    /// <summary>Whether the cycle starts over at its end (bursts repeat).</summary>
    public bool Loop = true;

    public FloatRange StartLifetime = 5f;

    /// <summary>World units per second along the shape's direction.</summary>
    public FloatRange StartSpeed = 5f;

    /// <summary>Width of a particle in world units.</summary>
    public FloatRange StartSize = 1f;

    public Color StartColor = Color.White;

    /// <summary>Multiplies a gravity of 9.81 units/s² downwards.</summary>
    public float Gravity;

    public ParticleSpace Space = ParticleSpace.Local;

    /// <summary>Particles past this count are not emitted.</summary>
    public int MaxParticles = 1000;

    /// <summary>Simulate in real time, so a paused game does not freeze the particles.</summary>
    public bool UseUnscaledTime;
}

[Serializable]
public sealed class ParticleEmission
{
    public bool Enabled = true;

    /// <summary>Particles a second while the cycle runs.</summary>
    public float PerSecond = 10f;

    public List<ParticleBurst> Bursts = new();
}

[Serializable]
public sealed class ParticleSpawnArea
{
    /// <summary>Off: every particle starts at the object's origin flying up.</summary>
    public bool Enabled = true;

    public SpawnAreaShape Shape = SpawnAreaShape.Cone;
    public float Radius = 1f;

    /// <summary>Half the opening of the cone, in degrees.</summary>
    public float Angle = 25f;
}

[Serializable]
public sealed class ParticleColorOverAge
{
    public bool Enabled;

    /// <summary>Multiplies the start colour, over life from 0 (born) to 1 (gone).</summary>
    public Gradient Color = new(new GradientKey(0f, Engine.Color.White), new GradientKey(1f, Engine.Color.White));
}

[Serializable]
public sealed class ParticleSizeOverAge
{
    public bool Enabled;

    /// <summary>Multiplies the start size, over life from 0 to 1.</summary>
    public AnimationCurve Size = AnimationCurve.Constant(1f);
}
