/*
 * Inspects the finished files and the catalogue of one generator run, which xUnit passes in as the
 * shared GeneratedSet. The facts look at the run as a whole or at particular clips, while the
 * theories repeat a check for every name that Expected supplies. Levels and fades are measured on
 * the decoded samples through Signal and Seam, or on the raw 16-bit values where exact steps
 * matter. The tests only read the set, so their order is free.
 */
using System.Text.RegularExpressions;

namespace SoundForge.Tests;

/// <summary>
/// The collection name makes xUnit supply the one shared run instead of generating the sounds again
/// for this class.
/// </summary>
[Collection(GeneratedCollection.Name)]
public sealed class OutputTests(GeneratedSet set)
{
    private const int Rate = 44100;
    /// <summary>
    /// Decibels turned into a linear factor: 10^(-1/20) is about 0.891 of full scale.
    /// </summary>
    private static readonly double MinusOneDbfs = Math.Pow(10, -1 / 20.0);

    [Fact]
    public void Run_SucceedsAndReportsEveryClip()
    {
        // The error text serves as the failure message, so a failed run explains itself.
        Assert.True(set.ExitCode == 0, set.Stderr);
        Assert.Equal("", set.Stderr);
        foreach (var c in Expected.All) Assert.Contains(c.Name, set.Stdout);
    }

    [Fact]
    public void Catalogue_NamesEveryClipWithItsFileLengthAndLoopFlag()
    {
        var root = set.Catalogue.RootElement;
        // A three-part version, a plus sign and exactly 16 lowercase hex digits.
        Assert.Matches(new Regex(@"^SoundForge \d+\.\d+\.\d+\+[0-9a-f]{16}$"), root.GetProperty("generator").GetString());

        var clips = root.GetProperty("clips").EnumerateObject().ToDictionary(p => p.Name, p => p.Value);
        // Both sides are sorted because the order of clips in the catalogue does not matter, only
        // that none is missing or extra.
        Assert.Equal(Expected.All.Select(c => c.Name).Order(), clips.Keys.Order());
        foreach (var c in Expected.All)
        {
            var entry = clips[c.Name];
            string file = entry.GetProperty("file").GetString()!;
            Assert.Equal(c.Name + ".wav", file);
            Assert.True(File.Exists(Path.Combine(set.Dir, file)), file);
            Assert.Equal(set.Wavs[c.Name].Seconds, entry.GetProperty("seconds").GetDouble(), 6);
            Assert.Equal(c.Loop, entry.GetProperty("loop").GetBoolean());
        }
        // Nothing stray: the catalogue and the folder agree.
        Assert.Equal(clips.Keys.Order(), set.Wavs.Keys.Order());
    }

    [Theory]
    [MemberData(nameof(Expected.AllNames), MemberType = typeof(Expected))]
    public void Clip_HasTheFormatChannelsAndLengthTheGameExpects(string name)
    {
        var c = Expected.All.Single(e => e.Name == name);
        var wav = set.Wavs[name];
        Assert.Equal(Rate, wav.SampleRate);
        Assert.Equal(c.Channels, wav.Channels);
        Assert.InRange(wav.Seconds, c.MinSeconds, c.MaxSeconds);
    }

    [Theory]
    [MemberData(nameof(Expected.AllNames), MemberType = typeof(Expected))]
    public void Clip_PeaksUnderMinusOneDbfsWithoutClippingOrDc(string name)
    {
        foreach (var ch in set.Wavs[name].Samples)
        {
            double peak = Signal.Peak(ch);
            // The lower limit of 0.1 catches a channel that is silent or nearly so, which the
            // ceiling alone would let pass.
            Assert.InRange(peak, 0.1, MinusOneDbfs);
            Assert.InRange(Signal.Mean(ch), -1e-3, 1e-3);
        }
        // The raw values are checked as well, since a sample at either end of the 16-bit range is
        // the mark of clipping.
        foreach (var ch in set.Wavs[name].Pcm)
            Assert.DoesNotContain(ch, v => v is short.MaxValue or short.MinValue);
    }

    [Theory]
    [MemberData(nameof(Expected.EffectNames), MemberType = typeof(Expected))]
    public void Effect_BodyIsBetweenMinus12AndMinus6Dbfs(string name)
    {
        // Effects are mono, so channel 0 is the whole sound. The limits correspond to a level of
        // roughly 0.25 to 0.5 of full scale.
        double body = Signal.Db(Signal.BodyRms(set.Wavs[name].Samples[0], Rate));
        Assert.InRange(body, -12.0, -6.0);
    }

    [Theory]
    [MemberData(nameof(Expected.EffectNames), MemberType = typeof(Expected))]
    public void Effect_FadesInAndOutOfSilence(string name)
    {
        var x = set.Wavs[name].Pcm[0];
        // Within 5 ms of either end no sample may rise above a raised-cosine fade from the -1 dBFS
        // ceiling (plus a rounding step): a clip that starts or stops mid-wave would.
        int n = Rate / 200;
        for (int i = 0; i < n; i++)
        {
            // With n = 220 the bound is 2 at the very edge and about 14604 halfway through, at i =
            // 110. The samples are widened to int before Math.Abs, which would throw for the short
            // -32768.
            double bound = (0.5 - 0.5 * Math.Cos(Math.PI * i / n)) * MinusOneDbfs * 32768 + 2;
            Assert.True(Math.Abs((int)x[i]) <= bound, $"sample {i} is {x[i]}, above the fade");
            Assert.True(Math.Abs((int)x[^(i + 1)]) <= bound, $"sample {i} from the end is {x[^(i + 1)]}, above the fade");
        }
    }

    [Theory]
    [MemberData(nameof(Expected.MusicNames), MemberType = typeof(Expected))]
    public void Music_SitsAroundMinus18DbfsRmsInRealStereo(string name)
    {
        var ch = set.Wavs[name].Samples;
        // Averages the power of both channels, not their levels, so a loud side counts for as much
        // as it adds to the whole.
        double rms = Math.Sqrt((Signal.Rms(ch[0]) * Signal.Rms(ch[0]) + Signal.Rms(ch[1]) * Signal.Rms(ch[1])) / 2);
        Assert.InRange(Signal.Db(rms), -19.0, -17.0);
        double lr = ch[0].Zip(ch[1], (l, r) => l * r).Sum();
        // Normalised to be independent of loudness: 1 means both channels carry the same signal, 0
        // that they have nothing in common. The upper limit therefore rules out mono stored twice.
        double correlation = lr / Math.Sqrt(ch[0].Sum(v => v * v) * ch[1].Sum(v => v * v));
        Assert.InRange(correlation, 0.3, 0.995); // wide, but not two unrelated tracks
    }

    [Theory]
    [MemberData(nameof(Expected.MusicNames), MemberType = typeof(Expected))]
    public void Music_LoopSeamIsAsSmoothAsTheMusicItself(string name)
    {
        foreach (var ch in set.Wavs[name].Samples)
        {
            // Each channel is judged alone, so a click on one side cannot hide behind a clean
            // other side.
            var seam = Seam.Measure(ch);
            Assert.True(seam.IsSmooth, $"{name}: {seam}");
        }
    }

    [Fact]
    public void Swishes_SweepUpForOpenAndDownForClose()
    {
        double Trend(string name)
        {
            var x = set.Wavs[name].Samples[0];
            int third = x.Length / 3;
            // Compares how often the wave crosses zero in the last third and in the first; above 1
            // the sound gets brighter. The middle third is left out, which makes the direction
            // clearer.
            return Signal.CrossingRate(x, 2 * third, x.Length, Rate) / Signal.CrossingRate(x, 0, third, Rate);
        }
        Assert.True(Trend("swish_open") > 1.5, $"open: {Trend("swish_open")}");
        Assert.True(Trend("swish_close") < 1 / 1.5, $"close: {Trend("swish_close")}");
    }

    [Fact]
    public void Failed_PhraseFallsInPitch()
    {
        var x = set.Wavs["failed"].Samples[0];
        int window = Rate / 20;
        double first = Signal.PitchHz(x, (int)(0.08 * Rate), window, Rate, 250, 500);
        // 0.95 s lies just inside the shortest length Expected allows for this clip, 1.00 s, so
        // changing that limit or the phrase means checking this point too.
        double last = Signal.PitchHz(x, (int)(0.95 * Rate), window, Rate, 250, 500);
        // G4 falling to below F4: more than two semitones in all.
        Assert.True(12 * Math.Log2(first / last) > 2, $"first {first:F0} Hz, last {last:F0} Hz");
    }
}
