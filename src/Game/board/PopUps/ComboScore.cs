/*
 * Shows the combo count on a label that rises through the base class. Play is the entry point: it
 * activates the node, sets the text and colours, then starts the rise.
 */
namespace PrismDrift.Board;

/// <summary>The length of a run of shots that popped something. Longer runs wear other colours.</summary>
public sealed class ComboScore : RisingPopUp
{
    const int FirstColoredCombo = 3;

    /// <summary>
    /// Indexed by the combo less 3, so the eight entries serve combos 3 to 10, and longer runs keep
    /// the last.
    /// </summary>
    static readonly (Color Top, Color Bottom)[] gradients =
    [
        (Color.Bytes(255, 0, 24), Color.Bytes(230, 255, 54)),
        (Color.Bytes(255, 84, 0), Color.Bytes(236, 255, 105)),
        (Color.Bytes(255, 255, 0), Color.Bytes(255, 182, 0)),
        (Color.Bytes(255, 240, 0), Color.Bytes(16, 255, 13)),
        (Color.Bytes(0, 101, 231), Color.Bytes(0, 239, 255)),
        (Color.Bytes(1, 86, 255), Color.Bytes(0, 4, 164)),
        (Color.Bytes(255, 67, 0), Color.Bytes(47, 13, 255)),
        (Color.Bytes(255, 67, 0), Color.Bytes(215, 13, 255)),
    ];

    public Label comboText { get; } = new(Outlined(48) with { GradientTo = Color.Hex(0xffc61f), LineSpacing = 0.95f });

    public void Play(int combo)
    {
        Node.SetActive(true);
        comboText.Text = $"COMBO\nX{combo}";
        SetTextColor(combo);
        Rise(comboText);
    }

    /// <summary>
    /// Combos below 3 leave the label's style as it stands. Combo 7 takes entry 4, whose bottom
    /// colour has more blue (255) than green (239), so its outline turns white.
    /// </summary>
    public void SetTextColor(int multi)
    {
        if (multi < FirstColoredCombo)
            return;
        var (top, bottom) = gradients[Math.Min(multi - FirstColoredCombo, gradients.Length - 1)];

        // The blue gradients would be lost in the dark outline.
        var outline = bottom.B > bottom.G ? Color.White : comboText.Style.Outline;
        // The style is replaced by a changed copy, which keeps the size and line spacing.
        comboText.Style = comboText.Style with { Fill = top, GradientTo = bottom, Outline = outline };
    }

    protected override void Build() => Node.Add(comboText);
}
