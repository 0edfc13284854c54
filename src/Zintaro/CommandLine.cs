using System.CommandLine;
using System.Globalization;

namespace Zintaro;

/// <summary>
/// The program's options as the parser sees them, and its errors in one line each: the option and what
/// is wrong, a hint to --help, exit code 2. A value that is missing never takes the next option in its place.
/// </summary>
public static class CommandLine
{
    public const string HelpHint = "see zintaro --help";

    /// <summary>An option that takes a text: its placeholder in the help says what goes there.</summary>
    public static Option<string?> Text(string name, string placeholder, string description) => new(name)
    {
        HelpName = placeholder,
        Description = description,
    };

    /// <summary>An option that takes a whole number; a word in its place is named in the error, not a type.</summary>
    public static Option<int?> WholeNumber(string name, string description, int? byDefault = null)
    {
        var option = new Option<int?>(name)
        {
            HelpName = "N",
            Description = description,
            CustomParser = result =>
            {
                var text = result.Tokens.Count > 0 ? result.Tokens[0].Value : "";
                if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n)) return n;
                result.AddError($"{name} wants a whole number, not '{text}'");
                return null;
            },
        };
        if (byDefault is { } value) option.DefaultValueFactory = _ => value;
        return option;
    }

    /// <summary>
    /// Parses <paramref name="args"/> for <paramref name="root"/>; on a mistake, writes one line to
    /// <paramref name="errors"/> and returns null.
    /// </summary>
    public static ParseResult? Parse(RootCommand root, string[] args, TextWriter errors)
    {
        if (MissingValue(root, args) is { } missing)
        {
            errors.WriteLine($"zintaro: {missing} ({HelpHint})");
            return null;
        }
        var parse = root.Parse(args);
        if (parse.Errors.Count == 0) return parse;
        // The parser may find several faults in one mistake; the first says it best.
        var message = parse.Errors[0].Message.TrimEnd('.');
        errors.WriteLine($"zintaro: {char.ToLowerInvariant(message[0])}{message[1..]} ({HelpHint})");
        return null;
    }

    /// <summary>
    /// An option that wants a value but is last, or is followed by another of the command's options
    /// ("--script --headless" would read a file named "--headless"); null when every value is there.
    /// </summary>
    internal static string? MissingValue(RootCommand root, IReadOnlyList<string> args)
    {
        Command command = root;
        for (var i = 0; i < args.Count; i++)
        {
            var token = args[i];
            if (command == root && root.Subcommands.FirstOrDefault(c => c.Name == token) is { } sub)
            {
                command = sub;
                continue;
            }
            if (FindOption(command, token) is not { } option || !TakesValue(option)) continue;
            var next = i + 1 < args.Count ? args[i + 1] : null;
            if (next is null || IsOptionName(command, next))
                return $"{token} needs a value: {token} <{option.HelpName ?? "VALUE"}>";
            i++;
        }
        return null;
    }

    private static bool TakesValue(Option option) => option.ValueType != typeof(bool) && option.Arity.MaximumNumberOfValues > 0;

    private static Option? FindOption(Command command, string token) =>
        command.Options.FirstOrDefault(o => o.Name == token || o.Aliases.Contains(token));

    private static bool IsOptionName(Command command, string token) =>
        token.StartsWith('-') && (FindOption(command, token) is not null || token is "--help" or "-h" or "-?" or "--version");
}
