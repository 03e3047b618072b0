namespace PrismDrift.Platform;

/// <summary>Events known by name, without arguments, delivered inside the sender's call.</summary>
public interface IEventBus
{
    void Subscribe(string name, Action listener);

    /// <summary>Removes one subscription, which must exist. A delivery in progress still completes.</summary>
    void Unsubscribe(string name, Action listener);

    /// <summary>Calls every listener of the event; there need not be any.</summary>
    void Broadcast(string name);
}
