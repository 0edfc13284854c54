using System.Globalization;
using Zintaro.Engine;

/// <summary>The lives left in the current level, shown on the level's lives label.</summary>
public sealed class LifeManager : SingletonBehaviour<LifeManager>
{
    public Text? LifeObj;
    public int lifesCount = 3;

    /// <summary>Raised after every change of the count, with the count before and after; the lives panel answers it.</summary>
    public event Action<int, int>? OnLivesChanged;

    public void SetLifes(int lifesCount)
    {
        var before = this.lifesCount;
        this.lifesCount = lifesCount;
        if (LifeObj is not null) LifeObj.Value = lifesCount.ToString(CultureInfo.InvariantCulture);
        if (before != lifesCount) OnLivesChanged?.Invoke(before, lifesCount);
    }

    public void SpendLife() => SetLifes(lifesCount - 1);

    public bool IsOutOfLife() => lifesCount <= 0;
}
