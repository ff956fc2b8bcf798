using Raylib_cs;
using Statecraft.Core;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.Render;

// A chart widget: the lines of the core's chart, each drawn from the history's thinned columns,
// at most one column per canvas pixel: a vertical stroke from its least to its greatest value and
// a stroke on to the next column (the two in one where the columns are a pixel apart). Each line
// has its own dashes and carries its name at its end, so that no line is told by colour alone.
public sealed partial class Renderer
{
    private const float LineWidth = 3;
    private const float GridWidth = 2;
    private const float DenseStep = 1.5f;

    // A label box lets the lines beneath show through a little.
    private const byte LabelOpacity = 0xE0;

    private void DrawChart(Widget widget, Rectangle rect)
    {
        var chart = widget.Chart!;
        var plot = ChartEndLabels.PlotOf(rect);
        if (widget.Look.Bar is Color grid)
        {
            for (int i = 0; i <= 2; i++)
            {
                float y = plot.Y + (plot.Height * i / 2);
                Line(plot.X, y, plot.X + plot.Width, y, GridWidth, grid);
            }
        }
        if (chart.Count == 0)
        {
            return;
        }
        int columns = Math.Min(widget.ChartLows.Length, (int)plot.Width);
        for (int line = 0; line < chart.Lines; line++)
        {
            var lows = widget.ChartLows.AsSpan(0, columns);
            var highs = widget.ChartHighs.AsSpan(0, columns);
            int filled = chart.History.Thin(chart.SeriesOf(line), chart.First, chart.Count, lows, highs);
            DrawSeries(chart, plot, lows[..filled], highs[..filled], LineColour(line), palette.DashesOf(line));
        }
        // Placed on the unscrolled box: the chart's place moves them with it.
        var placed = ChartEndLabels.Of(widget, font);
        float dy = rect.Y - widget.Bounds.Y;
        foreach (var label in placed)
        {
            DrawEndLabel(widget, label, dy);
        }
    }

    private Color LineColour(int line) => palette.Map(ColourOf(HistoryChart.ColourOf(line)));

    private void DrawEndLabel(Widget widget, in ChartEndLabels.Label label, float dy)
    {
        var box = label.Box;
        box.Y += dy;
        if (widget.Look.Background is Color face)
        {
            Box(box, 6, new Color(face.R, face.G, face.B, LabelOpacity));
        }
        float middle = box.Y + (box.Height / 2);
        float swatchX = box.X + ChartEndLabels.Padding;
        float phase = 0;
        DashedLine(swatchX, middle, swatchX + ChartEndLabels.Swatch, middle, LineColour(label.Line), palette.DashesOf(label.Line), ref phase);
        float textY = box.Y + ((box.Height - ChartEndLabels.FontSize) / 2);
        Codepoints(label.Codepoints, new System.Numerics.Vector2(swatchX + ChartEndLabels.Swatch + ChartEndLabels.Padding, textY), ChartEndLabels.FontSize, widget.Look.Foreground);
    }

    private void DrawSeries(HistoryChart chart, Rectangle plot, ReadOnlySpan<long> lows, ReadOnlySpan<long> highs, Color color, float[] dashes)
    {
        int filled = lows.Length;
        float step = filled > 1 ? plot.Width / (filled - 1) : 0;
        float XOf(int c) => filled > 1 ? plot.X + (c * step) : plot.X + (plot.Width / 2);
        float YOf(long value) => plot.Y + plot.Height - (float)(((double)value - chart.Low) / ((double)chart.High - chart.Low) * plot.Height);
        // Columns a pixel or so apart: one stroke per column, stretched to meet the previous one.
        bool dense = step <= DenseStep;
        float phase = 0;
        for (int c = 0; c < filled; c++)
        {
            float x = XOf(c);
            long low = lows[c], high = highs[c];
            if (c > 0)
            {
                // Where the stroke from the previous column meets this one, and where it leaves that one.
                long before = Math.Clamp(Mid(low, high), lows[c - 1], highs[c - 1]);
                long now = Math.Clamp(Mid(lows[c - 1], highs[c - 1]), low, high);
                if (dense)
                {
                    low = Math.Min(low, before);
                    high = Math.Max(high, before);
                }
                else
                {
                    DashedLine(XOf(c - 1), YOf(before), x, YOf(now), color, dashes, ref phase);
                }
            }
            if (dense || high != low || filled == 1)
            {
                float top = YOf(high), bottom = Math.Max(YOf(low), top + 1);
                // A dashed line's columns are drawn while its pattern is on, a column's width and
                // height along it.
                bool on = dashes.Length == 0 || Advance(dashes, ref phase, dense ? Math.Max(step, bottom - top) : bottom - top);
                if (on)
                {
                    Emit(new RenderCall(RenderKind.Rectangle, new Rectangle(x - (LineWidth / 2), top - (LineWidth / 2), LineWidth, bottom - top + LineWidth), color));
                }
            }
        }
    }

    // A line of the chart's width, its pattern going on from phase (the length drawn so far).
    private void DashedLine(float x1, float y1, float x2, float y2, Color color, float[] dashes, ref float phase)
    {
        if (dashes.Length == 0)
        {
            Line(x1, y1, x2, y2, LineWidth, color);
            return;
        }
        float length = MathF.Sqrt(((x2 - x1) * (x2 - x1)) + ((y2 - y1) * (y2 - y1)));
        float done = 0;
        while (done < length)
        {
            var (on, left) = PatternAt(dashes, phase);
            // Never less than a hundredth of a pixel, so rounding cannot hold the line still.
            float piece = Math.Max(Math.Min(left, length - done), 0.01f);
            if (on)
            {
                float from = done / length, to = (done + piece) / length;
                Line(x1 + ((x2 - x1) * from), y1 + ((y2 - y1) * from), x1 + ((x2 - x1) * to), y1 + ((y2 - y1) * to), LineWidth, color);
            }
            done += piece;
            phase = (phase + piece) % Period(dashes);
        }
    }

    // Whether the pattern is on where a piece of this length begins; the phase moves past it.
    private static bool Advance(float[] dashes, ref float phase, float length)
    {
        bool on = PatternAt(dashes, phase).On;
        phase = (phase + length) % Period(dashes);
        return on;
    }

    // Whether the pattern draws at this phase, and how much of the piece it is in is left.
    private static (bool On, float Left) PatternAt(float[] dashes, float phase)
    {
        float at = phase % Period(dashes);
        for (int i = 0; i < dashes.Length; i++)
        {
            if (at < dashes[i])
            {
                return (i % 2 == 0, dashes[i] - at);
            }
            at -= dashes[i];
        }
        return (true, dashes[0]);
    }

    private static float Period(float[] dashes)
    {
        float period = 0;
        foreach (float d in dashes)
        {
            period += d;
        }
        return period;
    }

    private static long Mid(long low, long high) => low + ((high - low) / 2);

    private static Color ColourOf(uint rgba) =>
        new((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);

    private void Line(float x1, float y1, float x2, float y2, float width, Color color) =>
        Emit(new RenderCall(RenderKind.Line, new Rectangle(x1, y1, x2, y2), color, width));
}
