namespace Statecraft.Desktop.Layout;

// Works out every widget's landscape rectangle from the portrait one and the scene's placements.
public static class LandscapePlacer
{
    public static void Place(IReadOnlyList<WidgetDefinition> widgets, IReadOnlyList<PlacementDefinition> placements, string folder)
    {
        var byName = widgets.ToDictionary(w => w.Name, StringComparer.Ordinal);
        var placed = new Dictionary<string, PlacementDefinition>(StringComparer.Ordinal);
        foreach (var placement in placements)
        {
            Validate(placement, byName, folder);
            if (!placed.TryAdd(placement.Name, placement))
            {
                throw new LayoutException($"{folder}: '{placement.Name}' is placed twice");
            }
        }
        var scene = new Scene(byName, placed, TopMargins(widgets, placed, byName));
        foreach (var widget in widgets)
        {
            Locate(widget, scene);
        }
    }

    private sealed record Scene(
        Dictionary<string, WidgetDefinition> ByName,
        Dictionary<string, PlacementDefinition> Placed,
        Dictionary<string, int> TopMargins)
    {
        public Dictionary<string, (int X, int Y)> Offsets { get; } = new(StringComparer.Ordinal);

    }

    // For each card in columns, how far below its top the later columns begin: as far as the
    // first column's first child, and below the close button that moves to the card's top right.
    private static Dictionary<string, int> TopMargins(
        IReadOnlyList<WidgetDefinition> widgets, Dictionary<string, PlacementDefinition> placed, Dictionary<string, WidgetDefinition> byName)
    {
        const int belowClose = 12;
        var first = new Dictionary<string, int>(StringComparer.Ordinal);
        var close = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var widget in widgets)
        {
            if (widget.Parent is string parent && placed.TryGetValue(parent, out var card) && card.Columns.Length > 0
                && widget.Rect[1] < card.Columns[0])
            {
                int top = byName[parent].Rect[1];
                if (IsCloseOf(widget, byName[parent], card))
                {
                    close[parent] = widget.Rect[1] + widget.Rect[3] + belowClose - top;
                }
                else
                {
                    first[parent] = Math.Min(first.GetValueOrDefault(parent, int.MaxValue), widget.Rect[1] - top);
                }
            }
        }
        var margins = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var (name, card) in placed)
        {
            if (card.Columns.Length > 0)
            {
                int firstChild = first.GetValueOrDefault(name, 0);
                margins[name] = card.ColumnMargin ?? Math.Max(firstChild, close.GetValueOrDefault(name, firstChild));
            }
        }
        return margins;
    }

    // The card's close button at the top right of its first column: it moves to the top right of
    // the whole card. A way back at the top left stays where it is. The button calls the card's
    // close handler, or is the one Esc presses (a button the app binds).
    private static bool IsCloseOf(WidgetDefinition widget, WidgetDefinition card, PlacementDefinition placement) =>
        card.Close is string close && (widget.Handler ?? widget.Name) == close && widget.Rect[1] < placement.Columns[0]
        && widget.Rect[0] + (widget.Rect[2] / 2) > card.Rect[0] + (card.Rect[2] / 2);

    private static void Validate(PlacementDefinition placement, Dictionary<string, WidgetDefinition> byName, string folder)
    {
        string where = $"{folder}: placement of '{placement.Name}'";
        if (!byName.TryGetValue(placement.Name, out var widget))
        {
            throw new LayoutException($"{where}: the scene has no such widget");
        }
        if (placement.At is not null && placement.Rect is not null)
        {
            throw new LayoutException($"{where} gives both at and rect");
        }
        if (placement.At is { Length: not 2 } || placement.Rect is { Length: not 4 })
        {
            throw new LayoutException($"{where} needs at [x, y] or rect [x, y, width, height]");
        }
        if (placement.At is null && placement.Rect is null && placement.Columns.Length == 0)
        {
            throw new LayoutException($"{where} says nothing: give at, rect or columns");
        }
        int top = widget.Rect[1];
        foreach (int split in placement.Columns)
        {
            if (split <= top || split >= widget.Rect[1] + widget.Rect[3])
            {
                throw new LayoutException($"{where}: the columns must begin inside the widget, in order");
            }
            top = split;
        }
    }

    // The widget's landscape rectangle is its portrait one moved by the offset it takes from its
    // placement, its column or its parent; parents are worked out first.
    private static (int X, int Y) Locate(WidgetDefinition widget, Scene scene)
    {
        if (scene.Offsets.TryGetValue(widget.Name, out var known))
        {
            return known;
        }

        var r = widget.Rect;
        (int X, int Y) offset;
        int width = r[2];
        int height = r[3];
        var parent = widget.Parent is string p ? scene.ByName[p] : null;
        if (scene.Placed.TryGetValue(widget.Name, out var placement))
        {
            (width, height) = placement.Columns.Length > 0 ? ColumnsSize(widget, placement, scene.TopMargins[widget.Name]) : (width, height);
            if (placement.Rect is int[] rect)
            {
                (width, height) = (rect[2], rect[3]);
            }
            int[] at = placement.Rect ?? placement.At ?? Centred(width, height);
            offset = (at[0] - r[0], at[1] - r[1]);
        }
        else if (parent is null)
        {
            offset = widget.Modal ? Subtract(Centred(width, height), r) : (0, 0);
        }
        else
        {
            offset = Locate(parent, scene);
            if (scene.Placed.TryGetValue(parent.Name, out var card) && card.Columns.Length > 0)
            {
                var (dx, dy) = IsCloseOf(widget, parent, card)
                    ? (card.Columns.Length * (card.ColumnWidth ?? parent.Rect[2]), 0)
                    : ColumnShift(parent, card, r[1], scene.TopMargins[parent.Name]);
                offset = (offset.X + dx, offset.Y + dy);
            }
        }
        scene.Offsets[widget.Name] = offset;
        widget.LandscapeRect = [r[0] + offset.X, r[1] + offset.Y, width, height];
        return offset;
    }

    private static int[] Centred(int width, int height) =>
        [(Arrangements.LandscapeWidth - width) / 2, Math.Max(0, (Arrangements.LandscapeHeight - height) / 2)];

    private static (int X, int Y) Subtract(int[] at, int[] rect) => (at[0] - rect[0], at[1] - rect[1]);

    // Which column a child whose portrait top is at y falls in, and how far that moves it: one
    // card width right per column, and up so that the column starts as high as the first.
    private static (int X, int Y) ColumnShift(WidgetDefinition card, PlacementDefinition placement, int y, int topMargin)
    {
        int column = placement.Columns.Count(split => y >= split);
        if (column == 0)
        {
            return (0, 0);
        }
        int begins = placement.Columns[column - 1];
        return (column * (placement.ColumnWidth ?? card.Rect[2]), card.Rect[1] + topMargin - begins);
    }

    private static (int Width, int Height) ColumnsSize(WidgetDefinition card, PlacementDefinition placement, int margin)
    {
        var r = card.Rect;
        int height = placement.Columns[0] - r[1];
        for (int i = 0; i < placement.Columns.Length; i++)
        {
            int end = i + 1 < placement.Columns.Length ? placement.Columns[i + 1] : r[1] + r[3];
            height = Math.Max(height, margin + end - placement.Columns[i]);
        }
        return (r[2] + ((placement.ColumnWidth ?? r[2]) * placement.Columns.Length), height);
    }
}
