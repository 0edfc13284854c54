/// <summary>A counter whose default comes from its own asset.</summary>
public sealed class ResourceItem : ResourceObject
{
    public int defaultValue;

    public override int DefaultValue => defaultValue;

    public override void ResetResource() { }
}
