/*
 * Runs the program with bad arguments, unusable folders and files that cannot be read or written,
 * and checks what the user gets back. Each test goes through ProgramRun.RunMain and looks at the
 * exit code and the error text. Many also require a single error line and check that nothing was
 * created or overwritten.
 */
namespace Zintaro.Tests;

/// <summary>Every way a command line, a script or the environment can be wrong: one line naming it, a known exit code.</summary>
public sealed class CommandLineTests : IDisposable
{
    private readonly Scratch _scratch = new();

    public void Dispose() => _scratch.Dispose();

    /// <summary>
    /// An option's name is not taken as the value of the option before it: "--frames --verbose" is
    /// a missing value, and "--dump-state --help" is the same mistake and not a request for help.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--headless", "--frames", "abc" }, "--frames wants a whole number, not 'abc'")]
    [InlineData(new[] { "--headless", "--frames" }, "--frames needs a value: --frames <N>")]
    [InlineData(new[] { "--headless", "--frames", "--verbose" }, "--frames needs a value: --frames <N>")]
    [InlineData(new[] { "--headless", "--script", "--headless" }, "--script needs a value: --script <FILE>")]
    [InlineData(new[] { "--dump-state", "--help" }, "--dump-state needs a value: --dump-state <FILE>")]
    [InlineData(new[] { "--bogus" }, "'--bogus'")]
    [InlineData(new[] { "analytics", "--last", "many" }, "--last wants a whole number, not 'many'")]
    [InlineData(new[] { "analytics", "--data-dir" }, "--data-dir needs a value: --data-dir <DIR>")]
    public void A_usage_mistake_is_one_line_naming_the_option_with_a_hint_and_exit_2(string[] args, string said)
    {
        var (code, output, errors) = ProgramRun.RunMain(args);

        Assert.Equal(ExitCodes.Usage, code);
        var line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("zintaro: ", line);
        Assert.Contains(said, line);
        Assert.Contains("--help", line);
        // A namespace in the line would mean that an exception's text had reached the user.
        Assert.DoesNotContain("System.", line);
        Assert.Equal("", output);
    }

    /// <summary>
    /// The counterpart to the missing-value cases: a leading dash alone does not make an argument
    /// an option, so a negative seed must get through.
    /// </summary>
    [Fact]
    public void A_value_that_starts_with_a_dash_but_is_no_option_is_still_a_value()
    {
        var (code, _, errors) = ProgramRun.RunMain("--headless", "--frames", "2", "--seed", "-5", "--data-dir", _scratch.PathOf("data"));
        Assert.True(code == ExitCodes.Success, errors);
    }

    [Fact]
    public void The_help_says_what_goes_in_each_value_and_what_the_exit_codes_mean()
    {
        var (code, output, _) = ProgramRun.RunMain("--help");

        Assert.Equal(ExitCodes.Success, code);
        foreach (var shown in new[] { "--frames <N>", "--data-dir <DIR>", "--script <FILE>", "--dump-state <FILE>", "--window <WxH>", "--autoplay <N>", "--scene <NAME>" })
            Assert.Contains(shown, output);
        Assert.Contains("2 bad command line", output);
        Assert.Contains("5 progress not saved", output);
        Assert.DoesNotContain("<frames>", output);
    }

    /// <summary>
    /// FILE stands for the path of a real file, which the test puts in, because this static data is
    /// made without access to a test's scratch folder. "FILE/below" then asks for a folder inside a
    /// file, which no system can make.
    /// </summary>
    public static TheoryData<string, string> UnusableDataFolders() => new()
    {
        { "FILE", "is a file, not a folder" },
        { "FILE/below", "cannot make the data folder" },
        { "relative/data", "is a relative path" },
        { " ", "--data-dir is empty" },
    };

    [Theory]
    [MemberData(nameof(UnusableDataFolders))]
    public void An_unusable_data_folder_is_one_line_and_exit_2_before_anything_is_written(string folder, string said)
    {
        var file = _scratch.Write("a-file", "not a folder");
        folder = folder.Replace("FILE", file);

        var (code, _, errors) = ProgramRun.RunMain("--headless", "--frames", "5", "--data-dir", folder);

        Assert.Equal(ExitCodes.Usage, code);
        var line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(said, line);
        Assert.Contains(folder.Trim(), line);
        // The file that stood in the way must keep its content; a run that tried to replace it
        // with a folder or write to it would fail here.
        Assert.Equal("not a folder", File.ReadAllText(file));
    }

    [Fact]
    public void A_data_folder_the_system_will_not_make_is_one_line_and_exit_2()
    {
        // The path below relies on Linux, where /proc refuses new folders. Elsewhere the test
        // returns early and counts as passed.
        if (!OperatingSystem.IsLinux()) return;
        var (code, _, errors) = ProgramRun.RunMain("--headless", "--frames", "5", "--data-dir", "/proc/zintaro-no-such-folder");
        Assert.Equal(ExitCodes.Usage, code);
        Assert.StartsWith("zintaro: cannot make the data folder '/proc/zintaro-no-such-folder'", Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    /// <summary>
    /// /dev/zero never ends and reports no useful length, so the size limit has to work while
    /// reading; a check of the length beforehand would let it through. FOLDER is swapped for a real
    /// folder in the test.
    /// </summary>
    [Theory]
    [InlineData("/dev/zero", "larger than 32 MB")]
    [InlineData("FOLDER", "is a folder")]
    public void A_script_that_is_no_script_file_is_one_line_and_exit_2(string script, string said)
    {
        if (script == "/dev/zero" && !OperatingSystem.IsLinux()) return;
        if (script == "FOLDER") script = Directory.CreateDirectory(_scratch.PathOf("scripts")).FullName;
        var data = _scratch.PathOf("data");

        var (code, _, errors) = ProgramRun.RunMain("--headless", "--script", script, "--data-dir", data);

        Assert.Equal(ExitCodes.Usage, code);
        var line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains($"cannot read the script '{script}'", line);
        Assert.Contains(said, line);
        // The script is read before the data folder is made, so a bad script leaves nothing
        // behind.
        Assert.False(Directory.Exists(data));
    }

    /// <summary>
    /// The test itself holds prefs.json open with no sharing while the program runs, so the program
    /// can neither read nor write it. The content is read before the lock is taken and compared
    /// after it is released, since the lock would shut out the test's own reads too.
    /// </summary>
    [Fact]
    public void A_run_whose_progress_could_not_be_saved_says_why_and_exits_5_and_the_save_is_left_as_it_was()
    {
        var data = _scratch.TaughtData();
        var prefs = Path.Combine(data, "prefs.json");
        var stored = File.ReadAllText(prefs);
        var script = _scratch.Write("win.zs", "wait 20\nkey F10\nwait 90\n");
        int code;
        string errors;
        // Held shut for the whole run: the save cannot be read, so it is never written over.
        using (new FileStream(prefs, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            (code, _, errors) = ProgramRun.RunMain("--headless", "--dev", "--scene", "Level_2", "--script", script, "--data-dir", data);

        Assert.Equal(ExitCodes.ProgressNotKept, code);
        Assert.Contains("zintaro: the player's progress was not kept: Preferences not saved", errors);
        Assert.Equal(stored, File.ReadAllText(prefs));
    }

    /// <summary>
    /// The dump's path lies inside a plain file, so it cannot be created. The run itself succeeds,
    /// and the separate exit code lets a caller tell a lost dump from a failed game or a bad
    /// command line.
    /// </summary>
    [Fact]
    public void A_state_dump_that_cannot_be_written_ends_with_its_own_code()
    {
        var file = _scratch.Write("a-file", "x");
        var (code, _, errors) = ProgramRun.RunMain("--headless", "--frames", "3", "--data-dir", _scratch.PathOf("data"), "--dump-state", Path.Combine(file, "state.json"));
        Assert.Equal(ExitCodes.OutputNotWritten, code);
        Assert.Contains("zintaro: cannot write the state to", errors);
    }
}
