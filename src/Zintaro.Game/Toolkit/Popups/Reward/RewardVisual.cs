/*
 * Writes the count with the invariant culture, so the system's locale cannot alter it; without a
 * countText nothing happens.
 */
using System.Globalization;
using Zintaro.Engine;

namespace Varnexa.Scripts.Popups.Reward;

/// <summary>Shows the amount of a reward.</summary>
public class RewardVisual : Behaviour
{
    public Text? countText;

    public void SetCount(int count)
    {
        if (countText.Exists()) countText.Value = count.ToString(CultureInfo.InvariantCulture);
    }
}
