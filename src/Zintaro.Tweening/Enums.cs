namespace Zintaro.Tweening;

/// <summary>How a tween with more than one loop repeats.</summary>
public enum LoopType
{
    /// <summary>Every loop starts again from the start value.</summary>
    Restart,

    /// <summary>Odd loops play backwards in time, so the value returns from end to start along the same curve.</summary>
    Yoyo,

    /// <summary>Every loop continues from where the previous one ended, adding the change again.</summary>
    Incremental,
}

/// <summary>How a rotation tween gets from its start angles to its end angles.</summary>
public enum RotateMode
{
    /// <summary>The shortest way; never turns more than 180° per axis.</summary>
    Fast,

    /// <summary>Interpolates the angles as numbers, so 0 → 720 spins twice.</summary>
    FastBeyond360,

    /// <summary>Adds the given angles on top of the start rotation, about the object's own axes.</summary>
    LocalAxisAdd,
}
