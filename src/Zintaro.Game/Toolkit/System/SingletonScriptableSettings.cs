using Zintaro.Engine;

namespace Varnexa.Scripts.System;

/// <summary>A settings asset that loads itself from "Settings/" + its type name on first use.</summary>
public abstract class SingletonScriptableSettings<T> : DataAsset where T : SingletonScriptableSettings<T>
{
    private static T? _instance;

    public static T? instance
    {
        get
        {
            if (!_instance.Exists()) _instance = GameContent.Load<T>("Settings/" + typeof(T).Name);
            return _instance;
        }
    }
}
