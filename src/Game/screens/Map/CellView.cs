/*
 * Shows levels in rows of four, where each place holds one level or is hidden. Build makes the
 * places and SetData fills them from a starting index on, so Build has to run first.
 */
using PrismDrift.Board;

namespace PrismDrift.Screens;

/// <summary>A row of the list of levels that lack a star.</summary>
public sealed class CellView : Component
{
    public const int Cells = 4;

    readonly RowCellView[] rowCellViews = new RowCellView[Cells];

    public void SetData(List<LevelData> data, int startingIndex)
    {
        Node.Name = $"Cell {startingIndex} to {startingIndex + Cells - 1}";
        // Past the end of the list a place gets null: with 10 levels and a start of 8, the last
        // two are hidden.
        for (int i = 0; i < Cells; i++)
            rowCellViews[i].SetData(data.ElementAtOrDefault(startingIndex + i));
    }

    protected override void Build()
    {
        for (int i = 0; i < Cells; i++)
            rowCellViews[i] = Node.Child("Cell").At(Anchor.Left, (i + 0.5f) * Node.Size.X / Cells, -10).Add<RowCellView>();
    }
}

/// <summary>A place in such a row, which holds a level or nothing.</summary>
public sealed class RowCellView : Component
{
    IncompleteLevel incompleteLevel = null!;

    public void SetData(LevelData? data)
    {
        incompleteLevel.Node.SetActive(data != null);
        // Level numbers start at 1, so one is taken off to keep a package's last level in that
        // package.
        if (data != null)
            incompleteLevel.SetData(LevelManager.Packages[(data.levelNumber - 1) / PackageData.LevelsPerPackage], data);
    }

    protected override void Build() => incompleteLevel = Node.SetScale(0.85f).Child("Level").Add<IncompleteLevel>();
}
