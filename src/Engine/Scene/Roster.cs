namespace PrismDrift.Engine;

/// <summary>Components in the order in which they joined. It may be changed while it is walked.</summary>
sealed class Roster
{
    readonly List<Component?> members = [];
    bool hasGaps;

    /// <summary>Null where a member has left since the walk began.</summary>
    public Component? this[int index] => members[index];

    public void Set(Component component, bool isMember)
    {
        if (isMember)
        {
            members.Add(component);
        }
        else
        {
            members[members.LastIndexOf(component)] = null;
            hasGaps = true;
        }
    }

    /// <summary>Answers how many places the walk covers; whoever joins later waits for the next.</summary>
    public int BeginWalk()
    {
        if (hasGaps)
            members.RemoveAll(static member => member == null);
        hasGaps = false;
        return members.Count;
    }
}
