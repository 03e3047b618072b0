namespace PrismDrift.Engine;

/// <summary>
/// The keys and the pointer as this frame sees them. The host queues what happens; a frame takes no more than one change
/// of each key, so that a press stays visible for a frame before its release, however quick the click.
/// </summary>
public sealed class InputState
{
    readonly Queue<Change> queue = [];
    uint held;
    uint changed;

    enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        Text,
    }

    /// <summary>In screen pixels, from the bottom left.</summary>
    public Vector2 PointerPosition { get; private set; } = new(-1, -1);

    /// <summary>Notches that the wheel turned in this frame; away from the user is positive.</summary>
    public float Wheel { get; private set; }

    public string TypedText { get; private set; } = "";

    /// <summary>Asks the host for <see cref="TypedText"/>, which may bring up the system's aids for typing.</summary>
    public bool WantsText { get; set; }

    public bool IsHeld(Key key) => (held & Bit(key)) != 0;

    public bool WasPressed(Key key) => (changed & held & Bit(key)) != 0;

    public bool WasReleased(Key key) => (changed & ~held & Bit(key)) != 0;

    public void MovePointer(Vector2 position) => queue.Enqueue(new Change(Kind.Move, Amount: position));

    public void Press(Key key) => queue.Enqueue(new Change(Kind.Press, key));

    public void Release(Key key) => queue.Enqueue(new Change(Kind.Release, key));

    public void TurnWheel(float notches) => queue.Enqueue(new Change(Kind.Wheel, Amount: new Vector2(0, notches)));

    public void Type(string text) => queue.Enqueue(new Change(Kind.Text, Text: text));

    internal void BeginFrame()
    {
        changed = 0;
        Wheel = 0;
        TypedText = "";
        while (queue.TryPeek(out var change) && !MustWait(change))
            Apply(queue.Dequeue());
    }

    static uint Bit(Key key) => 1u << (int)key;

    bool MustWait(Change change) => change.Kind switch
    {
        // A press or release is seen at the place where it happened.
        Kind.Move => (changed & (Bit(Key.Pointer) | Bit(Key.RightButton))) != 0,
        Kind.Press or Kind.Release => (changed & Bit(change.Key)) != 0,
        _ => false,
    };

    void Apply(Change change)
    {
        switch (change.Kind)
        {
            case Kind.Move:
                PointerPosition = change.Amount;
                break;
            case Kind.Wheel:
                Wheel += change.Amount.Y;
                break;
            case Kind.Text:
                TypedText += change.Text;
                break;
            case Kind.Press or Kind.Release when IsHeld(change.Key) != (change.Kind == Kind.Press):
                held ^= Bit(change.Key);
                changed |= Bit(change.Key);
                break;
        }
    }

    readonly record struct Change(Kind Kind, Key Key = default, Vector2 Amount = default, string? Text = null);
}
