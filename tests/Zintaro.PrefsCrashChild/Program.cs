using Zintaro.Engine.Storage;

namespace Zintaro.PrefsCrashChild;

/// <summary>
/// Saves preferences in a tight loop until it is killed, so the crash test can kill it mid-save.
/// Prints "ready" once the store is open and "saved i" only after Save for i has returned.
/// Each run continues from the counter already in the file, so the counter only ever grows.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: Zintaro.PrefsCrashChild <prefs file>");
            return 2;
        }

        // Any warning (corrupt file at load, failed save) defeats the test's claim; stop loudly.
        var store = new PreferenceStore(args[0], message =>
        {
            Console.Error.WriteLine("warning: " + message);
            Console.Error.Flush();
            Environment.Exit(3);
        });

        Console.Out.WriteLine("ready");
        Console.Out.Flush();
        for (int i = store.GetInt("counter") + 1; ; i++)
        {
            store.SetInt("counter", i);
            store.SetString("blob", BlobFor(i));
            store.Save();
            Console.Out.WriteLine($"saved {i}");
            Console.Out.Flush();
        }
    }

    /// <summary>Content tied to the counter, so a reader can tell whether both came from the same save.</summary>
    public static string BlobFor(int i)
    {
        // Lengths jump around between 0 and ~30 KB so consecutive files differ in size.
        int length = (int)((uint)i * 2654435761u % 30_011u);
        char fill = (char)('a' + i % 26);
        return $"{i}:" + new string(fill, length);
    }
}
