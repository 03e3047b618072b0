/*
 * Lists the levels that can still earn stars and starts the one that is tapped. Layout builds the
 * controls once; OnWillEnter then picks the levels, sizes the recycling list and fills in the
 * count. Each row reads its levels from _data by row index, so _data must be replaced before the
 * list is reloaded. The tap arrives through the static IncompleteLevel.OnClick, which is held only
 * while the popup is entered.
 */
using PrismDrift.Board;
using PrismDrift.Theme;

namespace PrismDrift.Screens;

/// <summary>The cleared levels that have fewer than three stars, each a click away from a replay.</summary>
public sealed class IncompleteLevelPopup : Popup
{
    const float RowHeight = 100;

    List<LevelData> _data = [];
    Label incompleteLevelCount = null!;
    Node allThreeStarsText = null!;
    RecyclingList<CellView> scroller = null!;

    public override void OnWillEnter(object? param)
    {
        IncompleteLevel.OnClick += OnClickLevel;
        // Take counts from the first level up to and including the last opened one. A level with 0
        // stars is left out.
        _data = [.. Director.levels.Take(Director.GetLastOpenedLevel().levelNumber)
            .Where(level => level.StarCount is > 0 and < LevelData.MaxStars)];
        // Rounds up, so that a partly filled last row is counted: with 4 cells to a row, 9 levels
        // would give (9 + 3) / 4 = 3 rows, and 0 levels give none.
        scroller.Reload((_data.Count + CellView.Cells - 1) / CellView.Cells);
        incompleteLevelCount.Text = Readable.Number(_data.Count);
        allThreeStarsText.SetActive(_data.Count == 0);
    }

    /// <summary>
    /// Pairs with the subscription in OnWillEnter; without it a second entry would handle each tap
    /// twice.
    /// </summary>
    public override void OnWillLeave() => IncompleteLevel.OnClick -= OnClickLevel;

    protected override void Layout(Node canvas)
    {
        var panel = Dialog("More Stars", 790, OnClickClose);
        panel.Text("Levels with stars to win", Styles.Brown(26), 320).Aligned(Anchor.Left).At(-222, 268);
        incompleteLevelCount = panel.Picture("pill", 112, 48).At(160, 268).Node.Text("", Styles.White(28), 90).At(0, 1);

        var well = panel.Picture("card_well", 464, 580).At(0, -62).Node;
        scroller = well.Child("List").Sized(440, 564).Add(new RecyclingList<CellView>(
            RowHeight, row => row.Add<CellView>(), (row, index) => row.SetData(_data, index * CellView.Cells)));

        allThreeStarsText = well.Child("All three stars");
        allThreeStarsText.Shine(400).At(0, 70);
        allThreeStarsText.Picture("star", 110).At(-112, 50).Node.Rotation = 16;
        allThreeStarsText.Picture("star", 110).At(112, 50).Node.Rotation = -16;
        allThreeStarsText.Picture("star", 150).At(0, 84);
        allThreeStarsText.Text("Perfect!", Styles.Gold(60)).At(0, -80);
        allThreeStarsText.Paragraph("Every level you have cleared has all three stars.", 360, 90).At(0, -170);
    }

    void OnClickLevel(PackageData package, LevelData level)
    {
        Director.PlayLevel(package, level);
        Hide();
    }

    void OnClickClose() => Cancel();
}
