/*
 * Builds a dimmed page over the asker's canvas with a card of answer buttons on it, and destroys
 * that page on an answer, a click on the dimmed part or Escape.
 */
using PrismDrift.Theme;

namespace PrismDrift.Editor;

/// <summary>A question over the whole page, with a button for each answer. Escape or a click beside it gives none.</summary>
sealed class Dialog : Component, IUpdatable
{
    const int MostColumns = 3;
    const float ButtonWidth = 190, ButtonHeight = 36, Gap = 8, Margin = 20, TitleHeight = 56;

    public static void Open(Node asker, string title, (string Caption, Color Color, Action? Effect)[] answers)
    {
        var page = asker.GetAbove<Canvas>()!.Node.Child("Dialog").Stretch().Add<Dialog>().Node;
        page.Dim().Node.Add(new Button { Clicked = page.Destroy });

        // Rows are rounded up: five answers give 3 columns and (5 + 2) / 3 = 2 rows, on a card 626
        // wide and 156 high. There must be at least one answer, since none would make this divide
        // by zero.
        int columns = Math.Min(answers.Length, MostColumns), rows = (answers.Length + columns - 1) / columns;
        float width = columns * (ButtonWidth + Gap) - Gap, height = TitleHeight + rows * (ButtonHeight + Gap) - Gap + Margin;
        var card = page.Child("Card").Sized(width + 2 * Margin, height)
            .Add(new Box { Color = Look.Tile, CornerRadius = 12, StopsPointer = true }).Node;
        card.Caption(title, Look.Heading.Sized(20), Margin, 0, width, TitleHeight);

        foreach (var (index, (caption, color, effect)) in answers.Index())
        {
            float x = Margin + index % columns * (ButtonWidth + Gap), y = TitleHeight + index / columns * (ButtonHeight + Gap);
            card.Plate(caption, color, x, y, ButtonWidth, ButtonHeight).AsButton(caption, () =>
            {
                // The page goes first, so it is gone even if the effect throws or opens another
                // dialog.
                page.Destroy();
                effect?.Invoke();
            });
        }
    }

    public void Update()
    {
        if (Stage.Input.WasPressed(Key.Escape))
            Node.Destroy();
    }
}
