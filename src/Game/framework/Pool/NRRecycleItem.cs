namespace Norvo;

/// <summary>
/// Base of everything that is taken from the pool. A class of the game that derives from it is a template of its own name.
/// </summary>
public class NRRecycleItem : Component
{
    public NRPool.RECYCLE_STATE RecycleState { get; internal set; }

    public bool IsPrepared => RecycleState == NRPool.RECYCLE_STATE.PREPARED;

    public bool IsOccupied => RecycleState == NRPool.RECYCLE_STATE.OCCUPIED;

    /// <summary>
    /// Changes whenever the object is given back, so that work begun for one holder can tell that it has changed hands.
    /// </summary>
    public int Lease { get; internal set; }

    /// <summary>Runs when the object is given back.</summary>
    public virtual void ReleaseItem() => Node.SetActive(false);

    /// <summary>Runs when the object is handed out.</summary>
    public virtual void ResetItem() => Node.SetActive(true);
}
