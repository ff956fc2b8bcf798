using System.Numerics;
using Raylib_cs;
using Statecraft.Desktop.Layout;

namespace Statecraft.Desktop.Render;

// A text broken into lines and colour runs inside its box, ready to draw: built once per change
// of text, drawn every frame without measuring or allocating.
public sealed class TextLayout
{
    /// <summary>
    /// Line height as a multiple of the font size: at size 20 a line takes 25, and Build puts half
    /// of the spare 5 above the text.
    /// </summary>
    private const float LineSpacing = 1.25f;

    private TextLayout(Run[] runs, float height, float size, float width, bool brokeWord)
    {
        Runs = runs;
        Height = height;
        Size = size;
        Width = width;
        BrokeWord = brokeWord;
    }

    // Positions are relative to the top-left corner of the box.
    public Run[] Runs { get; }

    /// <summary>
    /// Line count times line height, not cut to the box, so it can exceed the box's height.
    /// </summary>
    public float Height { get; }

    // The font size the text is laid out and drawn at.
    public float Size { get; }

    // The widest line.
    public float Width { get; }

    // Whether a word wider than the box had to be broken inside it.
    public bool BrokeWord { get; }

    // How far below the top of its box the last line's letters end when the text fills the box
    // from its top: the spacing below the last line is not needed.
    public float InkFoot => Height - (Size * (LineSpacing - 1) / 2);

    public readonly record struct Run(int[] Codepoints, Vector2 Position, Color Color);

    private record struct Glyph(int Codepoint, Color Color, float Advance);

    public static TextLayout Build(string text, IGlyphMetrics font, float size, Vector2 box, bool wrap, TextAlign align, Color baseColor, bool top = false, Palette? palette = null)
    {
        var glyphs = new List<Glyph>(text.Length);
        var state = (glyphs, font, size);
        RichText.ForEachGlyph(text, baseColor, ref state, static (ref (List<Glyph> List, IGlyphMetrics Font, float Size) s, int cp, Color color) =>
            s.List.Add(new Glyph(cp, color, s.Font.Advance(cp, s.Size))), palette);

        var lines = BreakLines(glyphs, wrap ? box.X : float.PositiveInfinity, out bool brokeWord);
        float lineHeight = size * LineSpacing;
        float height = lines.Count * lineHeight;
        float first = (top ? 0 : Math.Max(0, (box.Y - height) / 2)) + ((lineHeight - size) / 2);
        var runs = new List<Run>();
        float widest = 0;
        for (int n = 0; n < lines.Count; n++)
        {
            var (start, end) = lines[n];
            float width = 0;
            for (int i = start; i < end; i++)
            {
                width += glyphs[i].Advance;
            }
            widest = Math.Max(widest, width);
            float x = align switch
            {
                TextAlign.Center => (box.X - width) / 2,
                TextAlign.Right => box.X - width,
                _ => 0,
            };
            float y = first + (n * lineHeight);
            int runStart = start;
            float runX = x;
            for (int i = start; i <= end; i++)
            {
                if (i == end || !glyphs[i].Color.Equals(glyphs[runStart].Color))
                {
                    if (i > runStart)
                    {
                        var codepoints = new int[i - runStart];
                        float runWidth = 0;
                        for (int k = runStart; k < i; k++)
                        {
                            codepoints[k - runStart] = glyphs[k].Codepoint;
                            runWidth += glyphs[k].Advance;
                        }
                        runs.Add(new Run(codepoints, new Vector2(runX, y), glyphs[runStart].Color));
                        runX += runWidth;
                    }
                    runStart = i;
                }
            }
        }
        return new TextLayout([.. runs], height, size, widest, brokeWord);
    }

    // A run of this many blanks or more inside a text puts what follows on the next line (the
    // unit series and research-group texts set their title apart so).
    private const int BreakingBlankRun = 4;

    private static int BlankRun(List<Glyph> glyphs, int start)
    {
        int end = start;
        while (end < glyphs.Count && glyphs[end].Codepoint == ' ')
        {
            end++;
        }
        return end - start;
    }

    // Greedy breaking at blanks; a word wider than the box is broken where it overflows.
    private static List<(int Start, int End)> BreakLines(List<Glyph> glyphs, float maxWidth, out bool brokeWord)
    {
        brokeWord = false;
        var lines = new List<(int, int)>();
        int lineStart = 0;
        int lastBlank = -1;
        float width = 0;
        int i = 0;
        while (i < glyphs.Count)
        {
            int cp = glyphs[i].Codepoint;
            int blanks = cp == ' ' ? BlankRun(glyphs, i) : 0;
            if (cp == '\n' || blanks >= BreakingBlankRun)
            {
                lines.Add((lineStart, i));
                i += Math.Max(blanks, 1) - 1;
                lineStart = i + 1;
                lastBlank = -1;
                width = 0;
                i++;
                continue;
            }
            if (width + glyphs[i].Advance > maxWidth && i > lineStart && cp != ' ')
            {
                int breakAt = lastBlank > lineStart ? lastBlank : i;
                brokeWord |= breakAt == i;
                // The blanks between two entries stay behind with the break, not past the box's edge.
                int lineEnd = breakAt;
                while (lineEnd > lineStart + 1 && breakAt == lastBlank && glyphs[lineEnd - 1].Codepoint == ' ')
                {
                    lineEnd--;
                }
                lines.Add((lineStart, lineEnd));
                lineStart = breakAt == lastBlank ? breakAt + 1 : breakAt;
                lastBlank = -1;
                width = 0;
                for (int k = lineStart; k < i; k++)
                {
                    width += glyphs[k].Advance;
                }
                continue;
            }
            if (cp == ' ')
            {
                lastBlank = i;
            }
            width += glyphs[i].Advance;
            i++;
        }
        lines.Add((lineStart, glyphs.Count));
        return lines;
    }
}

// The horizontal advance of a character at a font size.
public interface IGlyphMetrics
{
    float Advance(int codepoint, float size);
}
