using System.Security.Cryptography;
using System.Text;
using Zintaro.Engine;
using Zintaro.Scripting;

namespace Zintaro.Tests;

/// <summary>The real game on a headless host, with a fingerprint of every frame: the state dump and all that was drawn.</summary>
internal sealed class FramedGame : IDisposable
{
    private readonly string _data = Path.Combine(Path.GetTempPath(), "zintaro-frames-" + Guid.NewGuid().ToString("N"));

    /// <summary>Level 1 is played as by a player who has been through its tutorial.</summary>
    public FramedGame(string scene = "Level_1", int seed = 0)
    {
        Scratch.WriteTaughtPreferences(_data);
        Host = new HeadlessHost(new WorldOptions
        {
            DataDirectory = _data,
            ContentDirectory = DataFolders.ShippedContent(),
            Seed = seed,
        }, ZintaroGame.Install);
        Host.Boot(scene);
    }

    public HeadlessHost Host { get; }
    public List<string> Frames { get; } = new();

    /// <summary>Takes the fingerprint of the frame just run.</summary>
    public void Capture(int framesRun) => Frames.Add(Fingerprint(Host.World, framesRun));

    public string Dump(int framesRun) => StateDump.Write(Host.World, framesRun);

    public static string Fingerprint(GameWorld world, int framesRun)
    {
        var text = new StringBuilder(StateDump.Write(world, framesRun, live: false));
        foreach (var pass in world.DrawList.Offscreen.Append(world.DrawList.Screen))
        {
            text.Append(pass.Name).Append('\n');
            // Texture ids count up through the process; what a texture is shows in its size and file.
            foreach (var c in pass.Commands)
                text.Append(c with { Texture = null }).Append(c.Texture?.Width).Append('x').Append(c.Texture?.Height)
                    .Append((c.Texture as Texture2D)?.FilePath ?? c.Texture?.Name).Append('\n');
        }
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())));
    }

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(_data, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
