/*
 * Abandon releases an item and queues it at once, but the item becomes PREPARED, the state in
 * which the pool hands it out, only when CoRecycle empties the queue at the end of the frame. The
 * recycler is found or made on demand and remembered in the current stage's state.
 */
namespace Norvo;

/// <summary>
/// Frees what was given back only at the end of the frame, so that nothing still in use in this frame is handed out again.
/// </summary>
public sealed class NRRecycler : Component
{
    readonly Queue<NRRecycleItem> trash = [];
    bool running;

    public static NRRecycler Instance
    {
        get
        {
            var slot = Stage.Current.State<Slot>();
            // A remembered recycler that no longer exists is replaced; the lock keeps two callers
            // from each making one.
            lock (slot._lock)
                return slot._instance is { Exists: true } known ? known : slot._instance = FindOrCreate();
        }
    }

    public static void Abandon(NRRecycleItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        item.RecycleState = NRPool.RECYCLE_STATE.ABANDONED;
        // Raised before ReleaseItem, so whatever that runs already sees the new lease.
        item.Lease++;
        item.ReleaseItem();

        var recycler = Instance;
        recycler.trash.Enqueue(item);
        // One routine serves the whole queue: items given back while it waits just join it.
        if (!recycler.running)
            recycler.StartRoutine(recycler.CoRecycle());
    }

    static NRRecycler FindOrCreate()
    {
        var found = Stage.Current.Root.GetAll<NRRecycler>();
        if (found.Count > 1)
            Log.Error("[NRRecycler] Instance : There should never be more than 1 singleton!");
        return found.FirstOrDefault() ?? new Node("[NORVO_RECYCLER]") { SurvivesScenes = true }.Add<NRRecycler>();
    }

    IEnumerator<Wait> CoRecycle()
    {
        running = true;
        yield return Wait.EndOfFrame;
        while (trash.TryDequeue(out var item))
            item.RecycleState = NRPool.RECYCLE_STATE.PREPARED;
        running = false;
    }

    sealed class Slot
    {
        public readonly Lock _lock = new();
        public NRRecycler? _instance;
    }
}
