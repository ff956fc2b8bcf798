using System.Numerics;
using Raylib_cs;
using Statecraft.Core;
using Statecraft.Desktop.Layout;
using Statecraft.Desktop.Render;

namespace Statecraft.Desktop.Ui;

// A widget of the running scene: its layout, what the game last wrote to it and its handler.
public sealed class Widget
{
    private readonly Revision revision;
    private string text;
    private bool shown;
    private float fill;
    private float scrollOffset;
    private Action? invoke;

    // revision: counts every change that alters how the scene is drawn.
    public Widget(WidgetDefinition definition, Look look, string text, Revision revision)
    {
        Definition = definition;
        this.look = look;
        shown = definition.Shown;
        this.text = text;
        this.revision = revision;
        Arrange(Arrangement.Portrait);
    }

    public WidgetDefinition Definition { get; }

    public string Name => Definition.Name;

    // Replaced when the player chooses another palette.
    public Look Look
    {
        get => look;
        set
        {
            look = value;
            Layout = null;
            revision.Bump();
        }
    }

    private Look look;

    public Widget? Parent { get; set; }

    public List<Widget> Children { get; } = [];

    // Where the widget lies on the canvas of the arrangement in force, before scrolling.
    public Rectangle Bounds { get; private set; }

    public void Arrange(Arrangement arrangement)
    {
        var r = Definition.RectIn(arrangement);
        // The text was laid out in the old size: centring and wrapping follow the box.
        if (r[2] != Bounds.Width || r[3] != Bounds.Height)
        {
            Layout = null;
        }
        if (r[0] != Bounds.X || r[1] != Bounds.Y || r[2] != Bounds.Width || r[3] != Bounds.Height)
        {
            ChartLabels = null;
        }
        Bounds = new Rectangle(r[0], r[1], r[2], r[3]);
        if (Chart is not null)
        {
            FitChartColumns();
        }
    }

    // Moves the widget down by dy from where the arrangement put it and makes it dHeight taller:
    // a card fitting the words it holds.
    public void Reshape(float dy, float dHeight)
    {
        if (dHeight != 0)
        {
            Layout = null;
        }
        Bounds = new Rectangle(Bounds.X, Bounds.Y + dy, Bounds.Width, Bounds.Height + dHeight);
        revision.Bump();
    }

    public bool Shown
    {
        get => shown;
        set => Change(ref shown, value);
    }

    public float Fill
    {
        get => fill;
        set => Change(ref fill, value);
    }

    // The widget whose visibility marks this tab as selected.
    public Widget? SelectedWith { get; set; }

    // The card the button opens, whose layer its keys reach over.
    public Widget? Opens { get; set; }

    // Whether the choice the button stands for is the one in force, as the core answers it.
    public Func<bool>? ChosenQuery { get; set; }

    // The answer of the last frame in which the button was shown.
    public bool Chosen { get; private set; }

    public bool IsSelected => Chosen || (SelectedWith is not null && WidgetTree.IsVisible(SelectedWith));

    public void AskChosen() => Chosen = ChosenQuery!();

    // The bound handler; null for widgets that only show.
    public Action? Invoke
    {
        get => invoke;
        set
        {
            // A button without a handler is drawn greyed.
            if ((value is null) != (invoke is null))
            {
                revision.Bump();
            }
            invoke = value;
        }
    }

    // Scroll panels: how far the children are moved up, and how far they may be.
    public float ScrollOffset
    {
        get => scrollOffset;
        set => Change(ref scrollOffset, value);
    }

    public float ScrollRange { get; set; }

    // A chart widget's chart and the version of it last handed over; a new version redraws.
    public HistoryChart? Chart { get; private set; }

    private int chartVersion;

    // The chart's thinned columns, kept between drawings: the least and greatest value of each.
    public long[] ChartLows { get; private set; } = [];

    public long[] ChartHighs { get; private set; } = [];

    public void ShowChart(HistoryChart chart)
    {
        if (Chart != chart || chartVersion != chart.Version)
        {
            Chart = chart;
            chartVersion = chart.Version;
            ChartLabels = null;
            revision.Bump();
        }
        FitChartColumns();
    }

    // Where the chart's lines carry their names, placed when first drawn after a change.
    public ChartEndLabels.Label[]? ChartLabels { get; set; }

    // One column of the chart's lows and highs per pixel of its width in the arrangement in force.
    private void FitChartColumns()
    {
        int columns = Math.Max(1, (int)Bounds.Width);
        if (ChartLows.Length != columns)
        {
            ChartLows = new long[columns];
            ChartHighs = new long[columns];
        }
    }

    // The text laid out for drawing, rebuilt only when the text changes.
    public TextLayout? Layout { get; set; }

    // A text laid out as this widget draws its own: inside its width less the style's padding, at
    // the style's size enlarged by the player's text size, or as much smaller as the box needs
    // (down to the style's own size, where the layouts were made to hold it); its colour tags in
    // the palette's colours.
    public TextLayout LayOut(string text, IGlyphMetrics font, Color color, Palette? palette = null)
    {
        float size = Math.Max(Look.BaseFontSize, Math.Min(Look.FontSize, SizeCap));
        var layout = LayOutAt(text, font, size, color, palette);
        if (size <= Look.BaseFontSize || Holds(layout))
        {
            return layout;
        }
        return Largest(text, font, color, size, Holds, palette) ?? LayOutAt(text, font, Look.BaseFontSize, color, palette);
    }

    // The largest size the text may take: the size its row of like buttons shares.
    public float SizeCap
    {
        get => sizeCap;
        set
        {
            if (value != sizeCap)
            {
                sizeCap = value;
                Layout = null;
            }
        }
    }

    private float sizeCap = float.MaxValue;

    // Whether the text's lines, wrapped as drawn, stay within the widget's height.
    public bool Fits(string text, IGlyphMetrics font) => LayOut(text, font, default).Height <= Bounds.Height;

    // Whether the widget's text holds in its box at the player's size.
    public bool HoldsText(IGlyphMetrics font) => text.Length == 0 || Holds(LayOutAt(text, font, Look.FontSize, default));

    // The widget's text at no more than the size given, wrapped inside its width, as large as its
    // words fit across (not below the style's own size): how high its box must be to hold it.
    public TextLayout Needs(IGlyphMetrics font, float size)
    {
        var layout = LayOutAt(text, font, size, default);
        if (size <= Look.BaseFontSize || Across(layout))
        {
            return layout;
        }
        return Largest(text, font, default, size, Across) ?? LayOutAt(text, font, Look.BaseFontSize, default);
    }

    private float InnerWidth => Math.Max(0, Bounds.Width - (2 * Look.Padding));

    // Larger text may take more lines than the layout gave it; at the layouts' own size every
    // text keeps the lines it was made with.
    private TextLayout LayOutAt(string text, IGlyphMetrics font, float size, Color color, Palette? palette = null) =>
        TextLayout.Build(text, font, size, new Vector2(InnerWidth, Bounds.Height), Definition.Wrap || size > Look.BaseFontSize, Definition.Align ?? Look.Align, color, Look.Top, palette);

    private bool Across(TextLayout layout) => !layout.BrokeWord && layout.Width <= InnerWidth + 0.5f;

    private bool Holds(TextLayout layout) => Across(layout) && layout.InkFoot <= Bounds.Height + 0.5f;

    // The largest size between the style's own and below the one given at which the layout passes
    // the test, to half a pixel; null when not even the style's own size does.
    private TextLayout? Largest(string text, IGlyphMetrics font, Color color, float below, Func<TextLayout, bool> passes, Palette? palette = null)
    {
        float low = Look.BaseFontSize;
        float high = below;
        TextLayout? best = null;
        var smallest = LayOutAt(text, font, low, color, palette);
        if (!passes(smallest))
        {
            return null;
        }
        best = smallest;
        while (high - low > 0.5f)
        {
            float middle = (low + high) / 2;
            var layout = LayOutAt(text, font, middle, color, palette);
            if (passes(layout))
            {
                (low, best) = (middle, layout);
            }
            else
            {
                high = middle;
            }
        }
        return best;
    }

    public string Text
    {
        get => text;
        set
        {
            if (!string.Equals(text, value, StringComparison.Ordinal))
            {
                text = value;
                Layout = null;
                revision.Bump();
            }
        }
    }

    public bool Clickable => Invoke is not null;

    // The rules' answer to whether the button's action can be done now; null for a button
    // whose action is never refused.
    public Func<Refusal>? RefusalQuery
    {
        get => refusalQuery;
        set => refusalQuery = ExplainsAnew(refusalQuery, value);
    }

    // The answer of the last frame in which the button was shown.
    public Refusal Refusal { get; private set; }

    public bool Refused => Refusal.Refused;

    // What hovering the widget explains, in the scene's language; null when it explains nothing.
    public string? Hint
    {
        get => hint;
        set => hint = ExplainsAnew(hint, value);
    }

    // What the button's action takes, asked of the core while it is hovered; null when none.
    public Func<string>? CostLine
    {
        get => costLine;
        set => costLine = ExplainsAnew(costLine, value);
    }

    private string? hint;
    private Func<string>? costLine;
    private Func<Refusal>? refusalQuery;

    // Whether a widget explains itself decides what the hover finds, which is tested again only
    // when the pointer moves or the scene's revision changes.
    private T? ExplainsAnew<T>(T? old, T? value)
        where T : class
    {
        if ((old is null) != (value is null))
        {
            revision.Bump();
        }
        return value;
    }

    // What hovering explains that changes with the game (why a row is locked, what a toggle will
    // do), asked of the core while it is hovered; null when none.
    public Func<string>? LiveHint { get; set; }

    public bool Explains => Hint is not null || RefusalQuery is not null || CostLine is not null || LiveHint is not null;

    // Asks the rules again; a change of the refused state redraws the caption in its colour.
    public void AskRefusal()
    {
        var answer = RefusalQuery!();
        if (answer.Refused != Refusal.Refused)
        {
            Layout = null;
        }
        Refusal = answer;
    }

    // Panels and images with a background hide what lies beneath them, so they also stop clicks.
    public bool Opaque => Definition.Kind is WidgetKind.Panel or WidgetKind.Image && Look.Background is not null && !Definition.PassThrough;

    private void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            revision.Bump();
        }
    }

    public Vector2 Offset()
    {
        float dy = 0;
        for (var p = Parent; p is not null; p = p.Parent)
        {
            dy -= p.ScrollOffset;
        }
        return new Vector2(0, dy);
    }
}
