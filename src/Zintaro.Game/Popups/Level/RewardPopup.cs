using System.Globalization;
using Zintaro.Engine;

/// <summary>A reward shown as "+N": closing it flies the icons into the counter's label, then hides the popup.</summary>
public class RewardPopup : PopupWithCurrencyLabel
{
    public Transform? iconPos;
    public int _count;
    public ResourceObject? _resource;
    public Text? countText;

    public RewardPopup()
    {
        fade = true;
    }

    public override void ShowAnimationSound()
    {
        base.ShowAnimationSound();
        if (SoundBase.instance is { } sound) sound.PlaySound(sound.cheers);
    }

    public override void Close()
    {
        var from = iconPos.Exists() ? iconPos.Position : Transform.Position;
        LabelAnim.AnimateForResource(_resource, from, "+" + _count.ToString(CultureInfo.InvariantCulture), _resource?.sound, base.Close);
    }
}
