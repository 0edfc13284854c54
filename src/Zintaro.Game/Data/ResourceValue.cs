/// <summary>A record carried by every counter asset; it has no fields of its own yet.</summary>
[Serializable]
public sealed class ResourceValue
{
}

/// <summary>A counter's change notification, with the new value.</summary>
public delegate void ResourceUpdate(int count);
