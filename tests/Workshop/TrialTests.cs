/*
 * Tests that one trial with ample moves tells how many moves the same seed needs, and that a tally
 * stops at the first win or when its tries run out.
 */
using PrismDrift.Board;
using PrismDrift.Workshop;

namespace PrismDrift.Tests.Workshop;

public sealed class TrialTests
{
    [Theory]
    [InlineData(60)]
    [InlineData(1043)]
    [InlineData(1121)]
    public void ATrialWithAmpleMovesForetellsOneWithFewer(int number)
    {
        var level = LevelDesigner.Design(number);
        var ample = PlayWith(Sample.AmpleMoves);

        // One move to spare, since the last bubble cannot be swapped.
        var enough = ample.MovesNeeded + 1;
        Assert.True(ample.WinsWith(enough));
        // Stars are set to 0 on both sides, which leaves them out of the comparison; everything
        // else in the record must agree.
        Assert.Equal(ample with { Stars = 0 }, PlayWith(enough) with { Stars = 0 });
        Assert.False(PlayWith(ample.MovesNeeded - 2).IsWon);

        Trial PlayWith(int moves)
        {
            // All trials share this one level, so its move count is set anew before each series
            // starts.
            level.boardCondition.moveCount = moves;
            return Trial.Series(level, seed: 5).First();
        }
    }

    [Theory]
    [InlineData("R R R R R R R R R R R", 1, 1)]
    [InlineData("R R R R R R R R R R R\n # # # # # # # # # #\n# = Metal", 3, 0)]
    public void ALevelIsTriedUntilItIsWonOrTheTriesRunOut(string picture, int tries, int wins)
    {
        var level = new LevelData { levelNumber = 1, bubbles = BoardPicture.Parse(picture), boardCondition = { color = [0] } };

        // The bare row is won at the first try, giving 1 and 1; the row above Metal uses up all 3
        // tries without a win.
        var tally = Tally.Of(level, seed: 1, tries: 3, stopsAtWin: true);

        Assert.Equal((tries, wins), (tally.Tries, tally.Wins));
    }
}
