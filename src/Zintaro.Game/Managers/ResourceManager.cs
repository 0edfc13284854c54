/*
 * Loads the counters when the component is created, or on the first read of Resources if that
 * comes earlier; lookups and spending both go through that property.
 */
using Zintaro.Engine;

/// <summary>The registry of counter assets, loaded from "Variables" and found by asset name.</summary>
public sealed class ResourceManager : SingletonBehaviour<ResourceManager>
{
    public ResourceObject[] resources = [];

    public ResourceObject[] Resources
    {
        get
        {
            // An empty array counts as not loaded, so while "Variables" yields no counters, each
            // read loads again.
            if (resources is null || resources.Length == 0) Init();
            return resources!;
        }
        set => resources = value;
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        Init();
    }

    public void Init()
    {
        resources = Zintaro.Engine.GameContent.LoadAll<ResourceObject>("Variables");
        foreach (var r in resources) r.LoadPrefs();
    }

    public ResourceObject? GetResource(string resourceName)
    {
        // Names must match exactly, case included; if two counters share a name, the first in the
        // array wins.
        foreach (var r in Resources)
            if (r.Name == resourceName) return r;
        return null;
    }

    public bool Consume(string resourceName, int amount)
    {
        var r = GetResource(resourceName);
        if (r is null)
        {
            Log.Error("Resource " + resourceName + " not found");
            return false;
        }
        return r.Consume(amount);
    }
}
