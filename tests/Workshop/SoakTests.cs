using PrismDrift.Screens;
using PrismDrift.Workshop;

namespace PrismDrift.Tests.Workshop;

public class SoakTests
{
    [Fact]
    public void ASeedRepeatsItsGameStepForStep()
    {
        Assert.Equal(JournalOf(3), JournalOf(3));
        Assert.NotEqual(JournalOf(3), JournalOf(4));

        static List<string> JournalOf(int seed)
        {
            var game = new SoakGame(seed, TimeSpan.FromMinutes(4));
            game.Play();
            return game.Journal;
        }
    }

    [Fact]
    public void AShooterThatNeverAnswersIsADeadEnd()
    {
        using var game = TestGame.Resume(new SavedGame(11));
        var player = new SensiblePlayer(game, new Random(1));
        player.FireAShot();

        game.AwaitTurn();
        game.Puzzle.playCurtain.SetActive(true);

        Assert.Contains("dead end", Assert.Throws<PlaytestException>(player.FireAShot).Message);
    }

    [Theory]
    [InlineData("had 3 stars")]
    [InlineData("Bomb is -1")]
    [InlineData("BUG")]
    public void TheWatchmanNotices(string complaint)
    {
        using var game = TestGame.Resume(new SavedGame(11));
        var watchman = new Watchman(new Reach());
        watchman.Watch(game);
        Look();

        if (complaint == "BUG")
            Director.flurryHelper.LogBug("a test", "made up");
        else if (complaint.StartsWith(ItemId.Bomb))
            InventoryData.Use(ItemId.Bomb, 1, "a test");
        else
            Director.levels[4].StarCount = 2;

        Assert.Contains(complaint, Assert.Throws<PlaytestException>(Look).Message);

        void Look()
        {
            game.Step();
            watchman.Inspect();
        }
    }
}
