namespace PrismDrift.Engine;

public sealed partial class Node
{
    // Replaced, never changed, so that a walk over it is safe against hooks that add components.
    Component[] components = [];

    internal ReadOnlySpan<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. It builds at once, and wakes at once too if the node is active.</summary>
    public T Add<T>(T component) where T : Component
    {
        components = [.. components, component];
        component.Attach(this);
        return component;
    }

    /// <summary>The node's first component of a class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Every such component on and under this node, in the order of the tree.</summary>
    public List<T> GetAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Gather(found, includeInactive);
        return found;
    }

    void Gather<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (child.IsActive || includeInactive)
                child.Gather(found, includeInactive);
        }
    }
}
