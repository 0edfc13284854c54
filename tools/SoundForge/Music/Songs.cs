/*
 * Renders three looping pieces to stereo sample arrays. Each tune method parses a chord chart and
 * a melody string, passes both through Check so that they fill the loop's bars, then adds pads,
 * melody, bass and percussion to one LoopBuilder and ends with Mix. Pads and Bass walk the same
 * chord spans, so one chart drives the harmony of a piece. One Rng per piece feeds the small
 * variations in level and timing. It is drawn from in program order, so adding, removing or moving
 * a drawn hit changes the values that later hits receive.
 */
using SoundForge.Dsp;

namespace SoundForge.Music;

/// <summary>The three music loops: a calm menu theme and two light puzzle grooves.</summary>
public static class Songs
{
    /// <summary>A chord and the beats it covers.</summary>
    public readonly record struct ChordSpan(double Beat, double Length, Chord Chord);

    /// <summary>Bars split by '|'; several chords in one bar share it evenly.</summary>
    public static List<ChordSpan> ParseChords(string chart, int beatsPerBar)
    {
        var spans = new List<ChordSpan>();
        // Blank bars are dropped, not counted, so b numbers just the bars that hold chords and the
        // division below never sees zero symbols.
        string[] bars = chart.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        for (int b = 0; b < bars.Length; b++)
        {
            string[] symbols = bars[b].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // With 4 beats per bar, the closing "Gsus4 G" of the menu chart gives 4 / 2 = 2 beats
            // each, at beats 28 and 30.
            double len = (double)beatsPerBar / symbols.Length;
            for (int k = 0; k < symbols.Length; k++)
                spans.Add(new ChordSpan(b * beatsPerBar + k * len, len, Theory.ParseChord(symbols[k])));
        }
        return spans;
    }

    /// <summary>C major, 80 bpm, eight bars: electric piano over a pad, a soft arpeggio and bass.</summary>
    public static (double[] Left, double[] Right) Menu()
    {
        // Eight bars of 4 beats make 32 beats, or 24 seconds at 80 bpm; the chart and the melody
        // must both end at beat 32.
        var loop = new LoopBuilder(80, 4, 8);
        var rng = new Rng("music.menu");
        var chords = Check(loop, ParseChords("Cmaj7 | Am7 | Fmaj7 | G | Cmaj7 | Em7 | Fmaj7 | Gsus4 G", 4));
        var melody = Check(loop, Theory.ParseLine(
            "E5:1 G5:1 B5:2 | A5:1.5 G5:0.5 E5:2 | F5:1 A5:1 C6:1 A5:1 | G5:3 r:1 |" +
            "E5:1 G5:1 C6:1.5 B5:0.5 | B5:1 G5:1 E5:2 | A5:1 C6:1 E6:1 D6:1 | D6:1.5 C6:0.5 B5:2", 4));

        Pads(loop, chords, gain: 0.10, cutoffHz: 1800, send: 0.6);
        foreach (var n in melody)
        {
            // A rest has a null pitch and is skipped before any random draw; its time is already
            // counted in the next note's Beat.
            if (n.Midi is not int m) continue;
            var v = Voices.EPiano(DMath.MidiToHz(m), loop.Seconds(n.Length) * 0.95, bright: 1.0);
            loop.Add(v, n.Beat, 0.42 * Humanise(rng), -0.12, 0.35, Nudge(rng));
        }
        foreach (var c in chords)
        {
            var tones = c.Chord.Voicing(72);
            // Two notes per beat: a four-beat chord gets 8, while Gsus4 and G get 4 each, so the
            // figure restarts on every chord.
            for (int k = 0; k < (int)Math.Round(c.Length * 2); k++)
            {
                int[] order = [0, 1, 2, 3, 2, 1, 2, 1];
                // The second modulo fits the figure to chords of three tones: index 3 wraps to 0
                // on G, the lowest tone, while on Cmaj7 it reaches the fourth tone.
                int note = tones[order[k % 8] % tones.Length];
                double accent = k % 2 == 0 ? 1.0 : 0.7;
                var v = Voices.Celesta(DMath.MidiToHz(note), loop.Seconds(0.4));
                loop.Add(v, c.Beat + k * 0.5, 0.12 * accent * Humanise(rng), 0.4, 0.6, Nudge(rng));
            }
        }
        Bass(loop, chords, rng, [(0, 0, 1.6, 1.0), (2, 7, 0.9, 0.8), (3, 0, 0.9, 0.7)], gain: 0.42);
        for (int beat = 0; beat < loop.Bars * 4; beat++)
            loop.Add(Voices.Shaker(rng.Fork(beat)), beat + 0.5, 0.15 * Humanise(rng), 0.25, 0.3, Nudge(rng));

        return loop.Mix(new Reverb(roomSize: 0.82, damping: 0.5), wet: 0.9, targetRmsDb: -18);
    }

    /// <summary>G major, 96 bpm, twelve bars: marimba tune, walking pluck bass, brushed groove.</summary>
    public static (double[] Left, double[] Right) LevelA()
    {
        var loop = new LoopBuilder(96, 4, 12);
        var rng = new Rng("music.level_a");
        var chords = Check(loop, ParseChords("G | D | Em | C | G | D | C | D | Em | C | Am7 | D7", 4));
        var melody = Check(loop, Theory.ParseLine(
            "B4:0.5 D5:0.5 G5:1 F#5:0.5 G5:0.5 D5:1 | A5:1 F#5:1 D5:1.5 r:0.5 | G5:0.5 F#5:0.5 E5:1 B4:1 E5:1 |" +
            "E5:1.5 D5:0.5 C5:1 r:1 | B4:0.5 D5:0.5 G5:1 A5:0.5 B5:0.5 G5:1 | A5:1.5 F#5:0.5 D5:2 |" +
            "E5:0.5 G5:0.5 C6:1 B5:0.5 A5:0.5 G5:1 | F#5:2 A5:1 r:1 | B5:1 G5:1 E5:1 G5:1 |" +
            "C6:1 B5:0.5 A5:0.5 G5:2 | A5:1 G5:0.5 E5:0.5 C5:1 E5:1 | F#5:1 A5:1 C6:1 A5:0.5 F#5:0.5", 4));

        Pads(loop, chords, gain: 0.07, cutoffHz: 1700, send: 0.5);
        foreach (var n in melody)
        {
            if (n.Midi is not int m) continue;
            // The second argument is 2.5 for every note; the written length only decides whether
            // the repeat below is added.
            var v = Voices.Mallet(DMath.MidiToHz(m), 2.5);
            loop.Add(v, n.Beat, 0.7 * Humanise(rng), 0.15, 0.3, Nudge(rng));
            // Long notes get a soft repeat, as a marimba player would roll them.
            if (n.Length >= 2)
                loop.Add(Voices.Mallet(DMath.MidiToHz(m), 2.0), n.Beat + 1, 0.38 * Humanise(rng), 0.15, 0.3, Nudge(rng));
        }
        // Offsets 7 and 12 are a fifth and an octave: under Em, whose bass note is 40, the bar
        // plays 40, 40, 47, 52, 47.
        Bass(loop, chords, rng, [(0, 0, 0.9, 1.0), (1.5, 0, 0.4, 0.6), (2, 7, 0.9, 0.9), (3, 12, 0.4, 0.6), (3.5, 7, 0.4, 0.6)], gain: 0.4);
        for (int bar = 0; bar < loop.Bars; bar++)
        {
            double b0 = bar * 4;
            // The kicks have fixed levels and no nudge, so they mark the beat exactly and take no
            // draws for either.
            loop.Add(Voices.Kick(), b0, 0.5, 0, 0.05);
            loop.Add(Voices.Kick(), b0 + 2, 0.42, 0, 0.05);
            // Each percussion part forks with its own range of numbers: over 12 bars the claps use
            // 0 to 23, the hats 100 to 147 and the shakers 1000 to 1191. Keep the ranges apart
            // when adding bars or hits, or two hits will share a number.
            loop.Add(Voices.Clap(rng.Fork(bar * 2)), b0 + 1, 0.22 * Humanise(rng), -0.1, 0.5, Nudge(rng));
            loop.Add(Voices.Clap(rng.Fork(bar * 2 + 1)), b0 + 3, 0.22 * Humanise(rng), -0.1, 0.5, Nudge(rng));
            for (int k = 0; k < 4; k++)
                loop.Add(Voices.Hat(rng.Fork(100 + bar * 4 + k)), b0 + k + 0.5, 0.28 * Humanise(rng), 0.3, 0.15, Nudge(rng));
            for (int k = 0; k < 16; k++)
            {
                // Sixteenths are loudest halfway between beats (k = 2, 6, 10, 14), weaker on odd k
                // and weakest on the beat itself, where k is a multiple of 4.
                double accent = k % 4 == 2 ? 1.0 : k % 2 == 1 ? 0.55 : 0.35;
                loop.Add(Voices.Shaker(rng.Fork(1000 + bar * 16 + k)), b0 + k * 0.25, 0.14 * accent * Humanise(rng), -0.35, 0.2, Nudge(rng));
            }
        }
        return loop.Mix(new Reverb(roomSize: 0.7, damping: 0.55), wet: 0.7, targetRmsDb: -18);
    }

    /// <summary>F major, 120 bpm, sixteen bars: kalimba tune, off-beat piano chords, bouncing bass.</summary>
    public static (double[] Left, double[] Right) LevelB()
    {
        var loop = new LoopBuilder(120, 4, 16);
        var rng = new Rng("music.level_b");
        var chords = Check(loop, ParseChords("F | Am | Bb | C | F | Am | Bb | C | Dm | Bb | Gm7 | C | Dm | Bb | Gm7 | C7", 4));
        var melody = Check(loop, Theory.ParseLine(
            "C5:0.5 F5:0.5 A5:0.5 F5:0.5 G5:1 A5:1 | E5:0.5 A5:0.5 C6:0.5 A5:0.5 G5:1 E5:1 |" +
            "D5:0.5 F5:0.5 Bb5:0.5 A5:0.5 G5:1 F5:1 | E5:0.5 G5:0.5 C6:1 Bb5:0.5 A5:0.5 G5:1 |" +
            "C5:0.5 F5:0.5 A5:0.5 F5:0.5 G5:1 A5:1 | E5:0.5 A5:0.5 C6:0.5 E6:0.5 D6:1 C6:1 |" +
            "D6:0.5 C6:0.5 Bb5:0.5 A5:0.5 G5:1 F5:1 | G5:1.5 A5:0.5 G5:1 r:1 |" +
            "A5:1 F5:0.5 A5:0.5 D6:2 | D6:0.5 C6:0.5 Bb5:0.5 F5:0.5 D5:2 | Bb4:0.5 D5:0.5 F5:0.5 A5:0.5 G5:2 |" +
            "E5:0.5 G5:0.5 C6:1 Bb5:1 G5:1 | F5:1 A5:1 D6:1 C6:1 | Bb5:1 A5:0.5 G5:0.5 F5:2 |" +
            "G5:0.5 Bb5:0.5 D6:0.5 C6:0.5 Bb5:1 A5:1 | G5:2 E5:1 C5:1", 4));

        Pads(loop, chords, gain: 0.05, cutoffHz: 1600, send: 0.6);
        foreach (var n in melody)
        {
            if (n.Midi is not int m) continue;
            loop.Add(Voices.Kalimba(DMath.MidiToHz(m), 3.0), n.Beat, 0.65 * Humanise(rng), -0.15, 0.35, Nudge(rng));
        }
        foreach (var c in chords)
        {
            var tones = c.Chord.Voicing(60);
            for (int k = 0; k < 4; k++)
            {
                // Four hits, each half a beat late, assume a chord of four beats, which holds for
                // this chart with its one chord per bar. A shorter chord would let its last hits
                // sound over the next one.
                double at = c.Beat + k + 0.5;
                // Level and timing are drawn per tone, not per chord, so the tones of one hit do
                // not start at exactly the same moment.
                foreach (int t in tones)
                    loop.Add(Voices.EPiano(DMath.MidiToHz(t), loop.Seconds(0.22), bright: 0.8), at, 0.075 * Humanise(rng), 0.35, 0.4, Nudge(rng));
            }
        }
        Bass(loop, chords, rng, [(0, 0, 0.45, 1.0), (1, 12, 0.45, 0.7), (2, 7, 0.45, 0.9), (3, 12, 0.45, 0.7)], gain: 0.42);
        for (int bar = 0; bar < loop.Bars; bar++)
        {
            double b0 = bar * 4;
            loop.Add(Voices.Kick(), b0, 0.5, 0, 0.05);
            loop.Add(Voices.Kick(), b0 + 2, 0.42, 0, 0.05);
            // Every second bar gets an extra, quieter kick half a beat after the one on beat 2.
            if (bar % 2 == 1) loop.Add(Voices.Kick(), b0 + 2.5, 0.3, 0, 0.05);
            loop.Add(Voices.Rim(rng.Fork(bar * 2)), b0 + 1, 0.3 * Humanise(rng), 0.15, 0.35, Nudge(rng));
            loop.Add(Voices.Rim(rng.Fork(bar * 2 + 1)), b0 + 3, 0.3 * Humanise(rng), 0.15, 0.35, Nudge(rng));
            for (int k = 0; k < 8; k++)
            {
                // Only the last eighth of every fourth bar is open: bars 3, 7, 11 and 15 counting
                // from zero, the last of which leads back into the loop's start.
                bool open = bar % 4 == 3 && k == 7;
                double accent = k % 2 == 1 ? 1.0 : 0.55;
                var hat = Voices.Hat(rng.Fork(100 + bar * 8 + k), open ? 0.12 : 0.025);
                loop.Add(hat, b0 + k * 0.5, 0.26 * accent * Humanise(rng), -0.3, 0.15, Nudge(rng));
            }
            for (int k = 0; k < 16; k++)
            {
                // The shaker leaves out the four beats, so 12 of the 16 steps sound, and a skipped
                // step takes no draws.
                if (k % 4 == 0) continue;
                double accent = k % 4 == 2 ? 1.0 : 0.5;
                loop.Add(Voices.Shaker(rng.Fork(1000 + bar * 16 + k)), b0 + k * 0.25, 0.12 * accent * Humanise(rng), 0.4, 0.2, Nudge(rng));
            }
        }
        return loop.Mix(new Reverb(roomSize: 0.65, damping: 0.6), wet: 0.6, targetRmsDb: -18);
    }

    /// <summary>
    /// Holds every chord tone, folded into MIDI 55 to 66, for the full length of its chord. It
    /// takes no Rng, so changing the pads leaves the variations of the other parts alone.
    /// </summary>
    private static void Pads(LoopBuilder loop, List<ChordSpan> chords, double gain, double cutoffHz, double send)
    {
        foreach (var c in chords)
        {
            foreach (int m in c.Chord.Voicing(55))
            {
                var (l, r) = Voices.Pad(DMath.MidiToHz(m), loop.Seconds(c.Length), cutoffHz);
                loop.AddStereo(l, r, c.Beat, gain, send);
            }
        }
    }

    /// <summary>Bass pattern per chord: (beat in chord, semitones above the bass, gate in beats, level).</summary>
    private static void Bass(LoopBuilder loop, List<ChordSpan> chords, Rng rng, (double Beat, int Offset, double Gate, double Level)[] pattern, double gain)
    {
        foreach (var c in chords)
        {
            // The bass note lands in 40 to 51, so an offset of 12 reaches 63 at most.
            int root = c.Chord.BassNote(40);
            foreach (var (beat, offset, gate, level) in pattern)
            {
                // Pattern entries beyond a short chord are dropped: with the menu pattern, the
                // two-beat Gsus4 plays its beat 0 entry and skips those at 2 and 3.
                if (beat >= c.Length) continue;
                var v = Voices.PluckBass(DMath.MidiToHz(root + offset), loop.Seconds(gate));
                loop.Add(v, c.Beat + beat, gain * level * Humanise(rng), 0, 0.1, Nudge(rng));
            }
        }
    }

    /// <summary>Every written part must span the loop exactly, or the seam would fall mid-bar.</summary>
    private static List<T> Check<T>(LoopBuilder loop, List<T> items)
    {
        // Both parsers emit items in time order, so the end of the last one is the end of the
        // part. An empty part ends at 0 and fails the test below.
        double end = items switch
        {
            List<ChordSpan> c => c.Count == 0 ? 0 : c[^1].Beat + c[^1].Length,
            List<Note> n => n.Count == 0 ? 0 : n[^1].Beat + n[^1].Length,
            _ => throw new ArgumentException("unknown part"),
        };
        // The tolerance absorbs rounding from uneven splits, such as three chords sharing a bar at
        // 4 / 3 beats each.
        if (Math.Abs(end - loop.Bars * loop.BeatsPerBar) > 1e-9)
            throw new InvalidOperationException($"a part lasts {end} beats, the loop {loop.Bars * loop.BeatsPerBar}");
        return items;
    }

    /// <summary>
    /// A level factor around 1: a draw of 0 gives 0.94, 0.5 gives 1.0 and 1 would give 1.06.
    /// </summary>
    private static double Humanise(Rng rng) => 1.0 + 0.12 * (rng.Next() - 0.5);

    /// <summary>
    /// An offset centred on zero: a draw of 0 gives -0.003 and 0.5 gives none.
    /// </summary>
    private static double Nudge(Rng rng) => 0.006 * (rng.Next() - 0.5);
}
