using Zintaro.Engine;

namespace Varnexa.Scripts.System;

/// <summary>Wipes every stored value of the game, for a control of the content to call.</summary>
public sealed class ResetScript : Behaviour
{
    public void ResetAllData()
    {
        StoredPreferences.DeleteAll();
        StoredPreferences.Save();
        Log.Info("游戏进度已重置！");
    }
}
