/*
 * Shows achievements as a scrolling list under a bar that counts those reached. Each entry into
 * the popup calls SetUI, which sorts the achievements, adds rows if there are too few and fills
 * every row anew. A paid reward calls SetUI again through the row's event, so the claimed entry
 * moves down and the next waiting one comes up.
 */
using PrismDrift.Screens;
using PrismDrift.Theme;

namespace PrismDrift.Progression;

/// <summary>Lists the achievements: those whose reward waits, then the open ones, then the claimed.</summary>
public sealed class AchievementPopup : Popup
{
    readonly List<AchievementItem> missionUI = [];
    Node contents = null!;
    Label achievedCount = null!;
    Image achievedBar = null!;

    protected override bool MakesDeals => true;

    /// <summary>
    /// The migration runs before SetUI, so the rows read the states as it leaves them.
    /// </summary>
    public override void OnWillEnter(object? param)
    {
        Sfx.Popup();
        Director.AchievementMigration();
        SetUI();
        contents.AnchoredPosition = Vector2.Zero;
    }

    protected override void OnBack()
    {
        // Going back is ignored while a reward is being shown.
        if (!RewardPopup.IsOpen)
            OnClickClose();
    }

    protected override void Layout(Node canvas)
    {
        var panel = Dialog("Achievements", 900, OnClickClose, width: 590);
        achievedBar = panel.ProgressBar(30, 336, 370, 40, "bar_fill_gold");
        panel.Picture("trophy", 72).At(-192, 336);
        achievedCount = panel.Text("", Styles.White(27)).At(30, 337);

        var view = panel.Picture("card_well", 526, 714).At(0, -59).Node.Child("List").Stretch(6);
        view.Add(new Mask { CornerRadius = 16 });
        contents = view.Child("Contents").Pivoted(Anchor.Top).At(Anchor.Top, 0, 0).Sized(AchievementItem.Width, 0);
        contents.Add(new LayoutGroup(Axis.Vertical) { Spacing = 2, Padding = new Insets(0, 4, 0, 4), FitsContent = true });
        view.Add(new ScrollView(Axis.Vertical) { Content = contents });
    }

    /// <summary>
    /// OrderBy is stable, so the caller's SortKey order survives within each group: with 103
    /// waiting and 101 and 102 open, the list runs 103, 101, 102.
    /// </summary>
    static List<Achievement> SortMissionsForAchievedMission(IEnumerable<Achievement> missions) =>
        [.. missions.OrderBy(mission => mission.State switch { STATE.ACHIEVED => 0, STATE.TRACKING => 1, _ => 2 })];

    /// <summary>The rows keep their places; only what they show moves.</summary>
    void SetUI()
    {
        var missions = SortMissionsForAchievedMission(AchievementManager.Achievements.OrderBy(mission => mission.SortKey));
        // Rows stay for later calls, and each is subscribed just once, when it is made.
        while (missionUI.Count < missions.Count)
        {
            var row = NRPool.GetItem<AchievementItem>(contents);
            row.Node.SetScale(1);
            row.OnGainReward += SetUI;
            missionUI.Add(row);
        }

        foreach (var (row, mission) in missionUI.Zip(missions))
            row.SetData(mission);

        int achieved = AchievementManager.AchievedCount();
        achievedCount.Text = $"{achieved}/{missions.Count}";
        // Without the cast, whole-number division would leave the bar at 0 until all are reached;
        // 10 of 40 gives 0.25.
        achievedBar.FillAmount = (float)achieved / missions.Count;
    }

    void OnClickClose() => Cancel();
}
