/*
 * Animates one value or rotation, or waits to run a callback, as a pooled tween. The factories in
 * Tweens and TweenShortcuts fill in kind, mode, accessors and EndParameter; Startup derives the
 * start and change values from them, and Apply turns a loop number and a progress into a value and
 * writes it. Mode picks the maths, while Kind picks the delegate type that Read and Write cast to.
 * ResetForReuse clears the state before the runner puts the object back in its pool.
 */
using System.Numerics;
using Zintaro.Engine;

namespace Zintaro.Tweening;

internal enum ValueKind : byte
{
    None,
    Float,
    Vector2,
    Vector3,
    Color,
    Rotation,
}

internal enum TweenerMode : byte
{
    Value,
    Punch,
    Rotate,
    Call,
}

/// <summary>
/// A tween of one value. Values of every kind are held as a <see cref="Vector4"/> so one pooled type serves
/// floats, vectors and colours. Accessors are either the caller's own delegates or static delegates that
/// take the animated object, which keeps shortcut tweens free of per-tween closures.
/// </summary>
internal sealed class Tweener(TweenRunner runner) : TweenCore(runner)
{
    internal ValueKind Kind;
    internal TweenerMode Mode;

    /// <summary>True when the accessors take <see cref="AccessState"/> as their first argument.</summary>
    internal bool StateAccess;
    internal object? AccessState;
    internal Delegate? Getter;
    internal Delegate? Setter;

    /// <summary>The end value as given (an offset when relative; the punch strength for punches).</summary>
    internal Vector4 EndParameter;
    internal Vector4 Start;
    internal Vector4 End;
    /// <summary>
    /// End minus Start for plain values, but the strength itself for punches, where End stays
    /// unset.
    /// </summary>
    internal Vector4 Change;

    internal RotateMode RotateMode;
    internal Quaternion StartRotation;
    internal Quaternion EndRotation;
    internal Quaternion LoopRotation;
    internal Vector3 StartAngles;
    internal Vector3 ChangeAngles;

    internal int Vibrato;
    internal float Elasticity;

    internal Action? Call;

    protected override void Startup()
    {
        switch (Mode)
        {
            case TweenerMode.Call:
                return;
            case TweenerMode.Punch:
                Start = Read();
                Change = EndParameter;
                return;
            case TweenerMode.Rotate:
                StartupRotation();
                return;
            default:
                Start = Read();
                // From a start of 2 and a parameter of 3, a relative tween ends at 5 (Change 3)
                // and an absolute one at 3 (Change 1).
                End = Relative ? Start + EndParameter : EndParameter;
                Change = End - Start;
                return;
        }
    }

    private void StartupRotation()
    {
        StartRotation = ReadRotation();
        var angles = new Vector3(EndParameter.X, EndParameter.Y, EndParameter.Z);
        switch (RotateMode)
        {
            case RotateMode.Fast:
                // Only the final orientation is kept, so full turns are lost: 370 degrees ends
                // like 10, and Slerp takes the shorter way there.
                EndRotation = Relative ? Angles.Euler(Angles.ToEuler(StartRotation) + angles) : Angles.Euler(angles);
                // Incremental loops repeat the turn that takes the start onto the end.
                LoopRotation = Quaternion.Normalize(EndRotation * Quaternion.Inverse(StartRotation));
                break;
            case RotateMode.FastBeyond360:
                StartAngles = Angles.ToEuler(StartRotation);
                // Staying in angles preserves full turns: from 0 to 720 about one axis, the
                // halfway value is 360.
                ChangeAngles = Relative ? angles : angles - StartAngles;
                break;
            default:
                // The angles are an offset from StartRotation in this case, whether or not
                // Relative is set.
                ChangeAngles = angles;
                break;
        }
    }

    protected override void Apply(int loop, float n, bool runInternalCallbacks)
    {
        if (Mode == TweenerMode.Call) return;
        // The runner's Tick tests the targets of root tweens only, so a tween nested in a sequence
        // relies on this check before it writes.
        if (TargetGone(Target)) return;

        // Odd yoyo loops run the progress in reverse before easing, so the way back retraces the
        // same curve: loop 1 at n = 0.25 evaluates the ease at 0.75.
        var backwards = LoopType == LoopType.Yoyo && (loop & 1) == 1;
        var e = Easing.Evaluate(Ease, backwards ? 1f - n : n, EaseParameter);
        var k = LoopType == LoopType.Incremental ? loop : 0;

        switch (Mode)
        {
            case TweenerMode.Punch:
                Write(Start + Change * PunchShape(e));
                break;
            case TweenerMode.Rotate:
                ApplyRotation(e, k);
                break;
            // Incremental loops continue from where the last one ended: with Start 2 and Change 3,
            // loop 2 at e = 0.5 writes 2 + 3 * 2.5 = 9.5. Punches ignore k and repeat in place.
            default:
                // a(1 - e) + b e lands exactly on a and b at the ends.
                Write(k == 0 ? Start * (1f - e) + End * e : Start + Change * (k + e));
                break;
        }
    }

    private void ApplyRotation(float e, int k)
    {
        switch (RotateMode)
        {
            case RotateMode.Fast:
            {
                // An eased value outside 0 to 1 is held at the nearer end here, whereas the
                // angle-based modes carry it past.
                var q = e >= 1f ? EndRotation : e <= 0f ? StartRotation : Quaternion.Slerp(StartRotation, EndRotation, e);
                // Slerp accepts amounts above 1, so k multiplies the turn: a 30 degree
                // LoopRotation with k = 2 adds 60 degrees.
                if (k != 0) q = Quaternion.Slerp(Quaternion.Identity, LoopRotation, k) * q;
                WriteRotation(q);
                break;
            }
            case RotateMode.FastBeyond360:
                WriteRotation(Angles.Euler(StartAngles + ChangeAngles * (k + e)));
                break;
            default:
                // Multiplying on the right turns about the axes of the start rotation, not those
                // of the surrounding space.
                WriteRotation(StartRotation * Angles.Euler(ChangeAngles * (k + e)));
                break;
        }
    }

    /// <summary>
    /// The punch offset as a fraction of the strength: <see cref="Vibrato"/> full swings whose size falls
    /// linearly to nothing, the swings past the start scaled by <see cref="Elasticity"/>. Zero at both ends.
    /// </summary>
    private float PunchShape(float x)
    {
        if (x <= 0f || x >= 1f) return 0f;
        var s = MathF.Sin(2f * MathF.PI * Vibrato * x);
        if (s < 0f) s *= Elasticity;
        // The fade follows the eased progress: with Vibrato 1, x = 0.25 gives 1 * 0.75, and x =
        // 0.75 gives -Elasticity * 0.25.
        return s * (1f - x);
    }

    internal override void Rewind()
    {
        Elapsed = 0;
        Completed = false;
        // Before Startup has run, Start holds only defaults, and writing them would overwrite the
        // object's real value.
        if (Started) Apply(0, 0f, runInternalCallbacks: false);
    }

    /// <summary>
    /// In Call mode Startup and Apply return at once, so Duration acts as the delay and the
    /// callback runs here.
    /// </summary>
    protected override void OnReachedEnd() => Invoke(Call);

    private Vector4 Read()
    {
        switch (Kind)
        {
            case ValueKind.Float:
                return new Vector4(StateAccess ? ((Func<object, float>)Getter!)(AccessState!) : ((Func<float>)Getter!)(), 0, 0, 0);
            case ValueKind.Vector2:
            {
                var v = StateAccess ? ((Func<object, Vector2>)Getter!)(AccessState!) : ((Func<Vector2>)Getter!)();
                return new Vector4(v, 0, 0);
            }
            case ValueKind.Vector3:
            {
                var v = StateAccess ? ((Func<object, Vector3>)Getter!)(AccessState!) : ((Func<Vector3>)Getter!)();
                return new Vector4(v, 0);
            }
            case ValueKind.Color:
            {
                var c = StateAccess ? ((Func<object, Color>)Getter!)(AccessState!) : ((Func<Color>)Getter!)();
                return new Vector4(c.R, c.G, c.B, c.A);
            }
            default:
                return default;
        }
    }

    private void Write(Vector4 v)
    {
        switch (Kind)
        {
            case ValueKind.Float:
                if (StateAccess) ((Action<object, float>)Setter!)(AccessState!, v.X);
                else ((Action<float>)Setter!)(v.X);
                break;
            case ValueKind.Vector2:
                if (StateAccess) ((Action<object, Vector2>)Setter!)(AccessState!, new Vector2(v.X, v.Y));
                else ((Action<Vector2>)Setter!)(new Vector2(v.X, v.Y));
                break;
            case ValueKind.Vector3:
                if (StateAccess) ((Action<object, Vector3>)Setter!)(AccessState!, new Vector3(v.X, v.Y, v.Z));
                else ((Action<Vector3>)Setter!)(new Vector3(v.X, v.Y, v.Z));
                break;
            case ValueKind.Color:
                if (StateAccess) ((Action<object, Color>)Setter!)(AccessState!, new Color(v.X, v.Y, v.Z, v.W));
                else ((Action<Color>)Setter!)(new Color(v.X, v.Y, v.Z, v.W));
                break;
        }
    }

    /// <summary>
    /// Uses the object-taking form without testing StateAccess, so rotation tweens must be made
    /// through ForTarget.
    /// </summary>
    private Quaternion ReadRotation() => ((Func<object, Quaternion>)Getter!)(AccessState!);

    private void WriteRotation(Quaternion q) => ((Action<object, Quaternion>)Setter!)(AccessState!, q);

    internal override void ResetForReuse()
    {
        base.ResetForReuse();
        Kind = ValueKind.None;
        Mode = TweenerMode.Value;
        // Tweens.ToValue does not set this flag; left true, the caller's argument-free delegates
        // would fail the cast in Read.
        StateAccess = false;
        // Dropping the object, the accessors and the callback keeps an idle pooled tween from
        // holding them in memory.
        AccessState = null;
        Getter = Setter = null;
        EndParameter = Start = End = Change = default;
        RotateMode = RotateMode.Fast;
        StartRotation = EndRotation = LoopRotation = Quaternion.Identity;
        StartAngles = ChangeAngles = default;
        Vibrato = 0;
        Elasticity = 0;
        Call = null;
    }
}
