/*
 * Plays levels whose board and rules are swapped in Director.levels, and checks what the quests,
 * the daily bonus and the event make of the outcome. SetBoard rewrites a level and gives it a
 * single move, OpenLevel enters it, and Shoot fires once the board can be aimed at, so that the
 * picture alone settles whether the level is cleared or failed. StartLevelWithTheBonus covers the
 * steps before the shot and leaves the shot itself to the test.
 */
using PrismDrift.Board;
using PrismDrift.Progression;
using PrismDrift.Puzzle;
using PrismDrift.Screens;
using PrismDrift.Theme;

namespace PrismDrift.Tests.Progression;

/// <summary>Quests and events fed by real levels, on boards that one red shot straight up decides.</summary>
public sealed class ProgressInPlayTests
{
    /// <summary>
    /// Eleven linked reds and the red shot pop as twelve. With a green in the last cell only ten
    /// reds and the shot pop, eleven in all, and the green outlasts the single move.
    /// </summary>
    const string Won = "R R R R R R R R R R R";
    const string Lost = "R R R R R R R R R R G";

    [Fact]
    public void WhatALevelGathersIsDroppedOnAFailAndCommittedOnAClear()
    {
        // In the first quest 80 is the target and 75 the progress, so the twelve reds of the win
        // would overshoot it and the stored progress has to stop at 80.
        const string Before = "0,0,80,75,0/0,1,120,0,0/7,-1,1,0,0";
        using var game = TestGame.Resume(new SavedGame(Cleared: 32) { Prefs = prefs => prefs.SetString("DAILY_QUEST", Before) });
        var level = SetBoard(33, Lost);
        game.OpenLevel(33);
        Shoot(game);
        Assert.Contains("+11", game.Texts(game.AwaitPopup<ContinuePopup>().Node));
        game.Click("Close");
        game.AwaitPopup<FailPopup>();
        // The popup showed the eleven as a gain, but a failed try must leave the stored text as it
        // was.
        Assert.Equal(Before, Runtime.Prefs.GetString("DAILY_QUEST"));

        // Retry plays the same LevelData object again, so changing its bubbles here turns the
        // second try into a win.
        level.bubbles = BoardPicture.Parse(Won);
        game.Click("Retry");
        Shoot(game);
        var banner = game.AwaitPopup<ClearPopup>().Node.GetAll<DailyQuestBanner>()[0];
        game.Run(3);
        Assert.Equal(["+12", "80/80", "+0", "0/120", "+0", "0/1"], game.Texts(banner.Node));
        Assert.Equal("0,0,80,80,0/0,1,120,0,0/7,-1,1,0,0", Runtime.Prefs.GetString("DAILY_QUEST"));

        game.Open<DailyQuestPopup>("DailyQuest");
        game.Hammer("Claim");
        game.AwaitClosed<RewardPopup>();
        game.Click("Change");
        game.WatchVideo();
        game.Back();
        game.AwaitClosed<DailyQuestPopup>();
        Assert.Equal(["Coin 10 DailyQuest_0"], game.Gains());
        // The second quest has been swapped for another, so its target and icon are read from the
        // manager instead of being written out. The banner on the clear screen must follow a
        // change made in the popup above it.
        var replacement = DailyQuestManager.DailyQuests[1];
        Assert.Equal(["+12", "80/80", "+0", $"0/{replacement.target}"], game.Texts(banner.Node)[..4]);
        Assert.Equal(DailyQuestManager.GetSprite(replacement.type, replacement.color)!.Name, banner.icons[1].Sprite!.Name);
        game.Run(1.3f);
        Assert.Equal("10", game.Find<ClearPopup>().Node.GetAll<Counter>()[0].Label.Text);
    }

    [Fact]
    public void ANewDayBringsTheBonusAndThenTheQuestsBeforeTheFirstShot()
    {
        using var game = TestGame.Resume(new SavedGame(Cleared: 32));
        // The day changes while the game is running, not between two sessions.
        game.Clock.Now += TimeSpan.FromDays(1);
        StartLevelWithTheBonus(game);
        game.AwaitPopup<DailyQuestPopup>();
        game.Back();
        Shoot(game);

        game.AwaitPopup<ClearPopup>();
        Assert.Equal(["Bomb 1 DailyBonus"], game.Gains());
    }

    [Fact]
    public void DamagedQuestsAndBonusDatesNeitherStopALevelNorCostTheDay()
    {
        using var game = TestGame.Resume(new SavedGame(Cleared: 32)
        {
            Prefs = prefs =>
            {
                // Each text is damaged in its own way: quests with missing fields and a word for a
                // number, a date in a thirteenth month, and a word that is no date.
                prefs.SetString("DAILY_QUEST", "0,3,80/ten");
                prefs.SetString("DAILY_BONUS_START", "2026-13-40");
                prefs.SetString("DAILY_BONUS_RECEIVE", "tomorrow");
            },
        });
        StartLevelWithTheBonus(game);
        game.AwaitClosed<DailyBonusPopup>();
        Shoot(game);

        game.AwaitPopup<ClearPopup>();
        Assert.Equal(["Coin 50 DailyBonus"], game.Gains());
        Assert.True(DailyQuestManager.IsQuestLevel());
        // New quests replace the damaged text, and the pattern leaves room for different draws.
        // The first quest may already hold progress from this level, while the other two must
        // stand at 0.
        Assert.Matches(@"^0,[0-5],80,\d+,0/\d+,-?\d,\d+,0,0/\d+,-1,[125],0,0$", Runtime.Prefs.GetString("DAILY_QUEST"));
    }

    [Fact]
    public void AnEventRunsFromItsFirstDayToItsThirdReward()
    {
        var firstDay = new DateTime(2026, 10, 26, 9, 0, 0);
        // The count of 480 and step 2 belong to an event with another start date and must be
        // dropped, which is why the popup opens on 0/500 and not on 480/500.
        using var game = TestGame.Resume(new SavedGame(Cleared: 200)
        {
            Now = firstDay,
            IsAdsFree = true,
            User = user => (user.eventStartDate, user.eventCollectCount, user.eventCollectStep) = ("last year", 480, 2),
        });
        Assert.Contains("0/500", game.Texts(game.AwaitPopup<EventPopup>().Node));
        game.Click("OK");
        game.AwaitClosed<EventPopup>();

        // A clear this far on is worth ten treats. Shining bubbles never turn into treats, so one shot still wins.
        SetBoard(193, ". . . . . Shining Shining");
        game.OpenLevel(193);
        var rewardedAt = new List<int>();
        for (int clears = 1; clears <= 50; clears++)
        {
            Shoot(game);
            game.AwaitPopup<ClearPopup>();
            // Gives the event popup time to appear over the clear screen before the check for it.
            game.Run(3);
            if (game.IsShowing<EventPopup>())
            {
                rewardedAt.Add(clears);
                game.Hammer("Get");
                game.AwaitClosed<RewardPopup>();
                game.Click("OK");
                game.Run(3);
            }

            game.Click("Replay");
        }

        // At ten treats a clear, the rewards due at 150, 300 and 500 fall on clears 15, 30 and 50.
        // The first two pay 75 and 150 coins, 225 together, and the third brings the two rainbows.
        Assert.Equal([15, 30, 50], rewardedAt);
        Assert.Equal((225, 2), (InventoryData.GetItemCount(ItemId.Coin), InventoryData.GetItemCount(ItemId.Rainbow)));
    }

    /// <summary>Opens level 33, which one shot wins, and takes the daily bonus that comes before its first shot.</summary>
    static void StartLevelWithTheBonus(TestGame game)
    {
        SetBoard(33, Won);
        game.OpenLevel(33);
        game.AwaitPopup<DailyBonusPopup>();
        game.Click("Claim");
        game.Run(0.4f);
        game.Click("Get");
    }

    /// <summary>
    /// The list counts from 0, so level 33 is entry 32. The level is changed in place and returned,
    /// so that a caller can still swap its bubbles between tries. Red as the sole colour and a
    /// single move leave nothing about the shot to chance.
    /// </summary>
    static LevelData SetBoard(int levelNumber, string picture)
    {
        var level = Director.levels[levelNumber - 1];
        level.bubbles = BoardPicture.Parse(picture);
        level.boardCondition = new()
        {
            color = [(int)BubbleColor.Red],
            startColor = [(int)BubbleColor.Red],
            starScore = [1, 2, 3],
            moveCount = 1,
        };
        return level;
    }

    /// <summary>
    /// Waits until no popup is showing and the controller can aim, since an earlier click could hit
    /// a popup or be lost.
    /// </summary>
    static void Shoot(TestGame game)
    {
        game.RunUntil(() => !game.IsShowing<NRPopupHandler>() && PuzzleCtrl.Instance.CanAim);
        game.Click(game.Stage.ScreenSize / 2 + new Vector2(4, 0));
    }
}
