/*
 * Plays the first session of a new player from launch, through consent and two levels, to a
 * restart that must find the progress again. The country decides whether the privacy popup
 * appears, and a German culture is set to catch numbers written in the local style. A robot plays
 * both levels to their end, so stars and scores are read from the game instead of being fixed
 * here.
 */
using System.Globalization;
using PrismDrift.Screens;
using PrismDrift.Tutorial;

namespace PrismDrift.Tests.Screens;

public sealed class FirstRunTests : PlayTest
{
    [Theory]
    [InlineData("DE", true)]
    [InlineData("BR", false)]
    public void A_new_player_clears_two_shipped_levels_and_finds_them_after_a_restart(string country, bool isAsked)
    {
        Platform.Device.Country = country;
        Platform.Culture = new CultureInfo("de-DE");
        Game = TestGame.Launch(new TestSetup { Platform = Platform });
        Game.Step(10);
        Assert.True(Game.IsShowing<Loading>());

        Game.AwaitPage<PlayPage>();
        if (isAsked)
        {
            Game.AwaitPopup<PrivacyPolicyPopup>();
            Assert.False(UserData.IsAgreePrivacyPolicy);
            // No ad may be requested while the question is open. Where the player is not asked,
            // agreement is already recorded by the time the first level is ready.
            Assert.Empty(Platform.Ads.Requested);
            Game.Click("Accept");
        }

        Assert.Contains("Clear All the Bubbles!", Game.Texts(Game.AwaitPopup<ReadyPopup>().Node));
        Assert.True(UserData.IsAgreePrivacyPolicy);
        Assert.NotEmpty(Platform.Ads.Requested);
        Game.PassTutorial(1);
        Assert.True(Game.IsShowing<TutorialTouchArea>());

        PlayToTheEnd();
        Assert.False(Game.IsShowing<TutorialTouchArea>());
        Game.Click("Next");
        Game.AwaitPopup<ReadyPopup>();
        Assert.Equal(2, PlayedLevel);
        PlayToTheEnd();
        var (stars, best) = (Level(2).StarCount, Game.Puzzle.scoreInfo.score);
        Game.Click("Close");
        Game.AwaitPage<LevelPage>();

        var reports = Platform.Analytics.Named("Level").ToList();
        Assert.Equal(["1", "2"], reports.Select(report => report["Level"]));
        Assert.Equal("RemainCount MoveCount Score Star FailCount PlayTime ADID Level DataSet InstallVersion",
            string.Join(' ', reports[1].Parameters.Keys));
        // German writes decimals with a comma, so this fails if the play time is formatted in the
        // player's culture.
        Assert.Matches(@"^\d+\.\d+$", reports[1]["PlayTime"]);

        Game = Game.Restart();
        Game.AwaitPage<LevelPage>();
        // With levels 1 and 2 cleared, level 3 is the last one opened.
        Assert.Equal((stars, best, 3), (Level(2).StarCount, Level(2).BestScore, Director.GetLastOpenedLevel().levelNumber));
        Game.Click("Level 3");
        Game.AwaitPopup<ReadyPopup>();
        Assert.Equal(3, PlayedLevel);
    }

    void PlayToTheEnd()
    {
        new Robot(Game, Game.Puzzle).PlayOut();
        Game.AwaitPopup<ClearPopup>();
    }
}
