using System.Globalization;
using Zintaro.Engine;

/// <summary>Shows the "Life" counter and follows its changes while enabled.</summary>
public class LifeLabel : Label
{
    public ResourceObject? lifeResource;

    protected override void WhenEnabled()
    {
        lifeResource = ResourceManager.instance?.GetResource("Life");
        if (lifeResource is not null) lifeResource.OnResourceUpdate += UpdateLabel;
        UpdateLabel(0);
    }

    protected override void WhenDisabled()
    {
        if (lifeResource is not null) lifeResource.OnResourceUpdate -= UpdateLabel;
    }

    /// <summary>Shows the counter's current value; the notified count is not needed for that.</summary>
    public void UpdateLabel(int count)
    {
        if (!label.Exists() || lifeResource is null) return;
        label.Value = lifeResource.Resource.ToString(CultureInfo.InvariantCulture);
    }
}
