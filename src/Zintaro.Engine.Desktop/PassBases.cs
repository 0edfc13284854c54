using System.Numerics;
using Raylib_cs;

namespace Zintaro.Engine.Desktop;

/// <summary>
/// For each off-screen pass, a render target holding the front of its commands as they stood last frame:
/// a picture whose camera did not move, under a hand, a spotlight or rings that do. While the front stays
/// the same, the pass is drawn as a copy of that base and the commands after it, instead of resampling the
/// picture every frame. The copy is exact, so the pass's pixels are the same either way.
/// </summary>
internal sealed class PassBases : IDisposable
{
    private sealed class Base
    {
        public RenderTexture2D Target;
        public DrawCommand[] Front = [];
        public Engine.Color Clear;
    }

    private readonly Dictionary<int, Base> _bases = new();

    /// <summary>How many passes have a base now.</summary>
    public int Count => _bases.Count;

    /// <summary>
    /// How many commands at the front of <paramref name="pass"/> the base of <paramref name="key"/> holds,
    /// drawing a new base first when the front that stayed the same since <paramref name="previous"/> is worth
    /// keeping; 0 when the pass is to be drawn whole. Call outside texture mode.
    /// </summary>
    public int Prepare(int key, DrawPass pass, int width, int height, DrawCommand[]? previous, Action<IReadOnlyList<DrawCommand>, int, int> draw)
    {
        var commands = pass.Commands;
        if (_bases.TryGetValue(key, out var kept) && Fits(kept, pass, width, height) && StartsWith(commands, kept.Front))
            return kept.Front.Length;

        var same = previous is null ? 0 : CommonFront(commands, previous);
        if (same == 0 || !HoldsPicture(commands, same))
        {
            Forget(key);
            return 0;
        }
        if (kept is null || !Fits(kept, pass, width, height))
        {
            Forget(key);
            kept = new Base { Target = Raylib.LoadRenderTexture(width, height) };
            if (kept.Target.Id == 0) return 0;
            // Copied one texel to one pixel, so no filtering may blend neighbours.
            Raylib.SetTextureFilter(kept.Target.Texture, TextureFilter.Point);
            _bases[key] = kept;
        }
        kept.Clear = pass.ClearColor;
        kept.Front = new DrawCommand[same];
        for (var i = 0; i < same; i++) kept.Front[i] = commands[i];
        Raylib.BeginTextureMode(kept.Target);
        Raylib.ClearBackground(CanvasRenderer.ToRaylib(pass.ClearColor));
        draw(commands, 0, same);
        Raylib.EndTextureMode();
        return same;
    }

    /// <summary>Writes the base of <paramref name="key"/> over the whole target in texture mode, replacing what is there.</summary>
    public void CopyInto(int key)
    {
        var target = _bases[key].Target.Texture;
        Rlgl.SetBlendFactors(1, 0, 0x8006); // GL_ONE, GL_ZERO, GL_FUNC_ADD
        Raylib.BeginBlendMode(BlendMode.Custom);
        // Render targets are stored bottom row first, hence the negative height.
        Raylib.DrawTextureRec(target, new Rectangle(0, 0, target.Width, -target.Height), Vector2.Zero, Raylib_cs.Color.White);
        Raylib.EndBlendMode();
    }

    public void Forget(int key)
    {
        if (!_bases.Remove(key, out var b)) return;
        if (b.Target.Id != 0) Raylib.UnloadRenderTexture(b.Target);
    }

    private static bool Fits(Base b, DrawPass pass, int width, int height) =>
        b.Target.Texture.Width == width && b.Target.Texture.Height == height && b.Clear == pass.ClearColor;

    private static bool StartsWith(IReadOnlyList<DrawCommand> commands, DrawCommand[] front)
    {
        if (front.Length == 0 || commands.Count < front.Length) return false;
        for (var i = 0; i < front.Length; i++)
            if (commands[i] != front[i]) return false;
        return true;
    }

    private static int CommonFront(IReadOnlyList<DrawCommand> commands, DrawCommand[] previous)
    {
        var n = Math.Min(commands.Count, previous.Length);
        var i = 0;
        while (i < n && commands[i] == previous[i]) i++;
        return i;
    }

    // Only a front that samples a picture costs enough to be worth a copy.
    private static bool HoldsPicture(IReadOnlyList<DrawCommand> commands, int count)
    {
        for (var i = 0; i < count; i++)
            if (commands[i] is { Kind: DrawKind.Quad, Texture: { } t } && t is not RenderTexture) return true;
        return false;
    }

    public void Dispose()
    {
        foreach (var b in _bases.Values)
            if (b.Target.Id != 0) Raylib.UnloadRenderTexture(b.Target);
        _bases.Clear();
    }
}
