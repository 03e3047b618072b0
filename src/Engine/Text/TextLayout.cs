/*
 * Breaks text into shaped lines and shrinks it until it fits its box. Fit has Break shape
 * everything anew at each size it tries, because word breaks move with the size. Label measures
 * with the result, and TextPicture draws its lines.
 */
namespace PrismDrift.Engine;

/// <summary>Text to be set in a box. A side of 0 sets no limit. <paramref name="Alignment"/> is 0 for left to 1 for right.</summary>
readonly record struct TextRequest(string Text, TextStyle Style, Vector2 Box, bool Wraps, float Alignment);

/// <summary>Text broken into lines, and made as much smaller as it takes to fit its box.</summary>
sealed record TextLayout(TextStyle Style, List<ShapedLine> Lines)
{
    const float ShrinkStep = 0.95f;
    const float SmallestSize = 6;

    public float LineHeight => Style.Size * Style.LineSpacing;

    /// <summary>
    /// The last line adds its font size without spacing: two lines at size 20 and spacing 1.18 are
    /// 43.6 high.
    /// </summary>
    public Vector2 Size => new(Lines.Max(line => line.Width), LineHeight * (Lines.Count - 1) + Style.Size);

    public static TextLayout Fit(in TextRequest request, FontLibrary fonts)
    {
        for (var style = request.Style; ; style = style.Sized(style.Size * ShrinkStep))
        {
            var layout = new TextLayout(style, Break(request, style, fonts));
            var (size, box) = (layout.Size, request.Box);
            bool fits = (box.X <= 0 || size.X + 2 * style.OutlineWidth <= box.X) && (box.Y <= 0 || size.Y <= box.Y);
            // Ends the loop at size 6 or just below, even if the text still overflows.
            if (fits || style.Size <= SmallestSize)
                return layout;
        }
    }

    static List<ShapedLine> Break(in TextRequest request, TextStyle style, FontLibrary fonts)
    {
        var lines = new List<ShapedLine>();
        foreach (string paragraph in request.Text.Split('\n'))
        {
            string[] words = request.Wraps && request.Box.X > 0 ? paragraph.Split(' ') : [paragraph];
            string text = words[0];
            var line = Shape(text);
            foreach (string word in words.Skip(1))
            {
                // A line's first word is never tested against the width, so one wider than the box
                // stands alone and leaves the shrinking to Fit.
                var longer = Shape(text += " " + word);
                if (longer.Width + 2 * style.OutlineWidth > request.Box.X)
                {
                    lines.Add(line);
                    longer = Shape(text = word);
                }

                line = longer;
            }

            lines.Add(line);
        }

        return lines;

        ShapedLine Shape(string text) => fonts.Shape(text, style.Font, style.Size);
    }
}
