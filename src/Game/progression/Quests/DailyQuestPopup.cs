/*
 * Shows the day's quests in one row per slot. OnWillEnter makes new quests if the day has changed,
 * loads them and hands each to its row. When a row raises OnRefresh, the manager replaces that
 * slot's quest and the row is given the new one.
 */
using PrismDrift.Theme;

namespace PrismDrift.Progression;

/// <summary>Lists the day's quests, and makes them when the day is new.</summary>
public sealed class DailyQuestPopup : Popup
{
    readonly List<DailyQuest> dailyQuests = [];
    Label dailyQuestTimer = null!;
    Routine? countdown;

    protected override bool MakesDeals => true;

    public override void OnWillEnter(object? param)
    {
        Sfx.Popup();
        // SetDailyQuest only stores the quests, so GetDailyQuest must follow to load them before
        // the rows read the list.
        if (DailyQuestManager.IsNewDay)
            DailyQuestManager.SetDailyQuest();
        DailyQuestManager.GetDailyQuest();
        DailyQuestManager.SawDailyQuestPopup();

        foreach (var (index, row) in dailyQuests.Index())
        {
            row.SetData(index, DailyQuestManager.DailyQuests[index]);
            row.OnRefresh += OnRefresh;
        }

        countdown = StartRoutine(dailyQuestTimer.CoCountDownTo(Runtime.Today.AddDays(1)));
    }

    public override void OnWillLeave()
    {
        // Undoes the subscriptions of OnWillEnter; otherwise a second entry would make one watched
        // video replace the quest twice.
        foreach (var row in dailyQuests)
            row.OnRefresh -= OnRefresh;
        countdown?.Stop();
    }

    protected override void Layout(Node canvas)
    {
        var panel = Dialog("Daily Quest", 740, () => Cancel());
        panel.Text("Clear new levels to collect!", Styles.Caption(27), 400).At(0, 268);
        // Rows sit at 162, 0 and -162; being 156 high, they leave gaps of 6.
        for (int i = 0; i < DailyQuestManager.Slots; i++)
            dailyQuests.Add(panel.Child("Quest").At(0, 162 - 162 * i).Add<DailyQuest>());

        panel.Text("New quests in", Styles.Brown(28), 200).At(-112, -288);
        dailyQuestTimer = panel.Counter("clock", 210).At(118, -288).Label;
    }

    void OnRefresh(int index)
    {
        DailyQuestManager.Refresh(index);
        // The manager puts a new object in the list, while the row still holds the old one.
        dailyQuests[index].Replace(DailyQuestManager.DailyQuests[index]);
    }
}
