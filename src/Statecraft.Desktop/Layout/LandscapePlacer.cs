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
        var firsts = FirstTops(widgets, placed, byName);
        var headings = Headings(widgets, placed, byName, firsts);
        var scene = new Scene(byName, placed, TopMargins(widgets, placed, byName, firsts, headings), headings);
        foreach (var widget in widgets)
        {
            Locate(widget, scene);
        }
        foreach (var (name, card) in placed)
        {
            if (card.Stretch)
            {
                Stretch(byName[name], card, widgets, scene);
            }
        }
    }

    private const int BelowTop = 12;

    private sealed record Scene(
        Dictionary<string, WidgetDefinition> ByName,
        Dictionary<string, PlacementDefinition> Placed,
        Dictionary<string, int> TopMargins,
        HashSet<string> Headings)
    {
        public Dictionary<string, (int X, int Y)> Offsets { get; } = new(StringComparer.Ordinal);
    }

    // For each card in columns, the portrait top of the first column's first child other than
    // the close button.
    private static Dictionary<string, int> FirstTops(
        IReadOnlyList<WidgetDefinition> widgets, Dictionary<string, PlacementDefinition> placed, Dictionary<string, WidgetDefinition> byName)
    {
        var first = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var widget in widgets)
        {
            if (widget.Parent is string parent && placed.TryGetValue(parent, out var card) && card.Columns.Length > 0
                && widget.Rect[1] < card.Columns[0] && !IsCloseOf(widget, byName[parent], card))
            {
                first[parent] = Math.Min(first.GetValueOrDefault(parent, int.MaxValue), widget.Rect[1]);
            }
        }
        return first;
    }

    // The titles that stay as wide as their card when it is given another width or columns, so
    // that they stay centred on the whole card: the labels as wide as the card, anywhere in a card
    // of another width; in a card in columns the topmost, if it is at the top of the first column
    // (lower ones head a column).
    private static HashSet<string> Headings(
        IReadOnlyList<WidgetDefinition> widgets, Dictionary<string, PlacementDefinition> placed, Dictionary<string, WidgetDefinition> byName,
        Dictionary<string, int> firsts)
    {
        const int nearTop = 100;
        var spanning = widgets.Where(w => w.Kind == WidgetKind.Label && !placed.ContainsKey(w.Name) && w.Parent is string parent
            && placed.ContainsKey(parent) && w.Rect[0] == byName[parent].Rect[0] && w.Rect[2] == byName[parent].Rect[2]).ToList();
        var headings = new HashSet<string>(StringComparer.Ordinal);
        foreach (var label in spanning)
        {
            string parent = label.Parent!;
            var card = placed[parent];
            bool heads = card.Columns.Length > 0
                ? firsts.TryGetValue(parent, out int first) && label.Rect[1] < first + nearTop
                    && label.Rect[1] == spanning.Where(w => w.Parent == parent).Min(w => w.Rect[1])
                : card.Rect is int[] rect && rect[2] != byName[parent].Rect[2];
            if (heads)
            {
                headings.Add(label.Name);
            }
        }
        return headings;
    }

    // For each card in columns, how far below its top the later columns begin: as far as the
    // first column's first child, and below the card's title and the close button that moves to
    // the card's top right.
    private static Dictionary<string, int> TopMargins(
        IReadOnlyList<WidgetDefinition> widgets, Dictionary<string, PlacementDefinition> placed, Dictionary<string, WidgetDefinition> byName,
        Dictionary<string, int> firsts, HashSet<string> headings)
    {
        var below = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var widget in widgets)
        {
            if (widget.Parent is string parent && placed.TryGetValue(parent, out var card) && card.Columns.Length > 0
                && (headings.Contains(widget.Name) || IsCloseOf(widget, byName[parent], card)))
            {
                int bottom = widget.Rect[1] + widget.Rect[3] + BelowTop - byName[parent].Rect[1];
                below[parent] = Math.Max(below.GetValueOrDefault(parent, 0), bottom);
            }
        }
        var margins = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var (name, card) in placed)
        {
            if (card.Columns.Length > 0)
            {
                int firstChild = firsts.TryGetValue(name, out int first) ? first - byName[name].Rect[1] : 0;
                margins[name] = card.ColumnMargin ?? Math.Max(firstChild, below.GetValueOrDefault(name, 0));
            }
        }
        return margins;
    }

    // The card's close button at the top right of its first column (the one calling the card's
    // close handler or the one Esc presses, a button the app binds; or one in the close look
    // whose clicks the scene answers itself): it moves to the top right of the whole card. A way
    // back at the top left stays where it is.
    private static bool IsCloseOf(WidgetDefinition widget, WidgetDefinition card, PlacementDefinition placement) =>
        ((card.Close is string close && (widget.Handler ?? widget.Name) == close) || widget.Style == CloseStyle) && widget.Rect[1] < placement.Columns[0]
        && widget.Rect[0] + (widget.Rect[2] / 2) > card.Rect[0] + (card.Rect[2] / 2);

    private const string CloseStyle = "close";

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
        if (placement.ShrinkCard && (widget.Kind != WidgetKind.Label || !InsideACard(widget, byName)))
        {
            throw new LayoutException($"{where}: only a label of a card can shrink its card");
        }
        if (placement.At is null && placement.Rect is null && placement.Columns.Length == 0 && !placement.ShrinkCard)
        {
            throw new LayoutException($"{where} says nothing: give at, rect, columns or shrinkCard");
        }
        if (placement.Stretch && placement.Columns.Length == 0)
        {
            throw new LayoutException($"{where} stretches columns it does not have");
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
    private static bool InsideACard(WidgetDefinition widget, Dictionary<string, WidgetDefinition> byName)
    {
        for (string? parent = widget.Parent; parent is not null; parent = byName[parent].Parent)
        {
            if (byName[parent].Modal)
            {
                return true;
            }
        }
        return false;
    }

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
        scene.Placed.TryGetValue(widget.Name, out var placement);
        widget.ShrinksCardInLandscape = placement?.ShrinkCard ?? false;
        if (placement is not null && (placement.At is not null || placement.Rect is not null || placement.Columns.Length > 0))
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
            if (scene.Headings.Contains(widget.Name))
            {
                width = parent.LandscapeRect[2];
            }
        }
        scene.Offsets[widget.Name] = offset;
        widget.LandscapeRect = [r[0] + offset.X, r[1] + offset.Y, width, height];
        return offset;
    }

    // Each column of the card spread down to the card's foot: its widgets' tops and heights grow
    // by one factor, measured from the column's first widget, so that the order and gaps stay.
    // Widgets placed on their own and the close button keep their places.
    private static void Stretch(WidgetDefinition card, PlacementDefinition placement, IReadOnlyList<WidgetDefinition> widgets, Scene scene)
    {
        const int footMargin = 24;
        int foot = card.LandscapeRect[1] + card.LandscapeRect[3] - footMargin;
        var columns = new Dictionary<int, List<WidgetDefinition>>();
        foreach (var widget in widgets)
        {
            if (ChildOfCardIn(widget, card, scene) is not WidgetDefinition child || scene.Placed.ContainsKey(widget.Name) || IsCloseOf(child, card, placement))
            {
                continue;
            }
            int column = placement.Columns.Count(split => child.Rect[1] >= split);
            if (!columns.TryGetValue(column, out var members))
            {
                columns[column] = members = [];
            }
            members.Add(widget);
        }
        foreach (var members in columns.Values)
        {
            int first = members.Min(w => w.LandscapeRect[1]);
            int bottom = members.Max(w => w.LandscapeRect[1] + w.LandscapeRect[3]);
            double factor = bottom > first ? Math.Max(1, (double)(foot - first) / (bottom - first)) : 1;
            foreach (var widget in members)
            {
                var r = widget.LandscapeRect;
                int top = first + (int)Math.Round((r[1] - first) * factor);
                int end = first + (int)Math.Round((r[1] + r[3] - first) * factor);
                widget.LandscapeRect = [r[0], top, r[2], end - top];
            }
        }
    }

    // The child of the card the widget lies in (the widget itself when it is one), or null when
    // the widget is not inside the card.
    private static WidgetDefinition? ChildOfCardIn(WidgetDefinition widget, WidgetDefinition card, Scene scene)
    {
        for (var w = widget; w.Parent is string parent; w = scene.ByName[parent])
        {
            if (parent == card.Name)
            {
                return w;
            }
        }
        return null;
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
