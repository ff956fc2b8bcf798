namespace Statecraft.Desktop.Layout;

// Where a widget goes in the landscape arrangement; its children move with it. A widget without
// a placement follows its parent; a card without one is centred; any other top-level widget
// stays where it is on the portrait canvas.
public sealed class PlacementDefinition
{
    public string Name { get; set; } = "";

    // The new top-left corner; the size stays.
    public int[]? At { get; set; }

    // The new rectangle, for a panel that grows or shrinks (a build list as high as the screen).
    public int[]? Rect { get; set; }

    // A tall card laid out in columns side by side: the portrait y values where each next column
    // begins. A child goes into the column its top falls in; the card grows to hold them all.
    public int[] Columns { get; set; } = [];

    // How far apart the columns are; the card's own width by default.
    public int? ColumnWidth { get; set; }

    // How far below the card's top the later columns begin; by default as far as the first
    // column's first child, or below the card's close button, which moves to its top right.
    public int? ColumnMargin { get; set; }

    // A card in columns as high as the screen: each column spread down to the card's foot, its
    // widgets' tops and heights grown by one factor, instead of leaving the foot empty.
    public bool Stretch { get; set; }

    // A label of a card whose words vary in length (a report): the card is only as high as the
    // label's wrapped text needs, the label at most as high as its rectangle; what lies below the
    // label moves up with the card's foot, and the card keeps its middle.
    public bool ShrinkCard { get; set; }
}

public sealed class PlacementFile
{
    public List<PlacementDefinition> Placements { get; set; } = [];
}
