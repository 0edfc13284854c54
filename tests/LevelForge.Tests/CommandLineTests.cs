/*
 * Checks that Program.Parse turns arguments into ForgeOptions, fills in defaults and rejects bad
 * input with a reason, and that Program.Main turns such a rejection into exit code 2 and an error
 * line.
 */
using LevelForge.Generation;

namespace LevelForge.Tests;

public class CommandLineTests
{
    [Fact]
    public void Parses_every_option()
    {
        var o = Program.Parse(["--out", "x", "--seed", "12", "--levels", "8", "--only", "2,5", "--preview", "p", "--if-stale", "--jobs", "3"], out bool exit)!;
        Assert.False(exit);
        // The list is compared with itself here, which says nothing about its items; the next
        // assertion checks those.
        Assert.Equal(new ForgeOptions("x", 12, 8, o.Only, "p", true, 3), o);
        Assert.Equal([2, 5], o.Only!);
    }

    [Fact]
    public void Defaults_to_a_hundred_and_twenty_levels_and_seed_one()
    {
        var o = Program.Parse(["--out", "x"], out _)!;
        Assert.Equal((120, 1UL, (IReadOnlyList<int>?)null), (o.Levels, o.Seed, o.Only));
    }

    /// <summary>
    /// The row with 121 gives no --levels, so it is one past the default of 120.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "--out is required")]
    [InlineData(new[] { "--out" }, "--out needs a value")]
    [InlineData(new[] { "--out", "x", "--seed", "-3" }, "--seed")]
    [InlineData(new[] { "--out", "x", "--levels", "0" }, "--levels")]
    [InlineData(new[] { "--out", "x", "--only", "0" }, "--only")]
    [InlineData(new[] { "--out", "x", "--only", "121" }, "past --levels")]
    [InlineData(new[] { "--out", "x", "--frobnicate" }, "unknown option")]
    public void Rejects_bad_arguments_with_a_reason(string[] args, string reason)
    {
        var e = Assert.Throws<ArgumentException>(() => Program.Parse(args, out _));
        Assert.Contains(reason, e.Message);
    }

    [Fact]
    public void A_bad_command_line_fails_with_an_msbuild_style_error()
    {
        var error = new StringWriter();
        // Console.Error is shared by the whole process, so the old writer goes back in a finally
        // block, even when the assertion fails.
        var old = Console.Error;
        Console.SetError(error);
        try { Assert.Equal(2, Program.Main(["--levels", "x"])); }
        finally { Console.SetError(old); }
        Assert.StartsWith("LevelForge : error LF0001: --levels takes a positive integer", error.ToString());
    }
}
