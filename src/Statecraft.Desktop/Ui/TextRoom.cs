using Statecraft.Desktop.Layout;
using Statecraft.Desktop.Render;

namespace Statecraft.Desktop.Ui;

// The room larger text takes inside a list or a card: a text its box cannot hold at the player's
// size wraps, and its box grows to hold the lines; whatever lies below moves down by as much, the
// rows and panels around it grow with it, and the list scrolls further. A card grows only as far
// as the canvas holds it, keeping its middle; where the canvas cannot hold its texts at the full
// size, it holds them as large as it can and the texts shrink to the rest.
public sealed class TextRoom(Widget root)
{
    // How close above its foot a widget's next neighbour may begin and still lie below it.
    private const float Overlap = 8;

    // The sizes a card tries, as parts of the way from the layouts' own size to the player's.
    private static readonly float[] CardSteps = [1, 2f / 3, 1f / 3, 0];

    // A list scrolls: its texts always take the player's size.
    private static readonly float[] ListSteps = [1];

    public Widget Root { get; } = root;

    // The widgets whose nearest list or card is the root; a card is among its own members.
    public List<Widget> Members { get; } = [];

    // The rooms of the lists and cards inside this one.
    public List<TextRoom> Inner { get; } = [];

    private bool IsCard => Root.Definition.Modal;

    // Grows the room's boxes from where they are now; shift: how far the root has just been moved,
    // which its members follow first.
    public void Grow(IGlyphMetrics font, float canvasHeight, float scale, float shift)
    {
        var before = new float[Inner.Count];
        for (int i = 0; i < Inner.Count; i++)
        {
            before[i] = Inner[i].Root.Bounds.Y;
        }
        foreach (var member in Members)
        {
            if (shift != 0 && member != Root)
            {
                member.Reshape(shift, 0);
            }
        }
        foreach (float step in IsCard ? CardSteps : ListSteps)
        {
            if (Place(font, canvasHeight, 1 + ((scale - 1) * step)))
            {
                break;
            }
        }
        for (int i = 0; i < Inner.Count; i++)
        {
            Inner[i].Grow(font, canvasHeight, scale, Inner[i].Root.Bounds.Y - before[i]);
        }
    }

    // Lays the members out with their texts at no more than the size factor given; false (and
    // nothing moved) when the card would then not fit the canvas.
    private bool Place(IGlyphMetrics font, float canvasHeight, float factor)
    {
        var growth = new float[Members.Count];
        bool any = false;
        for (int i = 0; i < Members.Count; i++)
        {
            var member = Members[i];
            if (member.Text.Length == 0 || member.Definition.Kind == WidgetKind.Chart)
            {
                continue;
            }
            var needs = member.Needs(font, member.Look.BaseFontSize * factor);
            if (needs.InkFoot > member.Bounds.Height + 0.5f)
            {
                growth[i] = MathF.Ceiling(needs.Height - member.Bounds.Height);
                any = true;
            }
        }
        if (!any)
        {
            return true;
        }
        var shifts = new Shifts(Members, growth);
        float lift = 0;
        if (IsCard)
        {
            var card = Root.Bounds;
            float grown = shifts.Foot(card) - shifts.Top(card);
            if (card.Height + grown > canvasHeight)
            {
                return false;
            }
            // The card keeps its middle as far as the canvas lets it.
            float top = Math.Clamp(card.Y - MathF.Floor(grown / 2), 0, canvasHeight - (card.Height + grown));
            lift = top - card.Y;
        }
        for (int i = 0; i < Members.Count; i++)
        {
            var member = Members[i];
            var b = member.Bounds;
            float top = shifts.Top(b);
            float foot = shifts.Foot(b);
            if (growth[i] > 0 || member == Root || member.Children.Count > 0 || member.Definition.Kind is WidgetKind.Panel or WidgetKind.Image)
            {
                member.Reshape(lift + top, foot - top);
            }
            else
            {
                // A button or a label beside a growing text keeps its size, in the middle of its row.
                member.Reshape(lift + MathF.Floor((top + foot) / 2), 0);
            }
        }
        return true;
    }

    // How far down each height of the room moves: never less than the height above it, and at a
    // widget's foot at least as far as at its top plus the widget's growth.
    private sealed class Shifts
    {
        private readonly float[] points;
        private readonly float[] moves;

        public Shifts(List<Widget> members, float[] growth)
        {
            var all = new SortedSet<float>();
            foreach (var member in members)
            {
                all.Add(member.Bounds.Y);
                all.Add(FootOf(member.Bounds));
            }
            points = [.. all];
            moves = new float[points.Length];
            var grows = new List<(int Foot, int Top, float By)>();
            for (int i = 0; i < members.Count; i++)
            {
                if (growth[i] > 0)
                {
                    grows.Add((Index(FootOf(members[i].Bounds)), Index(members[i].Bounds.Y), growth[i]));
                }
            }
            grows.Sort((a, b) => a.Foot.CompareTo(b.Foot));
            int next = 0;
            for (int p = 0; p < points.Length; p++)
            {
                moves[p] = p > 0 ? moves[p - 1] : 0;
                for (; next < grows.Count && grows[next].Foot == p; next++)
                {
                    moves[p] = Math.Max(moves[p], moves[grows[next].Top] + grows[next].By);
                }
            }
        }

        public float Top(Raylib_cs.Rectangle box) => moves[Index(box.Y)];

        public float Foot(Raylib_cs.Rectangle box) => moves[Index(FootOf(box))];

        private static float FootOf(Raylib_cs.Rectangle box) => box.Y + box.Height - Math.Min(Overlap, box.Height / 2);

        private int Index(float y) => Array.BinarySearch(points, y);
    }
}
