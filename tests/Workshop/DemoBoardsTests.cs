/*
 * Holds the shipped demonstration boards to the drawings that they come from, and the schedule of
 * new bubble kinds to the tutorials.
 */
using PrismDrift.Board;
using PrismDrift.Tutorial;
using PrismDrift.Workshop;

namespace PrismDrift.Tests.Workshop;

public class DemoBoardsTests
{
    [Fact]
    public void TheShippedBoardsAreTheDrawingsAndFitTheDemoGrid()
    {
        Assert.Equal(DemoBoards.Json, File.ReadAllText(DemoBoards.File));
        Assert.All(Drawings.Demonstrations.Values.SelectMany(board => board.Bubbles),
            bubble => Assert.True(TutorialPuzzleCtrl.Geometry.Contains(bubble.Cell)));
    }

    [Fact]
    public void AKindJoinsTheGameOnTheLevelWhoseTutorialShowsIt()
    {
        BubbleType[] untaught = [BubbleType.Paint, BubbleType.RandomBlocker];
        // Pairs each kind on a full tutorial's board, once per board and without Normal, with that
        // tutorial's number. The order counts too, since the comparison below goes entry by entry.
        var taught =
            from row in TutorialInfo.actionTutorials
            where row.popupType == "full"
            from kind in Drawings.Demonstrations[row.routineName].Bubbles.Select(Schedule.KindOf).Distinct()
            where kind != BubbleType.Normal
            select (kind, row.num);

        Assert.Equal(taught, Schedule.Debuts.Where(debut => !debut.Kind.IsBigBubble() && !untaught.Contains(debut.Kind)));
    }
}
