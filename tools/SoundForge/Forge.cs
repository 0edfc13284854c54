/*
 * Renders a fixed list of game sounds to WAV files and writes a JSON catalogue describing them.
 * Each clip pairs a name with a delegate, so building the list synthesises nothing; the work
 * starts in Generate. Generate runs Write for the clips in parallel, and each call renders,
 * checks, saves and measures one sound. The collected results then go through Catalogue to become
 * the JSON. Clip names must be unique, because each one serves as both a file name and a JSON key.
 */
using System.Text.Json;
using SoundForge.Dsp;
using SoundForge.Music;
using SoundForge.Output;

namespace SoundForge;

/// <summary>One sound the game can play: its name, whether it loops, and how to render its channels.</summary>
public sealed record ClipSpec(string Name, bool Loop, Func<double[][]> Render);

/// <summary>What was written, with the levels measured on the final samples.</summary>
public sealed record ClipResult(string Name, string File, int Channels, int Frames, bool Loop, double PeakDb, double RmsDb, double BodyRmsDb)
{
    /// <summary>
    /// The cast forces floating-point division: 11025 frames give 0.25, where integer division
    /// would give 0.
    /// </summary>
    public double Seconds => (double)Frames / Wave.Rate;
}

public static class Forge
{
    public const string CatalogueFile = "sounds.json";

    /// <summary>Every clip, in catalogue order.</summary>
    public static IReadOnlyList<ClipSpec> Clips { get; } =
    [
        Effect("click", -11, Effects.Click),
        Effect("swish_open", -10, () => Effects.Swish(opening: true)),
        Effect("swish_close", -10, () => Effects.Swish(opening: false)),
        Effect("right", -10, Effects.Right),
        Effect("wrong", -10, Effects.Wrong),
        Effect("win", -10, Effects.Win),
        Effect("cheers", -10, Effects.Cheers),
        Effect("failed", -10, Effects.Failed),
        Effect("coins", -10, Effects.Coins),
        Effect("coinsSpend", -10, Effects.CoinsSpend),
        Effect("luckySpin", -10, Effects.LuckySpin),
        Effect("warningTime", -10, Effects.WarningTime),
        Effect("star_1", -10, () => Effects.Star(0)),
        Effect("star_2", -10, () => Effects.Star(1)),
        Effect("star_3", -10, () => Effects.Star(2)),
        Music("menu", Songs.Menu),
        Music("level_a", Songs.LevelA),
        Music("level_b", Songs.LevelB),
    ];

    private static ClipSpec Effect(string name, double bodyDb, Func<double[]> render) =>
        new(name, false, () => [Mastering.FinishEffect(render(), bodyDb)]);

    // The loops master themselves (to -18 dBFS RMS) inside their mix.
    private static ClipSpec Music(string name, Func<(double[] Left, double[] Right)> render) =>
        new(name, true, () =>
        {
            // One render call yields both sides, so the expensive mix runs once per clip.
            var (l, r) = render();
            return [l, r];
        });

    /// <summary>Renders every clip into dir, then writes sounds.json last: its presence means a complete set.</summary>
    public static IReadOnlyList<ClipResult> Generate(string dir)
    {
        Directory.CreateDirectory(dir);
        string catalogue = Path.Combine(dir, CatalogueFile);
        // The old catalogue goes before any WAV is replaced, so a run that throws midway leaves
        // none behind to describe a mixed set.
        if (File.Exists(catalogue)) File.Delete(catalogue);

        var results = new ClipResult[Clips.Count];
        // Each task fills only its own slot, so results keep the order of Clips whichever render
        // finishes first. An exception in any task surfaces here and skips the catalogue write.
        Parallel.For(0, Clips.Count, i => results[i] = Write(dir, Clips[i]));
        WriteAtomically(catalogue, Catalogue(results));
        return results;
    }

    private static ClipResult Write(string dir, ClipSpec spec)
    {
        double[][] channels = spec.Render();
        foreach (var ch in channels)
        {
            // One NaN or infinity stops the clip before its file is written.
            foreach (double v in ch)
                if (!double.IsFinite(v)) throw new InvalidOperationException($"{spec.Name}: rendered a non-finite sample");
        }
        string file = spec.Name + ".wav";
        WriteAtomically(Path.Combine(dir, file), Wav.Encode(channels, Wave.Rate));

        double peak = channels.Max(c => Mastering.Peak(c));
        // Channels are combined by averaging power, not level: RMS values of 0.3 and 0.1 give
        // sqrt((0.09 + 0.01) / 2), about 0.224. A mono clip keeps its own value.
        double rms = Math.Sqrt(channels.Average(c => Mastering.Rms(c) * Mastering.Rms(c)));
        double body = Math.Sqrt(channels.Average(c => Mastering.BodyRms(c) * Mastering.BodyRms(c)));
        return new ClipResult(spec.Name, file, channels.Length, channels[0].Length, spec.Loop, ToDb(peak), ToDb(rms), ToDb(body));
    }

    public static byte[] Catalogue(IReadOnlyList<ClipResult> results)
    {
        using var stream = new MemoryStream();
        // This block must close before the newline is added, since disposing the writer flushes
        // its buffered JSON into the stream.
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartObject();
            json.WriteString("generator", SourceStamp.Generator);
            json.WriteStartObject("clips");
            foreach (var r in results)
            {
                json.WriteStartObject(r.Name);
                json.WriteString("file", r.File);
                json.WriteNumber("seconds", Math.Round(r.Seconds, 6));
                json.WriteBoolean("loop", r.Loop);
                json.WriteEndObject();
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        stream.WriteByte((byte)'\n');
        return stream.ToArray();
    }

    private static void WriteAtomically(string path, byte[] bytes)
    {
        // The temporary file sits beside its target, so the move is a rename within one directory
        // and readers don't meet a half-written file under the final name.
        string temp = path + ".tmp";
        File.WriteAllBytes(temp, bytes);
        File.Move(temp, path, overwrite: true);
    }

    /// <summary>
    /// Silence has no finite logarithm, so zero maps to negative infinity; 1.0 gives 0 dB and 0.5
    /// about -6.02 dB.
    /// </summary>
    public static double ToDb(double linear) => linear <= 0 ? double.NegativeInfinity : 20 * Math.Log10(linear);
}
