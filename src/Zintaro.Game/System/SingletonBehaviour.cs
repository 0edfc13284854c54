using Zintaro.Engine;

/// <summary>
/// Base of components of which one instance is wanted. The instance is found on demand; a second copy
/// (say, the one in a scene loaded again) removes its own object when it is created.
/// </summary>
public abstract class SingletonBehaviour<T> : Behaviour where T : SingletonBehaviour<T>
{
    private static T? _instance;

    /// <summary>The registered instance, or the first active one in the loaded scenes; none when there is none.</summary>
    public static T? instance
    {
        get
        {
            if (_instance.Exists()) return _instance;
            _instance = FindInScenes<T>();
            return _instance;
        }
        set => _instance = value;
    }

    protected override void WhenCreated()
    {
        var found = instance;
        if (found is not null && found != this) Destroy(GameObject);
        else _instance = (T)this;
    }
}
