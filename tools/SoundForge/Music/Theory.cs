namespace SoundForge.Music;

/// <summary>A note of a written line: start and length in beats, MIDI pitch (null = rest).</summary>
public readonly record struct Note(double Beat, double Length, int? Midi);

/// <summary>A chord symbol turned into pitch classes and a bass note.</summary>
public sealed record Chord(string Symbol, int Root, int[] Intervals, int Bass)
{
    /// <summary>Close voicing inside the octave [low, low + 11]: chord tones for the pad and the arpeggios.</summary>
    public int[] Voicing(int low)
    {
        var notes = new List<int>();
        foreach (int iv in Intervals)
        {
            int m = Root + iv;
            while (m < low) m += 12;
            while (m >= low + 12) m -= 12;
            notes.Add(m);
        }
        notes.Sort();
        return notes.ToArray();
    }

    /// <summary>Bass pitch in the octave starting at low.</summary>
    public int BassNote(int low)
    {
        int m = Bass;
        while (m < low) m += 12;
        while (m >= low + 12) m -= 12;
        return m;
    }
}

public static class Theory
{
    private static readonly Dictionary<char, int> Letters = new()
    {
        ['C'] = 0,
        ['D'] = 2,
        ['E'] = 4,
        ['F'] = 5,
        ['G'] = 7,
        ['A'] = 9,
        ['B'] = 11,
    };

    // Longest suffix first, so "m7" is not read as "m" followed by junk.
    private static readonly (string Suffix, int[] Intervals)[] Qualities =
    [
        ("maj7", [0, 4, 7, 11]),
        ("sus4", [0, 5, 7]),
        ("sus2", [0, 2, 7]),
        ("add9", [0, 4, 7, 14]),
        ("m7", [0, 3, 7, 10]),
        ("6", [0, 4, 7, 9]),
        ("7", [0, 4, 7, 10]),
        ("m", [0, 3, 7]),
        ("", [0, 4, 7]),
    ];

    /// <summary>Pitch class of a letter with an optional # or b, e.g. "F#" = 6, "Bb" = 10.</summary>
    public static int PitchClass(string name, out int consumed)
    {
        if (name.Length == 0 || !Letters.TryGetValue(name[0], out int pc))
            throw new FormatException($"'{name}' does not start with a note letter");
        consumed = 1;
        if (name.Length > 1 && (name[1] == '#' || name[1] == 'b'))
        {
            pc += name[1] == '#' ? 1 : -1;
            consumed = 2;
        }
        return (pc + 12) % 12;
    }

    /// <summary>"C4" = 60, "A4" = 69, "Bb3" = 58, "F#5" = 78.</summary>
    public static int Midi(string name)
    {
        PitchClass(name, out int used);
        string octave = name[used..];
        if (!int.TryParse(octave, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out int oct))
            throw new FormatException($"note '{name}' has no octave");
        // Not the pitch class: Cb4 is B3 and B#3 is C4, so the accidental may cross the octave.
        int shift = Letters[name[0]] + (used == 2 ? (name[1] == '#' ? 1 : -1) : 0);
        return 12 * (oct + 1) + shift;
    }

    public static Chord ParseChord(string symbol)
    {
        string main = symbol, bassName = "";
        int slash = symbol.IndexOf('/');
        if (slash >= 0)
        {
            main = symbol[..slash];
            bassName = symbol[(slash + 1)..];
            if (bassName.Length == 0) throw new FormatException($"chord '{symbol}' has no bass note after '/'");
        }
        int root = PitchClass(main, out int used);
        string rest = main[used..];
        foreach (var (suffix, intervals) in Qualities)
        {
            if (rest != suffix) continue;
            int bass = root;
            if (bassName.Length > 0)
            {
                bass = PitchClass(bassName, out int bassUsed);
                if (bassUsed != bassName.Length) throw new FormatException($"chord '{symbol}' has a bad bass note");
            }
            return new Chord(symbol, root, intervals, bass);
        }
        throw new FormatException($"chord '{symbol}' has an unknown quality '{rest}'");
    }

    /// <summary>
    /// A melody written as bars of "pitch:beats" tokens ("E5:1 r:0.5 ..."), bars split by '|'.
    /// Every bar must fill the metre exactly: a miscounted bar would shift everything after it.
    /// </summary>
    public static List<Note> ParseLine(string line, int beatsPerBar)
    {
        var notes = new List<Note>();
        string[] bars = line.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        double barStart = 0;
        for (int b = 0; b < bars.Length; b++)
        {
            double pos = 0;
            foreach (string token in bars[b].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                int colon = token.IndexOf(':');
                if (colon < 0) throw new FormatException($"bar {b + 1}: '{token}' needs pitch:beats");
                double len = double.Parse(token[(colon + 1)..], System.Globalization.CultureInfo.InvariantCulture);
                if (len <= 0) throw new FormatException($"bar {b + 1}: '{token}' has no length");
                string pitch = token[..colon];
                notes.Add(new Note(barStart + pos, len, pitch == "r" ? null : Midi(pitch)));
                pos += len;
            }
            if (Math.Abs(pos - beatsPerBar) > 1e-9)
                throw new FormatException($"bar {b + 1} holds {pos} beats, not {beatsPerBar}");
            barStart += beatsPerBar;
        }
        return notes;
    }
}
