/*
 * Runs the SoundForge command line in process through Program.Run and checks its exit code, its
 * error text and what it leaves in the output folder. The GeneratedSet handed in by the test
 * collection serves as the first run to compare with, so these tests only read its folder. A test
 * that writes makes a TempDir of its own and deletes it in a finally block, even when an assertion
 * fails.
 */
namespace SoundForge.Tests;

[Collection(GeneratedCollection.Name)]
public sealed class RunTests(GeneratedSet set)
{
    [Fact]
    public void SecondRun_WritesTheSameBytes()
    {
        string again = TempDir.Create();
        try
        {
            Assert.Equal(0, Program.Run(["--out", again], TextWriter.Null, TextWriter.Null));
            var first = Directory.GetFiles(set.Dir).Select(p => Path.GetFileName(p)).Order().ToArray();
            var second = Directory.GetFiles(again).Select(p => Path.GetFileName(p)).Order().ToArray();
            // The loop below walks only the names of the first run, so a file that only the second
            // run wrote has to be caught here.
            Assert.Equal(first, second);
            foreach (string file in first)
            {
                byte[] a = File.ReadAllBytes(Path.Combine(set.Dir, file));
                byte[] b = File.ReadAllBytes(Path.Combine(again, file));
                Assert.True(a.AsSpan().SequenceEqual(b), $"{file} differs between runs");
            }
        }
        finally
        {
            TempDir.Delete(again);
        }
    }

    [Theory]
    [InlineData(new string[0], "--out <dir> is required")]
    [InlineData(new[] { "--out" }, "unexpected argument '--out'")]
    [InlineData(new[] { "--bogus", "x" }, "unexpected argument '--bogus'")]
    public void BadCommandLine_ExitsWithUsageAndAnMsbuildStyleError(string[] args, string message)
    {
        var stderr = new StringWriter();
        Assert.Equal(2, Program.Run(args, TextWriter.Null, stderr));
        Assert.Contains("SoundForge : error SF0002: " + message, stderr.ToString());
        Assert.Contains("usage: SoundForge --out <dir>", stderr.ToString());
    }

    [Fact]
    public void FailedRun_ReportsTheCauseAndLeavesNoCatalogue()
    {
        string dir = TempDir.Create();
        try
        {
            // An old catalogue from a previous run, and a folder where a clip must be written.
            File.WriteAllText(Path.Combine(dir, "sounds.json"), "{\"generator\": \"old\"}");
            // A file cannot be written over a directory of the same name, so this clip fails
            // whatever rights the user has.
            Directory.CreateDirectory(Path.Combine(dir, "win.wav"));
            var stderr = new StringWriter();
            Assert.Equal(1, Program.Run(["--out", dir], TextWriter.Null, stderr));
            Assert.Matches(@"SoundForge : error SF0001: .*win\.wav", stderr.ToString());
            // An AggregateException opens its message with these words; their absence shows that
            // the cause itself was reported, not the wrapper.
            Assert.DoesNotContain("One or more errors", stderr.ToString());
            // Without the stamp the build sees the sounds as missing and tries again next time.
            Assert.False(File.Exists(Path.Combine(dir, "sounds.json")));
        }
        finally
        {
            TempDir.Delete(dir);
        }
    }
}
