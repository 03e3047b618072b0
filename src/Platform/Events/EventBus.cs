/*
 * Keeps one combined delegate for each event name, so listeners run in the order they subscribed,
 * and one that raises stops those after it.
 */
namespace PrismDrift.Platform;

public sealed class EventBus : IEventBus
{
    readonly Dictionary<string, Action?> listeners = [];

    public void Subscribe(string name, Action listener) => listeners[name] = listeners.GetValueOrDefault(name) + listener;

    public void Unsubscribe(string name, Action listener)
    {
        var before = listeners.GetValueOrDefault(name);
        var after = before - listener;
        // Subtracting a listener that is not there gives back the same delegate, or null for an
        // unknown name.
        if (ReferenceEquals(before, after))
            throw new InvalidOperationException($"The listener is not subscribed to \"{name}\".");
        listeners[name] = after;
    }

    public void Broadcast(string name) => listeners.GetValueOrDefault(name)?.Invoke();
}
