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
        readonly SKShaper shaper;
        readonly SKFont font;

        public Face(string file)
        {
            var typeface = SKTypeface.FromFile(file) ?? throw new FileNotFoundException($"The font {file} cannot be read.");
            shaper = new SKShaper(typeface);
            font = new SKFont(typeface);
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
                return new ShapedLine(shaper.Typeface, [.. shaped.Codepoints.Select(glyph => (ushort)glyph)], shaped.Points, shaped.Width);
            }
        }
    }
}

sealed record ShapedLine(SKTypeface Typeface, ushort[] Glyphs, SKPoint[] Positions, float Width);
