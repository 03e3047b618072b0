/*
 * Checks the tutorial popup over the level it covers, and the hand hint by itself. Tests that need
 * a level resume a save with the levels before it cleared, open the popup with OpenTutorial, let
 * time run, and then look at the popup and at the puzzle of the PlayPage below. The helpers at the
 * end tell the two ways of shading the screen apart: a node named Dim for the whole lower part, or
 * a mask that lights up one target.
 */
using PrismDrift.Board;
using PrismDrift.Screens;
using PrismDrift.Tutorial;

namespace PrismDrift.Tests.Tutorials;

public class TutorialPopupTests
{
    [Theory]
    [InlineData(4, 0.1f)]
    [InlineData(4, 2.65f)] // In mid-flight.
    [InlineData(4, 2.9f)] // In mid-pop.
    [InlineData(4, 3.4f)] // In mid-fall.
    [InlineData(621, 1.4f)] // A rocket is under way.
    [InlineData(861, 1.5f)] // Honey is.
    [InlineData(7, 1.5f)] // What a sun blew away is falling.
    [InlineData(141, 3.1f)] // The second shot lands.
    [InlineData(1621, 3.4f)] // Flowers and bubbles are on their way.
    public void ClosingAtAnyMomentLeavesTheLevelWholeAndPlayable(int level, float seconds)
    {
        using var game = TestGame.Resume(new SavedGame(level - 1));
        var popup = game.OpenTutorial(level);
        var puzzle = game.Find<PlayPage>().Puzzle;
        // Taken before the demonstration has run, to be compared after the close. The bubbles are
        // kept as objects and not just as a picture.
        var (bubbles, moves) = (puzzle.grid.GetRemainBubbles(), puzzle.RemainCount);
        var picture = Picture();
        Assert.True(IsDimmedBelow(popup));

        game.Run(seconds);
        // This click closes the popup and must not reach the level as a shot, which the unchanged
        // number of moves confirms below.
        game.Click(new Vector2(320, 700));
        game.RunUntil(() => puzzle.CanAim && !popup.Node.IsActive);
        game.Run(2);

        // Pooled items left under the popup, even inactive ones, would be missing from the pool.
        Assert.Empty(popup.Node.GetAll<NRRecycleItem>(includeInactive: true));
        Assert.Equal((picture, moves), (Picture(), puzzle.RemainCount));
        // An equal picture is not enough: the level must still hold the same bubbles, none of them
        // given back to the pool or moved to the demonstration's board.
        Assert.All(bubbles, bubble => Assert.True(bubble is { IsOccupied: true, IsLive: true } && bubble.Board == puzzle.grid));

        // The same kind of click is now a real shot and costs exactly one move.
        game.Click(new Vector2(300, 700));
        game.Run(3);
        Assert.Equal(moves - 1, puzzle.RemainCount);

        string Picture() => BoardPicture.Print(puzzle.grid.GetRemainBubbles().Select(bubble => bubble.bubbleInfo));
    }

    [Theory]
    [InlineData(6, ItemId.Firecracker, false)]
    [InlineData(9, ItemId.Bomb, true)]
    [InlineData(17, ItemId.LineBurster, true)]
    [InlineData(20, ItemId.Rainbow, true)]
    public void ABoosterIsSpotlitThenGrantedOnceAndArmed(int level, string item, bool isArmedAgain)
    {
        using var game = TestGame.Resume(new SavedGame(level - 1));
        // The tutorial is opened twice on the same level. The count is 2 after either round, so
        // the second grants nothing, while the booster is armed again except for the firecracker
        // of level 6.
        foreach (var isArmed in (bool[])[true, isArmedAgain])
        {
            var popup = game.OpenTutorial(level);
            var page = game.Find<PlayPage>();
            Assert.Equal(0, Spot(popup, "ItemMask").Opacity);
            game.Run(1.7f);
            AssertSpotlit(game, popup, "ItemMask", page.Node.GetAll<Item>().Single(slot => slot.Node.Name == item).Node);
            Assert.False(IsDimmedBelow(popup));

            game.Back();
            game.RunUntil(() => page.Puzzle.CanAim && !popup.Node.IsActive);

            Assert.Equal(2, InventoryData.GetItemCount(item));
            // The names in ItemId match those of the bubble types, so the armed type can be
            // compared as text.
            Assert.Equal(isArmed ? item : nameof(BubbleType.Normal), $"{page.Puzzle.CurrentItemType()}");
        }
    }

    [Fact]
    public void TheSwapBoxIsSpotlitAtTheStartAndAfterThreeShots()
    {
        using var game = TestGame.Resume(new SavedGame(2));
        var popup = game.OpenTutorial(3);
        var page = game.Find<PlayPage>();
        foreach (var step in (int[])[0, 1])
        {
            game.Run(1);
            Assert.Equal(step, popup.tutorialInfo!.step);
            AssertSpotlit(game, popup, "SwitchMask", page.Node.Subtree().Single(node => node.Name == "SwapBox"));
            Assert.False(IsDimmedBelow(popup));
            Assert.False(game.IsShowing<Item>());

            game.Click("Small");
            game.Run(1);
            Assert.True(game.IsShowing<Item>() && !popup.Node.IsActive);
            // Three shots after the first step bring up the second one. After that step the loop
            // is skipped and the test ends.
            for (var shot = 0; step == 0 && shot < 3; shot++)
            {
                game.RunUntil(() => page.Puzzle.CanAim);
                game.Click(new Vector2(60, 700));
                game.Run(2);
            }
        }
    }

    [Fact]
    public void ClosingTwiceAnswersOnceAndAMomentLater()
    {
        using var rig = new DemoRig();
        var popup = new Node("Tutorial").Add(new TutorialPopup(new Node("Items")));
        var row = TutorialInfo.GetTutorial(1, 0)!;
        List<TutorialInfo.Tutorial> answers = [];
        popup.Show(row, null, answers.Add);

        popup.CloseTutorial();
        rig.Game.Run(0.05f);
        // This second close falls within the delay of the first. If each gave its answer, the row
        // would be in the list twice.
        popup.CloseTutorial();
        Assert.Empty(answers);
        rig.Game.Run(1);

        Assert.Equal([row], answers);
    }

    [Fact]
    public void TheHandHintSwingsToAndFroAndStartsAgainFromTheLeft()
    {
        using var game = new TestGame();
        var hint = new Node("HandHint").Add<TutorialTouchArea>();
        var left = new Vector3(-1.7f, 0.05f, -1);
        // A swing from end to end takes 2 seconds, so after 1.3 the hand has passed the middle, at
        // x = 0.
        game.Run(1.3f);
        Assert.True(hint.hand.LocalPosition.X > 0);

        // Switching the hint off only stops the hand where it is. The return to the left end comes
        // with switching it on again.
        hint.Node.SetActive(false);
        var stopped = hint.hand.LocalPosition;
        game.Run(0.5f);
        Assert.Equal(stopped, hint.hand.LocalPosition);

        hint.Node.SetActive(true);
        Assert.Equal(left, hint.hand.LocalPosition);
        foreach (var end in (float[])[1.7f, -1.7f, 1.7f])
        {
            game.Run(2);
            Assert.InRange(Vector3.Distance(new Vector3(end, left.Y, left.Z), hint.hand.LocalPosition), 0, 0.01f);
        }
    }

    [Theory]
    [InlineData(640, 1400)]
    [InlineData(768, 1024)]
    public void TheDemonstrationWorksOnOtherScreens(int width, int height)
    {
        using var game = TestGame.Resume(new SavedGame(3), new TestSetup { Screen = new(width, height) });
        var demo = game.OpenTutorial(4).tutorialPuzzleCtrl;
        game.Run(4.3f);
        // By 4.3 seconds the shot has done its work and the board has not yet been built anew. A
        // path bent by the screen's proportions would leave another number.
        Assert.Equal(4, demo.grid.GetRemainCount());
    }

    /// <summary>Whether the lower part of the screen is dimmed as a whole, which a spotlight does with a hole instead.</summary>
    static bool IsDimmedBelow(TutorialPopup popup) =>
        popup.Node.Subtree().Any(node => node.Name == "Dim" && node.IsActiveInHierarchy);

    /// <summary>The light comes up only once what it points at has risen into place.</summary>
    static void AssertSpotlit(TestGame game, TutorialPopup popup, string mask, Node target)
    {
        var spot = Spot(popup, mask);
        Assert.Equal(1, spot.Opacity);
        Assert.InRange(Vector2.Distance(game.ScreenPointOf(spot), game.ScreenPointOf(target)), 0, 1);
    }

    /// <summary>
    /// Single throws if no mask of that name is active, or more than one, so the lookup is a check
    /// in itself.
    /// </summary>
    static Node Spot(TutorialPopup popup, string mask) =>
        popup.Node.Subtree().Single(node => node.Name == mask && node.IsActiveInHierarchy);
}
