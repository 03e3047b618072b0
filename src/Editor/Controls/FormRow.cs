/*
 * Builds one line of a form on a card, at a fixed height, by chained calls that each place a
 * control and return the row. The only state that changes is the left edge for the next control,
 * which Advance moves on, so the order of the calls is the order on screen. Controls keep no value
 * of their own: they show what their read delegate answers and pass changes to write, while a
 * Follower or the control itself refreshes the display.
 */
using System.Globalization;
using PrismDrift.Board;
using PrismDrift.Theme;

namespace PrismDrift.Editor;

/// <summary>Lays controls out from left to right. A control's node is named for its label.</summary>
sealed class FormRow(Node card, float y)
{
    const float Height = 32, Gap = 6;

    float x = Look.Margin;

    /// <summary>
    /// Takes bare digits only: "12" passes, while "", "-1", " 12" and "2147483648", which overflows
    /// an int, are refused.
    /// </summary>
    public static int WholeNumber(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int number)
            ? number
            : throw new Refusal($"\"{text}\" is not a whole number.");

    public FormRow Button(string caption, float width, Action action, Color? color = null, string? name = null)
    {
        NextPlate(name ?? caption, color ?? Look.Button, width).AsButton(caption, action);
        return this;
    }

    public FormRow Note(string text, float width) => Readout(() => text, width, Look.Faint);

    public FormRow Readout(Func<string> read, float width, TextStyle? style = null)
    {
        // The caption starts empty and gets its text from the follower, which calls read at each
        // late update.
        var label = card.Caption("", style ?? Look.Text, Advance(width), y, width, Height);
        label.Node.Add(new Follower(() => label.Text = read()));
        return this;
    }

    public FormRow Field(string label, float labelWidth, float width, Func<string> read, Action<string> write, string hint = "")
    {
        Labelled(label, labelWidth, width).Node.Add(new TextField(read, write, hint));
        return this;
    }

    public FormRow Number(string label, float labelWidth, float width, Func<int> read, Action<int> write) =>
        Field(label, labelWidth, width, () => read().ToString(CultureInfo.InvariantCulture), text => write(WholeNumber(text)));

    public FormRow Choice<T>(string label, float labelWidth, float width, T[] options, Func<T> read, Action<T> write)
    {
        // The answers are made at the click, not with the row, so the accent falls on the option
        // that is current when the dialog opens.
        var plate = Labelled(label, labelWidth, width).OnClick(() => Dialog.Open(card, label, [.. options.Select(Answer)])).Node;
        var shown = plate.Caption("", Look.Text, 8, 0, width - 34, Height);
        plate.Picture("glyph_down", 18).At(Anchor.Right, -15, 0);
        plate.Add(new Follower(() => shown.Text = $"{read()}"));
        return this;

        (string, Color, Action?) Answer(T option) =>
            ($"{option}", Equals(option, read()) ? Palette.Accent : Look.Button, () => write(option));
    }

    public FormRow Switch(string label, float width, Func<bool> read, Action<bool> write)
    {
        const float Side = 22;
        // A click only writes the opposite value; the tick follows read, so it stays as it was if
        // the write does not take effect.
        var area = NextPlate(label, Color.Invisible, width).OnClick(() => write(!read())).Node;
        var tick = area.Plate("Box", Look.Well, 4, (Height - Side) / 2, Side, Side).Node.Picture("glyph_check", Side - 2).Node;
        area.Caption(label, Look.Text, Side + 10, 0, width - Side - 10, Height);
        area.Add(new Follower(() => tick.SetActive(read())));
        return this;
    }

    /// <summary>A list of colours, where a click takes one out, and then the six that a click adds to it.</summary>
    public FormRow Colors(string label, float labelWidth, float width, Func<BubbleColor[]> read, Action<BubbleColor[]> write)
    {
        Labelled(label, labelWidth, width).Node.Add(new ColorList(read, write));
        Note("add", 23);
        var choices = card.Child("Add").Placed(Advance(ColorCode.ColorCount * ColorList.Pitch), y, 0, Height);
        foreach (var (index, color) in Enum.GetValues<BubbleColor>().Index())
        {
            // The list is read at the click, so the colour joins whatever is there by then. It is
            // written as a new array because ColorList compares arrays by reference and would not
            // redraw for one changed in place.
            ColorList.Chip(choices, color, index * ColorList.Pitch, () => write([.. read(), color]))
                .Named($"{label}: add {color}");
        }
        return this;
    }

    Box Labelled(string label, float labelWidth, float width)
    {
        card.Caption(label, Look.Text, Advance(labelWidth), y, labelWidth, Height);
        return NextPlate(label, Look.Well, width);
    }

    Box NextPlate(string name, Color color, float width) => card.Plate(name, color, Advance(width), y, width, Height);

    /// <summary>
    /// Answers the left edge for a control and moves on past it: from 12, a width of 100 returns 12
    /// and leaves x at 118.
    /// </summary>
    float Advance(float width)
    {
        float left = x;
        x += width + Gap;
        return left;
    }
}
