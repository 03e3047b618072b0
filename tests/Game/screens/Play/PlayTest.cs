using PrismDrift.Board;
using PrismDrift.Screens;
using PrismDrift.Services;

namespace PrismDrift.Tests.Screens;

/// <summary>Base of the tests that play the whole game through the pointer.</summary>
public abstract class PlayTest : IDisposable
{
    /// <summary>Long enough for the next interstitial to be due.</summary>
    protected const float QuietSeconds = 46;

    protected TestPlatform Platform { get; } = new();

    protected TestGame Game { get; set; } = null!;

    protected static int Coins => InventoryData.GetItemCount(ItemId.Coin);

    protected int PlayedLevel => Game.Find<PlayPage>().currentLevel.levelNumber;

    /// <summary>The full-screen ads so far.</summary>
    protected int AdsShown => Platform.Ads.Shown.Count(unit => unit != Platform.Settings.AdUnits.Banner);

    public void Dispose()
    {
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static LevelData Level(int number) => Director.levels[number - 1];

    protected void Resume(SavedGame save) => Game = TestGame.Resume(save, new TestSetup { Platform = Platform });

    /// <summary>Opens a level that cannot be won, and waits for the first turn.</summary>
    protected void StartSealed(int level, int moves = 20)
    {
        Game.SetBoard(level, TestGame.SealedBoard, moves);
        Game.OpenLevel(level);
        Game.PassTutorial(level);
        Game.AwaitTurn();
    }

    protected bool CanClick(string button) => Game.Clickables().Exists(node => node.Name == button);

    protected Vector2 PlaceOf(string button) => Game.ScreenPointOf(Game.Clickables().Single(node => node.Name == button));

    /// <summary>Clicks where the buttons are now, each twice, while the ad networks keep silent.</summary>
    protected void Hammer(params string[] buttons)
    {
        var places = buttons.Select(PlaceOf).ToList();
        Platform.Ads.Reports.IsHeld = true;
        places.Concat(places).ToList().ForEach(Game.Click);
        Platform.Ads.Reports.IsHeld = false;
        Platform.Ads.Reports.Drain();
    }

    protected void SitThroughAd()
    {
        Game.RunUntil(Game.IsShowing<TipCard>);
        Game.RunUntil(() => !Game.IsShowing<TipCard>());
        Game.Step(5);
    }

    /// <summary>Double-clicks a choice that brings an interstitial, and presses the back key before the ad reports.</summary>
    protected void ChooseImpatiently(string button)
    {
        Game.Run(QuietSeconds);
        var place = PlaceOf(button);
        Platform.Ads.Reports.IsHeld = true;
        Game.Click(place);
        Game.Click(place);
        Game.Run(TipCard.Seconds + 2);
        Game.Back();
        Game.Run(TipCard.Seconds + 2);
        Assert.False(Game.IsShowing<PausePopup>());
        Platform.Ads.Reports.IsHeld = false;
        Platform.Ads.Reports.Drain();
        Game.Run(2);
    }

    /// <summary>The source tags and amounts of an inventory event, such as "Clear_10 20".</summary>
    protected string[] Ledger(string name) =>
        [.. Platform.Analytics.Named(name).Select(entry => $"{entry["From"]} {entry["Count"]}")];
}
