using Zintaro.Engine.Storage;
using Zintaro.TestSupport;
using ChildProgram = Zintaro.PrefsCrashChild.Program;

namespace Zintaro.Engine.Tests.Storage;

/// <summary>
/// Kills a process that saves in a tight loop at random moments and checks that every kill leaves a
/// file that loads cleanly and holds at least the last save the process reported as done.
/// </summary>
public sealed class PreferenceStoreCrashTests : IDisposable
{
    private const int Kills = 20;

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Killing_the_process_during_saves_never_loses_a_completed_save_or_corrupts_the_file()
    {
        string prefsPath = _folder.File("prefs.json");
        string childDll = Path.Combine(AppContext.BaseDirectory, "Zintaro.PrefsCrashChild.dll");
        Assert.True(File.Exists(childDll), $"child program not found at {childDll}");

        var random = new Random(20261230);
        int confirmed = 0;
        int roundsWithSaves = 0;

        for (int round = 0; round < Kills; round++)
        {
            int delayMs = random.Next(50, 401);
            int lastSaved = (int)KilledChild.RunAndKill(childDll, [prefsPath], "saved", delayMs);
            if (lastSaved > 0)
            {
                roundsWithSaves++;
                confirmed = lastSaved;
            }

            var warnings = new List<string>();
            var store = new PreferenceStore(prefsPath, warnings.Add);

            Assert.True(warnings.Count == 0, $"round {round}: {string.Join(" | ", warnings)}");
            // Saves count from 1; no file yet (a kill before the first save) reads as 0.
            int counter = store.GetInt("counter", 0);
            Assert.True(counter >= confirmed,
                $"round {round} (killed after {delayMs} ms): file has counter {counter}, child had reported save {confirmed}");
            if (counter > 0)
                // The blob is written in the same save as the counter; a mix of two saves would not match.
                Assert.True(ChildProgram.BlobFor(counter) == store.GetString("blob"), $"round {round}: blob does not belong to counter {counter}");
            confirmed = Math.Max(confirmed, counter);
        }

        // Without completed saves the rounds above would prove nothing.
        Assert.True(roundsWithSaves >= Kills / 2, $"only {roundsWithSaves} of {Kills} runs completed a save");
    }
}
