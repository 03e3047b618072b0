/*
 * Checks that a level number and a variant together fix the board, that higher variants need fewer
 * shots, and that Estimate answers null for a goal that cannot be reached. Boards are compared and
 * written as BoardPicture text.
 */
using PrismDrift.Board;
using PrismDrift.Workshop;

namespace PrismDrift.Tests.Workshop;

public sealed class LevelDesignerTests
{
    [Fact]
    public void AVariantIsAnotherBoardButAlwaysTheSameOne()
    {
        static string Picture(int variant) => BoardPicture.Print(LevelDesigner.Design(1234, variant).bubbles);

        Assert.Equal(Picture(2), Picture(2));
        // The variants are -2 to 2, so the sign has to matter as well as the size.
        Assert.Distinct(Enumerable.Range(-2, 5).Select(Picture));
    }

    [Fact]
    public void HigherVariantsAreShorterAndKeepADebut()
    {
        // Sums the ten levels 905 to 914, so the bounds apply to their total and not to one level;
        // a level without an estimate would throw here.
        static int Shots(int variant) => Enumerable.Range(905, 10).Select(number => LevelDesigner.Design(number, variant))
            .Sum(level => Estimate.Shots(level.bubbles, level.boardCondition.mission)!.Value);

        Assert.True(Shots(4) < 0.85 * Shots(0));
        Assert.True(Shots(-4) > 1.15 * Shots(0));
        Assert.Contains(LevelDesigner.Design(802, variant: 6).bubbles, bubble => bubble.t == BubbleType.RandomBlocker);
    }

    [Theory]
    [InlineData("R R R\n Metal Metal\nB B B", true)]
    [InlineData("Metal R Metal\n Metal Metal", false)]
    [InlineData("Metal R Metal\n Stone2x1", true)]
    public void TheEstimateSeesWhenTheGoalIsWalledIn(string picture, bool canBeCleared) =>
        Assert.Equal(canBeCleared, Estimate.Shots(BoardPicture.Parse(picture), MissionType.AllClear) != null);
}
