using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace PrismDrift.Engine;

/// <summary>The typefaces, and the shaping of a line of text in them.</summary>
public sealed class FontLibrary(string folder)
{
    readonly Lazy<Face[]> faces = new(() => [new(Path.Combine(folder, "LilitaOne.ttf")), new(Path.Combine(folder, "Fredoka.ttf"))]);

    /// <summary>Shapes one line. A line that its font cannot write is set in the other; what neither has becomes a space.</summary>
    internal ShapedLine Shape(string text, Font font, float size)
    {
        // Some locales put these between thousands, and a number should not change its font for them.
        text = text.Replace('\u202f', ' ').Replace('\u00a0', ' ');
        var wanted = faces.Value[(int)font];
        var face = wanted.Covers(text) ? wanted : Array.Find(faces.Value, other => other.Covers(text));
        return face?.Shape(text, size)
            ?? wanted.Shape(string.Concat(text.Select(letter => wanted.Covers(letter.ToString()) ? letter : ' ')), size);
    }

    sealed class Face
    {
        // A share of the size. Both typefaces set words so close that an outline would join them.
        const float ExtraWordSpace = 0.08f;

        readonly SKShaper shaper;
        readonly SKFont font;
        readonly ushort space;

        public Face(string file)
        {
            var typeface = SKTypeface.FromFile(file) ?? throw new FileNotFoundException($"The font {file} cannot be read.");
            shaper = new SKShaper(typeface);
            font = new SKFont(typeface);
            space = font.GetGlyph(' ');
        }

        public bool Covers(string text)
        {
            lock (shaper)
                return text.Length == 0 || font.ContainsGlyphs(text);
        }

        public ShapedLine Shape(string text, float size)
        {
            lock (shaper)
            {
                font.Size = size;
                var shaped = shaper.Shape(text, font);
                ushort[] glyphs = [.. shaped.Codepoints.Select(glyph => (ushort)glyph)];
                float added = 0;
                for (int i = 0; i < glyphs.Length; i++)
                {
                    shaped.Points[i].X += added;
                    added += glyphs[i] == space ? size * ExtraWordSpace : 0;
                }

                return new ShapedLine(shaper.Typeface, glyphs, shaped.Points, shaped.Width + added);
            }
        }
    }
}

sealed record ShapedLine(SKTypeface Typeface, ushort[] Glyphs, SKPoint[] Positions, float Width);
