using Zintaro.Engine;

/// <summary>One slot of the level's target row: empty shows the inner object, full hides it.</summary>
public sealed class Target : BaseUI
{
    public Sprite? fillImage;
    public Sprite? emptyImage;

    public override void SetEmpty()
    {
        innerObject?.SetActive(true);
        if (GetComponent<Image>() is { } image) image.Sprite = emptyImage;
    }

    public override void SetFull()
    {
        innerObject?.SetActive(false);
        if (GetComponent<Image>() is { } image) image.Sprite = fillImage;
        GetComponent<FillPop>()?.Play();
    }

    public bool IsEmpty() => innerObject is not null && innerObject.ActiveSelf;
}
