using System.Globalization;
using Zintaro.Engine;

/// <summary>Shows a counter set in the content and follows its changes while enabled.</summary>
public class ResourceLabel : Behaviour
{
    public ResourceObject? resourceObject;
    public Text? text;

    protected override void WhenEnabled()
    {
        if (resourceObject is null) return;
        // Subscribed through the virtual call, so a subclass's override gets the notifications.
        resourceObject.OnResourceUpdate += UpdateValue;
        UpdateValue(resourceObject.Resource);
    }

    protected override void WhenDisabled()
    {
        if (resourceObject is not null) resourceObject.OnResourceUpdate -= UpdateValue;
    }

    public virtual void UpdateValue(int count)
    {
        if (text.Exists()) text.Value = count.ToString(CultureInfo.InvariantCulture);
    }
}
