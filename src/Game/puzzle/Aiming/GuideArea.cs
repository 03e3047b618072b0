/*
 * Two pictures share the marker's node, and Show switches one on and the other off in the same
 * call, so a marker reused from the pool loses its earlier look as soon as either public method
 * runs.
 */
using PrismDrift.Board;

namespace PrismDrift.Puzzle;

/// <summary>One marker of a booster's preview.</summary>
public sealed class GuideArea : NRRecycleItem
{
    Node guideArea = null!;
    Node guideAreaEmpty = null!;

    public bool MarksBubble => guideArea.IsActive;

    public void ShowGuideArea() => Show(isOccupied: true);

    public void ShowGuideAreaEmpty() => Show(isOccupied: false);

    protected override void Build()
    {
        guideArea = FieldParts.Picture(Node, "guide_area");
        guideAreaEmpty = FieldParts.Picture(Node, "guide_area_empty");
    }

    void Show(bool isOccupied)
    {
        guideArea.SetActive(isOccupied);
        guideAreaEmpty.SetActive(!isOccupied);
    }
}
