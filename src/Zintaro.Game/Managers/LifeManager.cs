using System.Globalization;
using Zintaro.Engine;

/// <summary>The lives left in the current level, shown on the level's lives label.</summary>
public sealed class LifeManager : SingletonBehaviour<LifeManager>
{
    public Text? LifeObj;
    public int lifesCount = 3;

    public void SetLifes(int lifesCount)
    {
        this.lifesCount = lifesCount;
        if (LifeObj is not null) LifeObj.Value = lifesCount.ToString(CultureInfo.InvariantCulture);
    }

    public void SpendLife() => SetLifes(lifesCount - 1);

    public bool IsOutOfLife() => lifesCount <= 0;
}
