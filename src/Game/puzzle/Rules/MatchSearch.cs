using PrismDrift.Board;

namespace PrismDrift.Puzzle;

/// <summary>Finds groups of one colour. A step list holds, in list k, the bubbles that react k steps after the first.</summary>
public sealed class MatchSearch(Rulebook rules)
{
    const int SmallestMatch = 3;

    public bool IsMatchable(Bubble bubble)
    {
        List<Bubble> group = [bubble];
        for (var i = 0; i < group.Count && group.Count < SmallestMatch; i++)
        {
            foreach (var neighbor in rules.Grid.GetNeighborBubbles(group[i]))
            {
                if (Joins(neighbor, bubble.bubbleInfo.c) && !group.Contains(neighbor))
                    group.Add(neighbor);
            }
        }
        return group.Count >= SmallestMatch;
    }

    /// <summary>The colour group, each bubble given its time. White bubbles take the colour but carry it no further.</summary>
    public List<List<Bubble>> GetStepMatchBubble(Bubble bubble, int matchColor, bool isContainWhiteBubble)
    {
        List<List<Bubble>> steps = [[bubble]];
        HashSet<Bubble> visited = [bubble];
        bubble.effectTime = 0;
        List<Bubble> frontier = bubble.Type.IsColorType() ? [bubble] : [];
        for (var step = 0; frontier.Count > 0; step++)
        {
            List<Bubble> next = [];
            foreach (var neighbor in frontier.SelectMany(member => rules.Grid.GetNeighborBubbles(member)))
            {
                var isWhite = isContainWhiteBubble && neighbor.Type == BubbleType.White;
                if (!(isWhite || Joins(neighbor, matchColor)) || !visited.Add(neighbor))
                    continue;

                if (isWhite)
                    neighbor.bubbleInfo.c = bubble.bubbleInfo.c;
                else
                    next.Add(neighbor);
                neighbor.effectTime = step * rules.StepSeconds;
                AddAt(steps, step, neighbor);
            }
            frontier = next;
        }
        return steps;
    }

    /// <summary>What a rainbow takes through one bubble: the groups of each of its colours.</summary>
    /// <param name="isMatch">False for a preview, which leaves out white bubbles and changes nothing but times.</param>
    public List<List<Bubble>> GetColorTypeStepMatchBubbles(bool isMatch, Bubble targetBubble, float offsetTime)
    {
        List<List<Bubble>> steps = [];
        HashSet<Bubble> taken = [];
        foreach (var color in ColorCode.Colors(targetBubble.bubbleInfo.c))
        {
            foreach (var (step, bubbles) in GetStepMatchBubble(targetBubble, color, isMatch).Index())
            {
                foreach (var bubble in bubbles)
                {
                    var isNew = taken.Add(bubble);
                    if (isNew)
                    {
                        bubble.effectTime = offsetTime + step * rules.StepSeconds;
                        AddAt(steps, step, bubble);
                    }
                    if (isMatch)
                        Mark(bubble, color, isNew);
                }
            }
        }
        return steps;
    }

    static void Mark(Bubble bubble, int color, bool isFirstColor)
    {
        var code = bubble.bubbleInfo.c;
        if (ColorCode.IsPair(code) ? ColorCode.Has(code, color) : isFirstColor)
            (bubble.state, bubble.matchedColor) = (isFirstColor ? BubbleState.Stay : BubbleState.Match, color);
    }

    static bool Joins(Bubble bubble, int color) =>
        bubble.Type.IsColorType() && bubble.Type.IsDestroyType() && bubble.bubbleInfo.IsMatchTarget(color);

    static void AddAt(List<List<Bubble>> steps, int step, Bubble bubble)
    {
        while (steps.Count <= step)
            steps.Add([]);
        steps[step].Add(bubble);
    }
}
