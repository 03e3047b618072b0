/*
 * Checks one cycle of map positions: their number, their bounds, and the gaps between buttons up
 * to the start of the next cycle.
 */
using PrismDrift.Screens;

namespace PrismDrift.Tests.Screens;

public sealed class LevelPositionTests
{
    const float CycleHeight = 11520;
    const float ButtonWithStars = 120;

    [Fact]
    public void ButtonsStayOnTheMapAndClearOfEachOtherIntoTheNextCycle()
    {
        var cycle = new LevelPosition().GetLevelPositions();
        Vector3[] buttons = [.. cycle, cycle[0] + new Vector3(0, CycleHeight, 0)];

        Assert.Equal(120, cycle.Length);
        Assert.All(cycle, position => Assert.InRange(position.X, -182, 203));
        Assert.All(cycle, position => Assert.InRange(position.Y, 125, 11466));
        // Each button finds itself at distance 0, so a single match means that no other lies
        // within 120.
        Assert.All(buttons, button => Assert.Single(buttons, other => Vector3.Distance(button, other) < ButtonWithStars));
    }
}
