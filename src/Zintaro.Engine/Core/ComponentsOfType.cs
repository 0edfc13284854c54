namespace Zintaro.Engine;

/// <summary>
/// An object's components of one type, destroyed ones left out, read from its live list without
/// allocating: for the walks that run every frame. Indexed, so a component added meanwhile does not throw.
/// </summary>
internal readonly struct ComponentsOfType<T>(List<Component> components) where T : class
{
    public Enumerator GetEnumerator() => new(components);

    internal struct Enumerator(List<Component> components)
    {
        private int _index = -1;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (++_index < components.Count)
            {
                var component = components[_index];
                if (component is T match && !component.IsDestroyed)
                {
                    Current = match;
                    return true;
                }
            }
            return false;
        }
    }
}
