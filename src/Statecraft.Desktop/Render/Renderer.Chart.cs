using Raylib_cs;
using Statecraft.Core;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.Render;

// A chart widget: the lines of the core's chart, each drawn from the history's thinned columns,
// at most one column per canvas pixel: a vertical stroke from its least to its greatest value and
// a stroke on to the next column (the two in one where the columns are a pixel apart).
public sealed partial class Renderer
{
    private const float ChartInset = 12;
    private const float LineWidth = 3;
    private const float GridWidth = 2;
    private const float DenseStep = 1.5f;

    private void DrawChart(Widget widget, Rectangle rect)
    {
        var chart = widget.Chart!;
        var plot = new Rectangle(rect.X + ChartInset, rect.Y + ChartInset, rect.Width - (2 * ChartInset), rect.Height - (2 * ChartInset));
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
            DrawSeries(chart, plot, lows[..filled], highs[..filled], ColourOf(HistoryChart.ColourOf(line)));
        }
    }

    private void DrawSeries(HistoryChart chart, Rectangle plot, ReadOnlySpan<long> lows, ReadOnlySpan<long> highs, Color color)
    {
        int filled = lows.Length;
        float step = filled > 1 ? plot.Width / (filled - 1) : 0;
        float XOf(int c) => filled > 1 ? plot.X + (c * step) : plot.X + (plot.Width / 2);
        float YOf(long value) => plot.Y + plot.Height - (float)(((double)value - chart.Low) / ((double)chart.High - chart.Low) * plot.Height);
        // Columns a pixel or so apart: one stroke per column, stretched to meet the previous one.
        bool dense = step <= DenseStep;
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
                    Line(XOf(c - 1), YOf(before), x, YOf(now), LineWidth, color);
                }
            }
            if (dense || high != low || filled == 1)
            {
                float top = YOf(high), bottom = Math.Max(YOf(low), top + 1);
                Emit(new RenderCall(RenderKind.Rectangle, new Rectangle(x - (LineWidth / 2), top - (LineWidth / 2), LineWidth, bottom - top + LineWidth), color));
            }
        }
    }

    private static long Mid(long low, long high) => low + ((high - low) / 2);

    private static Color ColourOf(uint rgba) =>
        new((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);

    private void Line(float x1, float y1, float x2, float y2, float width, Color color) =>
        Emit(new RenderCall(RenderKind.Line, new Rectangle(x1, y1, x2, y2), color, width));
}
