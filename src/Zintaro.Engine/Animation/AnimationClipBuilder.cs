/*
 * Fluent writer for animation clips: the typed property methods turn floats, vectors, colours and
 * flags into the Vector4 form that tracks store, then add them as keys. Two-key calls go through
 * one shared helper, while calls with a list of keys fetch the track and loop over it themselves.
 * Event calls attach method calls to the clip instead of keys. The clip is changed at once by each
 * call and the same builder is returned, so chaining needs no closing build step.
 */
using System.Numerics;

namespace Zintaro.Engine;

/// <summary>
/// Writes a clip in code: each property call adds keys on a path ("" is the animated object itself), each
/// <see cref="Event(float, string)"/> a call. Converts to the clip it builds.
/// </summary>
public sealed class AnimationClipBuilder
{
    /// <summary>
    /// Holds the caller's clip by reference, so anything already on it stays and new keys are added
    /// to it.
    /// </summary>
    internal AnimationClipBuilder(AnimationClip clip) => Clip = clip;

    public AnimationClip Clip { get; }

    /// <summary>
    /// Returns the same clip, not a finished copy: builder calls made after the conversion still
    /// change it.
    /// </summary>
    public static implicit operator AnimationClip(AnimationClipBuilder builder) => builder.Clip;

    public AnimationClipBuilder Looping(bool loop = true)
    {
        // The last call wins; a chain without this call leaves the clip's existing Loop value
        // alone.
        Clip.Loop = loop;
        return this;
    }

    /// <summary>Uniform scale from one key to another.</summary>
    public AnimationClipBuilder Scale(string path, (float Time, float Value) from, (float Time, float Value) to, Ease ease = Ease.Linear) =>
        Keys(path, AnimatedProperty.LocalScale, from.Time, Uniform(from.Value), to.Time, Uniform(to.Value), ease);

    /// <summary>Uniform scale through several keys, each easing the segment it starts.</summary>
    public AnimationClipBuilder Scale(string path, params (float Time, float Value, Ease Ease)[] keys)
    {
        // The track is requested before the loop, so a call with no keys still asks the clip for
        // it but adds nothing.
        var track = Clip.Track(path, AnimatedProperty.LocalScale);
        foreach (var k in keys) track.AddKey(k.Time, Uniform(k.Value), k.Ease);
        return this;
    }

    /// <summary>
    /// Vector3 values select this overload and can scale each axis differently; float values select
    /// the uniform one.
    /// </summary>
    public AnimationClipBuilder Scale(string path, (float Time, Vector3 Value) from, (float Time, Vector3 Value) to, Ease ease = Ease.Linear) =>
        Keys(path, AnimatedProperty.LocalScale, from.Time, PropertyTrack.Pack(from.Value), to.Time, PropertyTrack.Pack(to.Value), ease);

    public AnimationClipBuilder Position(string path, (float Time, Vector3 Value) from, (float Time, Vector3 Value) to, Ease ease = Ease.Linear) =>
        Keys(path, AnimatedProperty.LocalPosition, from.Time, PropertyTrack.Pack(from.Value), to.Time, PropertyTrack.Pack(to.Value), ease);

    public AnimationClipBuilder AnchoredPosition(string path, (float Time, Vector2 Value) from, (float Time, Vector2 Value) to, Ease ease = Ease.Linear) =>
        Keys(path, AnimatedProperty.AnchoredPosition, from.Time, PropertyTrack.Pack(from.Value), to.Time, PropertyTrack.Pack(to.Value), ease);

    /// <summary>The turn about Z, in degrees.</summary>
    public AnimationClipBuilder Rotation(string path, (float Time, float Degrees) from, (float Time, float Degrees) to, Ease ease = Ease.Linear) =>
        Keys(path, AnimatedProperty.LocalEulerZ, from.Time, PropertyTrack.Pack(from.Degrees), to.Time, PropertyTrack.Pack(to.Degrees), ease);

    public AnimationClipBuilder Rotation(string path, params (float Time, float Degrees, Ease Ease)[] keys)
    {
        var track = Clip.Track(path, AnimatedProperty.LocalEulerZ);
        foreach (var k in keys) track.AddKey(k.Time, PropertyTrack.Pack(k.Degrees), k.Ease);
        return this;
    }

    public AnimationClipBuilder Alpha(string path, (float Time, float Value) from, (float Time, float Value) to, Ease ease = Ease.Linear) =>
        Keys(path, AnimatedProperty.Alpha, from.Time, PropertyTrack.Pack(from.Value), to.Time, PropertyTrack.Pack(to.Value), ease);

    public AnimationClipBuilder Alpha(string path, params (float Time, float Value, Ease Ease)[] keys)
    {
        var track = Clip.Track(path, AnimatedProperty.Alpha);
        foreach (var k in keys) track.AddKey(k.Time, PropertyTrack.Pack(k.Value), k.Ease);
        return this;
    }

    public AnimationClipBuilder Color(string path, (float Time, Color Value) from, (float Time, Color Value) to, Ease ease = Ease.Linear) =>
        Keys(path, AnimatedProperty.Color, from.Time, PropertyTrack.Pack(from.Value), to.Time, PropertyTrack.Pack(to.Value), ease);

    /// <summary>The object's active flag at each key, held until the next.</summary>
    public AnimationClipBuilder Active(string path, params (float Time, bool Active)[] keys)
    {
        var track = Clip.Track(path, AnimatedProperty.Active);
        foreach (var k in keys) track.AddKey(k.Time, PropertyTrack.Pack(k.Active));
        return this;
    }

    /// <summary>One key of any property, its value packed as <see cref="AnimationKey"/> describes.</summary>
    public AnimationClipBuilder Key(string path, AnimatedProperty property, float time, Vector4 value, Ease ease = Ease.Linear)
    {
        // The value goes in unconverted, so the caller must pack it: a uniform scale of 2 is (2,
        // 2, 2, 0), as Uniform would give.
        Clip.Track(path, property).AddKey(time, value, ease);
        return this;
    }

    public AnimationClipBuilder Event(float time, string functionName)
    {
        // Argument stays None, so only a method taking the AnimationEvent or nothing can receive
        // this call. An empty name throws before the clip is touched.
        Clip.AddEvent(new AnimationEvent(time, functionName));
        return this;
    }

    public AnimationClipBuilder Event(float time, string functionName, string argument)
    {
        Clip.AddEvent(new AnimationEvent(time, functionName) { Argument = AnimationEventArgument.String, StringParameter = argument });
        return this;
    }

    public AnimationClipBuilder Event(float time, string functionName, float argument)
    {
        Clip.AddEvent(new AnimationEvent(time, functionName) { Argument = AnimationEventArgument.Float, FloatParameter = argument });
        return this;
    }

    /// <summary>
    /// The literal's type picks the overload and so the receiver: Event(1f, "Hit", 3) matches
    /// Hit(int) but not Hit(float), because parameter types are compared exactly.
    /// </summary>
    public AnimationClipBuilder Event(float time, string functionName, int argument)
    {
        Clip.AddEvent(new AnimationEvent(time, functionName) { Argument = AnimationEventArgument.Int, IntParameter = argument });
        return this;
    }

    private AnimationClipBuilder Keys(string path, AnimatedProperty property, float t0, Vector4 v0, float t1, Vector4 v1, Ease ease)
    {
        // A key eases the segment it starts, so the ease belongs on the first key. The second
        // takes AddKey's default, which matters only if a later key follows it on the track.
        Clip.Track(path, property).AddKey(t0, v0, ease).AddKey(t1, v1);
        return this;
    }

    private static Vector4 Uniform(float s) => new(s, s, s, 0f);
}
