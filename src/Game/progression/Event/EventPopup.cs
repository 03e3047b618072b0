/*
 * Shows how far the player is in the current seasonal event and hands out its rewards one at a
 * time. SetEvent derives the whole view from UserData's collect type, count and step, and runs on
 * entry and again after each payment. EventCollectStep is both the number of rewards claimed and
 * the index of the next one.
 */
using PrismDrift.Puzzle;
using PrismDrift.Screens;
using PrismDrift.Theme;

namespace PrismDrift.Progression;

/// <summary>Shows the seasonal collect event, and pays its three rewards.</summary>
public sealed partial class EventPopup : Popup
{
    static readonly Wording[] Wordings =
    [
        new(Season.Valentine, "Valentine's", "Chocolate"),
        new(Season.White, "White Day", "Candy"),
        new(Season.Halloween, "Halloween", "Pumkin"),
        new(Season.Christmas, "X-mas", "Tree"),
    ];

    bool isClickable;
    DateTime endDate;
    Routine? countdown;

    protected override bool MakesDeals => true;

    public override void OnWillEnter(object? param)
    {
        Sfx.Popup();
        isClickable = true;
        SetEvent();
    }

    public override void OnWillLeave() => countdown?.Stop();

    protected override void OnBack() => OnClickClose();

    void SetEvent()
    {
        // Must come before the countdown starts, as ShowSeason sets endDate. With no matching
        // season, the title and texts stay as they are.
        if (Array.Find(Wordings, wording => (int)wording.Season.CollectType == UserData.EventCollectType) is { } current)
            ShowSeason(current);
        eventProgress.SetData();

        bool isUnlocked = Director.IsLevelCleared(SeasonalTreats.OpeningLevel);
        bool isRunning = isUnlocked && UserData.EventCollectStep < EventStep.All.Count;
        // Steps already claimed are skipped: at step 1 a count of 320 is due because it reaches
        // 300, while 200 is not.
        bool isDue = isRunning && EventProgress.IsReward(UserData.EventCollectCount);
        beginnerText.Node.SetActive(!isUnlocked);
        completeText.SetActive(isUnlocked && !isRunning);
        findText.SetActive(isRunning);
        clock.SetActive(isRunning);
        btnGet.SetActive(isDue);
        btnOk.SetActive(!isDue);
        foreach (var (step, card) in rewardCards.Index())
            card.Opacity = step < UserData.EventCollectStep ? 0.45f : 1;

        // SetEvent can run several times in one showing, and two countdowns would write to the
        // same label.
        countdown?.Stop();
        if (isRunning)
            countdown = StartRoutine(timer.CoCountDownToZero(endDate));
    }

    void ShowSeason(Wording wording)
    {
        Title.Text = wording.Name + " Event";
        message.Text = $"Collect {wording.Treat}\nand get rewards!";
        beginnerText.Text = wording.Name + " event begin at level 31!";
        collectIcon1.Sprite = collectIcon2.Sprite = SpriteManager.GetSprite(wording.Season.Sprite);
        endDate = wording.Season.End;
    }

    void OnClickGet()
    {
        if (RewardPopup.IsOpen)
            return;

        Sfx.Button();
        btnGet.SetActive(false);
        var step = EventStep.All[UserData.EventCollectStep];
        // Built before the claim raises the step, so the first reward is labelled Event_1.
        var reward = new Reward(step.Item, step.Amount, "Event_" + (UserData.EventCollectStep + 1));
        // The step moves on as part of the claim, before the reward popup opens, so the popup only
        // has to pay what is already recorded.
        var claimed = ClaimedRewards.Claim(RewardShelf.UserRecord, reward, () => UserData.EventCollectStep++);
        // Keeps the event open until the reward popup is done. SetEvent then offers the next
        // reward if the count has reached it too: at 320, the second follows straight after the
        // first.
        isClickable = false;
        RewardPopup.Pay(claimed, () =>
        {
            isClickable = true;
            SetEvent();
        });
    }

    void OnClickOk()
    {
        if (!isClickable)
            return;
        Sfx.Button();
        Hide();
    }

    void OnClickClose()
    {
        if (isClickable)
            Cancel();
    }

    sealed record Wording(Season Season, string Name, string Treat);
}
