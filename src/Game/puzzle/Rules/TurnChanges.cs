using PrismDrift.Board;

namespace PrismDrift.Puzzle;

/// <summary>What the blockers do once in every move. Their order is the caller's.</summary>
public partial class TurnChanges(Rulebook rules)
{
    protected BubbleGrid Grid => rules.Grid;

    /// <summary>Turns the ring round every spinner in view one place clockwise. False when there is no spinner.</summary>
    /// <param name="inStep">All wait for the last pop next to any of them; otherwise each waits for its own.</param>
    public bool DoSpinner(bool inStep)
    {
        var spinners = RestingInView(BubbleType.Spinner);
        var latest = spinners.Select(spinner => spinner.effectTime).Append(0).Max();
        foreach (var spinner in spinners)
        {
            Turn(spinner, inStep ? latest : spinner.effectTime);
            spinner.effectTime = 0;
        }
        return spinners.Count > 0;
    }

    public void ChangeShiningBubble() =>
        Grid.GetBubbles(BubbleType.Shining)
            .ForEach(bubble => Start(bubble.CoChangeShiningBubble(0, rules.Random.Pick(rules.Palette))));

    public void ChangeLockBubble() => Grid.GetLockBubbles().ForEach(bubble => Start(bubble.CoChangeLockBubble(0)));

    public void ChangeRotationFirecracker() =>
        InView(BubbleType.RotationFirecracker).ForEach(bubble => Start(bubble.CoChangeRotationFirecracker(0)));

    public void ChangeShurikenBubble(float delay) =>
        Grid.GetShurikenBubbles().ForEach(bubble => Start(bubble.CoChangeShurikenBubble(delay)));

    /// <summary>A block cannot be turned, and what is about to fall must keep its cell until it does.</summary>
    static bool Jams(Bubble? bubble) => bubble is not null && (bubble.Whole.Type.IsBigBubble() || !bubble.IsResting);

    void Turn(Bubble spinner, float delay)
    {
        var ring = Coordinate.GetNeighborPointsCounterclockwise(spinner.Cell.x, spinner.Cell.y).FindAll(Grid.Geometry.Contains);
        var riders = ring.ConvertAll(cell => Grid.Get(cell));
        if (riders.Exists(Jams))
            return;

        Start(spinner.CoRotateSpinner(delay));
        ring.ForEach(Grid.Destroy);
        foreach (var (place, cell) in ring.Index())
        {
            if (riders[(place + 1) % ring.Count] is not { } rider)
                continue;
            Grid.Set(cell, rider, isSetPosition: false);
            Start(rider.CoMove(delay, cell));
        }
    }

    List<Bubble> InView(BubbleType type) => Grid.GetBubbles(type, isInScreen: true);

    List<Bubble> RestingInView(BubbleType type) => Grid.GetBubbles(type, BubbleState.Stay, isInScreen: true);

    void Start(IEnumerator<Wait> routine) => rules.Host.StartRoutine(routine);
}
