using Zintaro.Engine;

/// <summary>
/// Shows whatever picture another image shows, so one assignment fills both. While the source still shows
/// its stand-in picture, an optional placeholder (a "coming soon" badge, say) is shown instead.
/// </summary>
public sealed class PictureMirror : Behaviour
{
    public Image? source;
    public Sprite? standIn;
    public GameObject? placeholder;

    [NotCopied] private Image? _image;

    protected override void WhenCreated() => _image = GetComponent<Image>();

    protected override void AfterEachFrame()
    {
        if (!source.Exists() || !_image.Exists()) return;
        if (!ReferenceEquals(_image.Sprite, source.Sprite)) _image.Sprite = source.Sprite;
        if (placeholder.Exists())
        {
            var waiting = standIn is not null && ReferenceEquals(source.Sprite, standIn);
            if (placeholder.ActiveSelf != waiting) placeholder.SetActive(waiting);
        }
    }
}
