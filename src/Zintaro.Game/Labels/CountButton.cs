using System.Globalization;
using Zintaro.Engine;

namespace Varnexa.Scripts.GUI;

/// <summary>A button that shows a video icon while nothing is held, else the amount held.</summary>
public class CountButton : Behaviour
{
    public Text? countText;
    public GameObject? adIcon;
    public GameObject? amountIcon;

    public void SetCount(int count)
    {
        // Looked up each time: the icons are children by name, whatever the content wired.
        adIcon = Transform.Find("ad_icon")?.GameObject;
        amountIcon = Transform.Find("amount_icon")?.GameObject;
        Log.Warning(adIcon);
        Log.Warning(amountIcon);
        if (count <= 0)
        {
            adIcon?.SetActive(true);
            amountIcon?.SetActive(false);
        }
        else
        {
            adIcon?.SetActive(false);
            amountIcon?.SetActive(true);
            if (countText.Exists()) countText.Value = count.ToString(CultureInfo.InvariantCulture);
        }
    }
}
