using Zintaro.Engine;

namespace Varnexa.Scripts.Utils;

public static class TryAddComponent
{
    public static T AddComponentIfNotExists<T>(GameObject gameObject) where T : Component =>
        AddComponentIfNotExists<T>(gameObject.Transform);

    /// <summary>The object's component of that type, or a new one when it has none.</summary>
    public static T AddComponentIfNotExists<T>(Transform transform) where T : Component =>
        transform.GameObject.GetComponent<T>() ?? transform.GameObject.AddComponent<T>();
}
