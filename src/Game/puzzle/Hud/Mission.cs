/*
 * Keeps the tallies of freed animals and event items and writes them as text. Init comes before a
 * level's counting, since it zeroes both tallies and sets the target. A rescue is tallied here
 * through CollectMission, while ClearAllBubbleMission is handed the number of bubbles left; both
 * go through Show, which also sets the checkmark that IsDone reads.
 */
using PrismDrift.Board;
using PrismDrift.Theme;

namespace PrismDrift.Puzzle;

/// <summary>
/// The mission's counter on a plate 184 pixels wide, with the seasonal event's counter beside it while one runs.
/// </summary>
public sealed class Mission : Component
{
    const float IconX = -42;

    Node missionItem = null!, eventItem = null!, allClearMissionIcon = null!, missionClear = null!;
    Label missionCountText = null!, eventCountText = null!;
    int collectMissionCount, collectEventCount;

    /// <summary>The bubbles to clear, or the animals to free.</summary>
    public int missionCount { get; private set; }

    public Image missionIcon { get; private set; } = null!;

    public Image eventIcon { get; private set; } = null!;

    public bool IsDone => missionClear.IsActive;

    public void Init(MissionType missionType, int missionCount)
    {
        (this.missionCount, collectMissionCount, collectEventCount) = (missionCount, 0, 0);
        ShowEvent(SeasonalTreats.AreWanted);

        var isRescue = missionType.IsRescue();
        allClearMissionIcon.SetActive(missionType == MissionType.AllClear);
        missionIcon.Node.SetActive(isRescue);
        if (isRescue)
            missionIcon.Sprite = SpriteManager.GetSprite(BubbleSprites.CalmFace(missionType.Animal()));
        // With a count of 5, a rescue starts at "0/5", and any other mission at a bare "5".
        Show(isRescue ? $"0/{missionCount}" : $"{missionCount}", isDone: false);
    }

    /// <summary>
    /// The tally rises before it is compared, so the third animal of 3 shows "3/3" and turns on the
    /// checkmark in the same call.
    /// </summary>
    public void CollectMission() => Show($"{++collectMissionCount}/{missionCount}", collectMissionCount >= missionCount);

    public void ClearAllBubbleMission(int remainCount) => Show($"{remainCount}", remainCount == 0);

    public void CollectEvent() => eventCountText.Text = $"{++collectEventCount}";

    protected override void Build()
    {
        Node.Picture("mission_plate", 184, 68);
        missionItem = Node.Child("MissionItem");
        missionIcon = missionItem.Picture("b_penguin", 56).At(IconX, 0);
        allClearMissionIcon = missionItem.Child("AllClear").At(IconX, 0);
        allClearMissionIcon.Picture("b_blue", 35).At(0, 11);
        allClearMissionIcon.Picture("b_red", 35).At(-12, -9);
        allClearMissionIcon.Picture("b_green", 35).At(12, -9);
        missionCountText = missionItem.Text("", Styles.White(28));
        missionClear = missionItem.Picture("checkmark", 38).At(IconX + 17, -14).Hidden().Node;

        eventItem = Node.Child("EventItem", active: false).At(60, 0);
        eventIcon = eventItem.Picture("bubble_candy", 42).At(0, 11);
        eventCountText = eventItem.Text("0", Styles.White(20), 44).At(0, -16);
    }

    void Show(string count, bool isDone)
    {
        missionCountText.Text = count;
        missionClear.SetActive(isDone);
    }

    /// <summary>
    /// Sets the position, width and font size for both cases, so an Init without an event undoes
    /// the narrower layout of one with it: the mission part returns from -19 to 0 and its text
    /// grows from 27 to 33.
    /// </summary>
    void ShowEvent(bool isRunning)
    {
        eventItem.SetActive(isRunning);
        missionItem.At(isRunning ? -19 : 0, 0);
        missionCountText.At(isRunning ? 22 : 30, 1).Sized(isRunning ? 66 : 88, 0).FontSize = isRunning ? 27 : 33;
        eventCountText.Text = "0";
        // A null Picture keeps the icon shown so far.
        if (isRunning)
            eventIcon.Sprite = SeasonalTreats.Picture ?? eventIcon.Sprite;
    }
}
