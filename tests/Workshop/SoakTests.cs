/*
 * Checks the parts of a soak: that a seed fixes the whole journal of a game, how minutes are split
 * into games, and that the player and the watchman raise a PlaytestException when a game is stuck
 * or its state is wrong.
 */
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

    /// <summary>The games of a soak are worked out as they are played: even the longest asks for no list of minutes.</summary>
    [Theory]
    [InlineData(5, 1, 5)]
    [InlineData(60, 6, 10)]
    [InlineData(61, 7, 1)]
    [InlineData(int.MaxValue, 214_748_365, 7)]
    public void ASoaksMinutesAreSharedAmongGamesOfTenMinutes(int minutes, int games, int lastMinutes)
    {
        Assert.Equal(games, SoakCommand.GamesIn(minutes));
        // Games are numbered from 0. For 61 minutes there are 7 games, and number 6 lasts the 1
        // minute left after six full ones.
        Assert.Equal(TimeSpan.FromMinutes(lastMinutes), SoakCommand.LengthOf(games - 1, minutes));
        if (games > 1)
            Assert.Equal(TimeSpan.FromMinutes(10), SoakCommand.LengthOf(games - 2, minutes));
    }

    [Fact]
    public void AShooterThatNeverAnswersIsADeadEnd()
    {
        using var game = TestGame.Resume(new SavedGame(11));
        var player = new SensiblePlayer(game, new Random(1));
        // This shot must succeed, which shows that the player works before the curtain goes up and
        // ties the later exception to the curtain.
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
        // A first look at the untouched game must pass without complaint, so that what is thrown
        // later comes from the change made below.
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
