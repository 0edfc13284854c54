/*
 * Pins down the numeric and musical building blocks of the sound generator without producing any
 * files. DMath is compared with System.Math, Theory with hand-worked notes and chords, and
 * Mastering and Wav with the limits they must hold. The loop tests mix a short piece with
 * LoopBuilder and judge its seam with Seam, which is itself tested on loops that are known to
 * click. Each test builds its own signals, so there is no shared state.
 */
using SoundForge.Dsp;
using SoundForge.Music;
using SoundForge.Output;

namespace SoundForge.Tests;

public sealed class DMathTests
{
    [Theory]
    [InlineData(0.0)]
    [InlineData(1e-9)]
    [InlineData(0.5)]
    [InlineData(0.7853981633974483)]
    [InlineData(1.0)]
    [InlineData(2.0)]
    [InlineData(3.141592653589793)]
    [InlineData(-3.3)]
    [InlineData(10.0)]
    [InlineData(100.0)]
    [InlineData(12345.678)]
    public void SineAndCosine_MatchTheSystemLibrary(double x)
    {
        Assert.Equal(Math.Sin(x), DMath.Sin(x), 1e-14);
        Assert.Equal(Math.Cos(x), DMath.Cos(x), 1e-14);
        // SinCycles takes its phase in whole turns. The expected value keeps only the fraction, so
        // 12345.678 is compared at 0.678 of a turn and -3.3 at 0.7.
        Assert.Equal(Math.Sin(2 * Math.PI * (x - Math.Floor(x))), DMath.SinCycles(x), 1e-13);
    }

    [Theory]
    [InlineData(-700.0)]
    [InlineData(-20.0)]
    [InlineData(-1.0)]
    [InlineData(0.0)]
    [InlineData(1e-10)]
    [InlineData(0.5)]
    [InlineData(1.0)]
    [InlineData(20.0)]
    [InlineData(700.0)]
    public void Exp_MatchesTheSystemLibrary(double x)
    {
        double expected = Math.Exp(x);
        // The error is relative because the results run from about 1e-304 to 1e304, where no
        // absolute tolerance could suit both ends.
        Assert.True(Math.Abs(DMath.Exp(x) - expected) <= 4e-16 * expected, $"exp({x}) = {DMath.Exp(x)}, not {expected}");
    }

    [Theory]
    [InlineData(1e-300)]
    [InlineData(0.1)]
    [InlineData(0.5)]
    [InlineData(1.0)]
    [InlineData(1.4142)]
    [InlineData(1.5)]
    [InlineData(10.0)]
    [InlineData(1e300)]
    public void Log_MatchesTheSystemLibrary(double x)
    {
        Assert.Equal(Math.Log(x), DMath.Log(x), 1e-13);
    }

    [Theory]
    [InlineData(69, 440.0)]
    [InlineData(81, 880.0)]
    [InlineData(60, 261.6255653005986)]
    [InlineData(21, 27.5)]
    public void MidiToHz_IsEqualTempered(int midi, double hz)
    {
        // Twelve steps double the frequency, counted from note 69 at 440 Hz: note 81 gives 880,
        // and note 60, nine steps lower, gives 261.63.
        Assert.Equal(hz, DMath.MidiToHz(midi), 1e-9);
    }
}

public sealed class TheoryTests
{
    [Theory]
    [InlineData("C4", 60)]
    [InlineData("A4", 69)]
    [InlineData("Bb3", 58)]
    [InlineData("F#5", 78)]
    [InlineData("Cb4", 59)]
    [InlineData("B#3", 60)]
    [InlineData("C-1", 0)]
    public void NoteNames_GiveMidiNumbers(string name, int midi)
    {
        // The octave number belongs to the letter before the accidental moves it: Cb4 is 60 - 1 =
        // 59, and B#3 is 59 + 1 = 60, the same key as C4.
        Assert.Equal(midi, Theory.Midi(name));
    }

    [Theory]
    [InlineData("C", "0 4 7", 0)]
    [InlineData("Am", "0 4 9", 9)]
    [InlineData("Cmaj7", "0 4 7 11", 0)]
    [InlineData("Am7", "0 4 7 9", 9)]
    [InlineData("D7", "0 2 6 9", 2)]
    [InlineData("Gsus4", "0 2 7", 7)]
    [InlineData("Bb", "2 5 10", 10)]
    [InlineData("D/F#", "2 6 9", 6)]
    [InlineData("G6", "2 4 7 11", 7)]
    public void ChordSymbols_GivePitchClassesAndBass(string symbol, string pitchClasses, int bass)
    {
        var chord = Theory.ParseChord(symbol);
        // Folds the tones into one octave and sorts them, so the expected text does not start with
        // the root: Am7 has A, C, E and G, which come out as "0 4 7 9".
        var classes = chord.Intervals.Select(i => (chord.Root + i) % 12).Distinct().Order();
        Assert.Equal(pitchClasses, string.Join(' ', classes));
        // A slash changes only the bass: D/F# keeps the tones of D but must answer 6 instead of 2.
        Assert.Equal(bass, chord.BassNote(0));
    }

    [Fact]
    public void Voicing_StaysInsideItsOctaveAndKeepsEveryTone()
    {
        foreach (string symbol in new[] { "Cmaj7", "F", "Bb", "D7", "Gm7" })
        {
            var chord = Theory.ParseChord(symbol);
            var notes = chord.Voicing(55);
            // 55 to 66 is exactly twelve keys, so each pitch class has one place in it and two
            // different tones cannot share a key.
            Assert.All(notes, n => Assert.InRange(n, 55, 66));
            Assert.Equal(chord.Intervals.Length, notes.Distinct().Count());
        }
    }

    [Theory]
    [InlineData("chord", "H")]
    [InlineData("chord", "Cxyz")]
    [InlineData("chord", "C/")]
    [InlineData("chord", "C/Q")]
    [InlineData("note", "C")]
    [InlineData("note", "X4")]
    [InlineData("line", "C4:1 D4")]
    [InlineData("line", "C4:0 D4:4")]
    public void BadInput_IsRejected(string kind, string text)
    {
        // The call is wrapped so that it runs inside Assert.Throws, which accepts FormatException
        // itself and no derived type. "C4:0 D4:4" adds up to a full bar of 4, so it is the zero
        // length that must be refused.
        Action parse = kind switch
        {
            "chord" => () => Theory.ParseChord(text),
            "note" => () => Theory.Midi(text),
            _ => () => Theory.ParseLine(text, 4),
        };
        Assert.Throws<FormatException>(parse);
    }

    [Fact]
    public void Line_WithAMiscountedBar_NamesThatBar()
    {
        var e = Assert.Throws<FormatException>(() => Theory.ParseLine("C5:4 | D5:2 E5:1 | F5:4", 4));
        // Bars are counted from 1, and the second one holds 2 + 1 beats instead of 4.
        Assert.Contains("bar 2 holds 3 beats", e.Message);
    }

    [Fact]
    public void Line_PlacesNotesAndRestsOnTheirBeats()
    {
        var notes = Theory.ParseLine("C5:1.5 r:0.5 D5:2 | E5:4", 4);
        // Beats count from the start of the line, not of the bar, so E5 lands on 4. A rest keeps
        // its own entry, with null for its note.
        Assert.Equal([0.0, 1.5, 2.0, 4.0], notes.Select(n => n.Beat));
        Assert.Equal([72, (int?)null, 74, 76], notes.Select(n => n.Midi));
    }
}

public sealed class MasteringTests
{
    private static double[] Sine(double hz, double amp, double seconds) =>
        Enumerable.Range(0, Wave.Samples(seconds)).Select(i => amp * Math.Sin(2 * Math.PI * hz * i / Wave.Rate)).ToArray();

    [Fact]
    public void Limiter_LeavesQuietSoundAlone()
    {
        var x = Sine(440, 0.5, 0.2);
        // Limit changes the array it is given, so the input is kept for comparison.
        var y = (double[])x.Clone();
        Mastering.Limit(y);
        Assert.Equal(x, y);
    }

    [Fact]
    public void Limiter_HoldsABurstUnderTheCeilingWithoutNewSteps()
    {
        // Quiet tone with a loud burst in the middle: the burst must come down, smoothly.
        var x = Sine(440, 0.3, 0.3);
        // The amplitude rises from 0.3 to 1.5 at once, which also puts abrupt edges into the
        // input.
        for (int i = 4000; i < 6000; i++) x[i] *= 5;
        var y = (double[])x.Clone();
        Mastering.Limit(y);
        Assert.True(y.Max(Math.Abs) <= Mastering.Ceiling * (1 + 1e-12));
        // The largest difference between neighbouring samples stands for the harshest jump;
        // limiting may not make it greater than it was in the input.
        double StepMax(double[] s) => s.Zip(s.Skip(1), (a, b) => Math.Abs(b - a)).Max();
        Assert.True(StepMax(y) <= StepMax(x), "limiting introduced a jump");
        Assert.Equal(x[..3000], y[..3000]); // far from the burst nothing changes
    }

    [Fact]
    public void SoftLimit_IsMonotonicBoundedAndTransparentBelowItsKnee()
    {
        double previous = double.NegativeInfinity;
        for (double x = -4; x <= 4; x += 0.001)
        {
            double y = Mastering.SoftLimit(x);
            Assert.True(y >= previous, $"not monotonic at {x}");
            Assert.True(Math.Abs(y) < Mastering.Ceiling);
            // Up to 0.6 the value must come back bit for bit, not merely close.
            if (Math.Abs(x) <= 0.6) Assert.Equal(x, y);
            previous = y;
        }
    }

    [Theory]
    [InlineData(0.0, 0)]
    [InlineData(1.0, 32767)]
    [InlineData(-1.0, -32767)]
    [InlineData(3.0, 32767)]
    [InlineData(-3.0, -32768)]
    [InlineData(0.5 / 32767, 1)]
    [InlineData(-0.5 / 32767, -1)]
    public void Pcm_RoundsAndClampsInsteadOfWrapping(double x, int pcm)
    {
        // Full scale is 32767 on both sides, so -1 gives -32767, and only an overshoot such as -3
        // reaches -32768. Half a step rounds away from zero, in either direction.
        Assert.Equal(pcm, Wav.ToPcm(x));
    }
}

public sealed class LoopTests
{
    [Fact]
    public void Loop_NoteAndRoomTailsAtTheEndSoundAtTheStart()
    {
        // Four bars at 120 bpm = 8 s. A ringing note starts a quarter beat before the end.
        var loop = new LoopBuilder(120, 4, 4);
        var tone = Enumerable.Range(0, Wave.Samples(0.8))
            .Select(i => Math.Exp(-i / 8000.0) * Math.Sin(2 * Math.PI * 330 * i / Wave.Rate)).ToArray();
        // Beat 15.75 of 16 is 7.875 s into the 8 s loop, so 0.125 s of the tone fits and the other
        // 0.675 s must wrap to the start.
        loop.Add(tone, 15.75, 1.0, 0, 1.0);
        var (left, _) = loop.Mix(new Reverb(0.8, 0.5), wet: 1.0, targetRmsDb: -18);

        // The sample at which the wrapped dry tone ends. The second check starts 2000 samples
        // after it, so only reverb can be heard there.
        int tailEnds = Wave.Samples(0.8) - Wave.Samples(0.125);
        // The dry note spills over the seam...
        Assert.True(Signal.Rms(left[..2000]) > 0.05);
        // ...and after it has died away the room keeps ringing, which only a second pass can give.
        Assert.True(Signal.Rms(left[(tailEnds + 2000)..(tailEnds + 6000)]) > 1e-3);
        Assert.True(Seam.Measure(left).IsSmooth, Seam.Measure(left).ToString());
    }

    [Fact]
    public void SeamCheck_CatchesLoopsThatClick()
    {
        // The offset of 1 radian makes the tone start at about 0.42 instead of zero. With half a
        // cycle missing, the end therefore meets the start at nearly the opposite value.
        double[] Tone(int length, double cycles, int start = 0) => Enumerable.Range(0, length)
            .Select(i => i < start ? 0 : 0.5 * Math.Sin(2 * Math.PI * cycles * (i - start) / length + 1))
            .ToArray();
        int n = Wave.Samples(1.0);

        // Whole cycles meet cleanly at the seam.
        Assert.True(Seam.Measure(Tone(n, 441)).IsSmooth, Seam.Measure(Tone(n, 441)).ToString());
        // Half a cycle short: the end meets the start in the wrong place.
        Assert.False(Seam.Measure(Tone(n, 440.5)).IsSmooth);

        // A note still sounding at the end whose tail was not carried to the start.
        var cut = new double[n];
        // After 4000 samples the envelope has only fallen to about 0.26, while the array starts
        // with silence.
        for (int i = n - 4000; i < n; i++) cut[i] = Math.Exp(-(i - n + 4000) / 3000.0) * Math.Sin(2 * Math.PI * 330 * i / Wave.Rate);
        Assert.False(Seam.Measure(cut).IsSmooth);
    }
}
