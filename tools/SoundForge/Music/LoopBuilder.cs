using SoundForge.Dsp;

namespace SoundForge.Music;

/// <summary>
/// A stereo loop being assembled. Notes are added with wrap-around, so a note ringing past the end
/// lands at the start, exactly where it would sound when the loop repeats.
/// </summary>
public sealed class LoopBuilder
{
    private readonly double[] _send;

    public double Bpm { get; }
    public int BeatsPerBar { get; }
    public int Bars { get; }
    public int Length { get; }
    public double[] Left { get; }
    public double[] Right { get; }

    public LoopBuilder(double bpm, int beatsPerBar, int bars)
    {
        Bpm = bpm;
        BeatsPerBar = beatsPerBar;
        Bars = bars;
        Length = Wave.Samples(bars * beatsPerBar * BeatSeconds);
        Left = new double[Length];
        Right = new double[Length];
        _send = new double[Length];
    }

    public double BeatSeconds => 60.0 / Bpm;

    public double Seconds(double beats) => beats * BeatSeconds;

    public int SampleAt(double beat) => (int)Math.Round(beat * BeatSeconds * Wave.Rate);

    /// <summary>Mono voice at a pan position, with part of it sent to the room.</summary>
    public void Add(double[] voice, double beat, double gain, double pan, double send, double nudgeSeconds = 0)
    {
        var (gl, gr) = Wave.Pan(pan);
        int at = SampleAt(beat) + Wave.Samples(nudgeSeconds);
        Wave.Add(Left, voice, at, gain * gl, wrap: true);
        Wave.Add(Right, voice, at, gain * gr, wrap: true);
        Wave.Add(_send, voice, at, gain * send, wrap: true);
    }

    public void AddStereo(double[] left, double[] right, double beat, double gain, double send)
    {
        int at = SampleAt(beat);
        Wave.Add(Left, left, at, gain, wrap: true);
        Wave.Add(Right, right, at, gain, wrap: true);
        Wave.Add(_send, left, at, 0.5 * gain * send, wrap: true);
        Wave.Add(_send, right, at, 0.5 * gain * send, wrap: true);
    }

    /// <summary>
    /// Runs the room over the send twice in a row and keeps the second pass: its start already holds
    /// the reverb tail of the loop's end, so the seam is as smooth as any other moment.
    /// </summary>
    public (double[] Left, double[] Right) Mix(Reverb room, double wet, double targetRmsDb)
    {
        var left = (double[])Left.Clone();
        var right = (double[])Right.Clone();
        for (int pass = 0; pass < 2; pass++)
        {
            for (int i = 0; i < Length; i++)
            {
                var (l, r) = room.Process(_send[i]);
                if (pass == 0) continue;
                left[i] += wet * l;
                right[i] += wet * r;
            }
        }
        Mastering.FinishLoop(left, right, targetRmsDb);
        return (left, right);
    }
}
