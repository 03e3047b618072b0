using PrismDrift.Theme;

namespace PrismDrift.Progression;

/// <summary>The seasonal event's bar, with a mark at each of its rewards.</summary>
/// <param name="width">Of the bar, which is 36 high. The last mark reaches 22 beyond its right end.</param>
public sealed class EventProgress(float width) : Component
{
    readonly List<Node> check = [];
    Image progress = null!;
    Label progressText = null!;

    /// <summary>Whether a reward that has not been claimed is due at a count.</summary>
    public static bool IsReward(int collectCount) =>
        EventStep.All.Skip(UserData.EventCollectStep).Any(step => collectCount >= step.Count);

    public void SetData()
    {
        int count = UserData.EventCollectCount;
        progressText.Text = count >= EventStep.Goal ? "COMPLETE" : $"{count}/{EventStep.Goal}";
        progress.KillTweens();
        progress.FillAmount = (float)count / EventStep.Goal;
        for (int i = 0; i < check.Count; i++)
            check[i].SetActive(i < UserData.EventCollectStep);
    }

    public IEnumerator<Wait> CoProgress(float delay, int start, int targetCount)
    {
        yield return Wait.Seconds(delay);
        progress.TweenFill((float)targetCount / EventStep.Goal, 0.6f);
        TextMeshEx.IncreaseNumberWithAnimation(progressText, start, targetCount, "{0}/" + EventStep.Goal);
    }

    /// <summary>How far from the middle of the bar a reward's mark stands.</summary>
    internal float PlaceOf(EventStep step) => (width - 8) * ((float)step.Count / EventStep.Goal - 0.5f);

    protected override void Build()
    {
        progress = Node.Sized(width, 36).ProgressBar(0, 0, width, fill: "bar_fill_gold");
        foreach (var step in EventStep.All)
        {
            var mark = Node.Picture(step.Item == ItemId.Coin ? "coin" : "gift_box", 44).At(PlaceOf(step), 1).Node;
            check.Add(mark.Picture("checkmark", 40).At(5, -2).Hidden().Node);
        }

        // The longest free stretch of the bar is between the last two marks.
        float left = PlaceOf(EventStep.All[^2]), right = PlaceOf(EventStep.All[^1]);
        progressText = Node.Text("", Styles.White(23), right - left - 48).At((left + right) / 2, 1);
    }
}
