using System.Text.Json;
using System.Text.Json.Serialization;

namespace Statecraft.Sim.Policy;

// The window's main screen as the player meets it: which panel or card holds each button, which
// button opens a hidden panel or card, which handler closes a card, and the order the cards are
// drawn in. Read from the window's own layout files, so the simulator reaches a button by the same
// presses a player needs.
internal sealed class ScreenLayout
{
    private static readonly Lazy<ScreenLayout> shipped = new(() => Load(ShippedFolder));

    private readonly Dictionary<string, List<Node>> byHandler = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<Node>> openers = new(StringComparer.Ordinal);

    private ScreenLayout(List<Node> drawOrder)
    {
        DrawOrder = drawOrder;
        Cards = [.. drawOrder.Where(n => n.IsCard)];
        foreach (var node in drawOrder)
        {
            if (node.Handler is string handler)
            {
                Add(byHandler, handler, node);
            }
            // A card's button names the card it opens; a tab, the panel it is drawn selected with.
            if ((node.Opens ?? node.Definition.SelectedWith) is string opens)
            {
                Add(openers, opens, node);
            }
        }
        // A panel may instead name the handler that opens it.
        foreach (var node in drawOrder)
        {
            if (node.Name is string name && node.Definition.OpenedBy is string handler && byHandler.TryGetValue(handler, out var buttons))
            {
                openers[name] = [.. buttons, .. openers.GetValueOrDefault(name) ?? []];
            }
        }
    }

    public static ScreenLayout Shipped => shipped.Value;

    public static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, "layout", "main");

    // Every widget, in the order the window draws them: a card later in it lies over earlier ones.
    public IReadOnlyList<Node> DrawOrder { get; }

    // The cards alone, in the same order.
    public IReadOnlyList<Node> Cards { get; }

    public IReadOnlyList<Node> ButtonsOf(string handler) => byHandler.TryGetValue(handler, out var nodes) ? nodes : [];

    public IReadOnlyList<Node> OpenersOf(string widget) => openers.TryGetValue(widget, out var nodes) ? nodes : [];

    public static ScreenLayout Load(string folder)
    {
        var definitions = new List<Definition>();
        foreach (string path in Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal))
        {
            var file = JsonSerializer.Deserialize(File.ReadAllText(path), ScreenLayoutJson.Default.LayoutFile)
                ?? throw new InvalidDataException($"{path}: no widgets");
            definitions.AddRange(file.Widgets);
        }
        var nodes = definitions.Select(d => new Node(d)).ToList();
        var named = nodes.Where(n => n.Name is not null).GroupBy(n => n.Name!).ToDictionary(g => g.Key, g => g.First(), StringComparer.Ordinal);
        foreach (var node in nodes)
        {
            node.Parent = node.Definition.Parent is string parent ? named.GetValueOrDefault(parent) : null;
        }
        var children = nodes.Where(n => n.Parent is not null).ToLookup(n => n.Parent!);
        var order = new List<Node>();
        void Walk(Node node)
        {
            order.Add(node);
            foreach (var child in children[node])
            {
                Walk(child);
            }
        }
        // Roots by layer, in file order within a layer, and each root's widgets beneath it, as the window draws.
        foreach (var root in nodes.Where(n => n.Parent is null).OrderBy(n => n.Definition.Layer))
        {
            Walk(root);
        }
        for (int i = 0; i < order.Count; i++)
        {
            order[i].DrawIndex = i;
        }
        return new ScreenLayout(order);
    }

    private static void Add(Dictionary<string, List<Node>> map, string key, Node node)
    {
        if (!map.TryGetValue(key, out var list))
        {
            map[key] = list = [];
        }
        list.Add(node);
    }

    internal sealed class Node(Definition definition)
    {
        public Definition Definition { get; } = definition;

        public string? Name => Definition.Name;

        public string? Handler => Definition.Handler;

        public string? Opens => Definition.Opens;

        public string? Close => Definition.Close;

        // A card takes every click beneath it, whether or not it lets keys through.
        public bool IsCard => Definition.Modal;

        public Node? Parent { get; set; }

        public int DrawIndex { get; set; }

        public bool IsInside(Node card)
        {
            for (var n = this; n is not null; n = n.Parent)
            {
                if (n == card)
                {
                    return true;
                }
            }
            return false;
        }
    }

    internal sealed class Definition
    {
        public string? Name { get; set; }

        public string? Parent { get; set; }

        public string? Handler { get; set; }

        public string? Opens { get; set; }

        public string? Close { get; set; }

        public string? SelectedWith { get; set; }

        public string? OpenedBy { get; set; }

        public bool Shown { get; set; } = true;

        public bool Modal { get; set; }

        public int Layer { get; set; }
    }

    internal sealed class LayoutFile
    {
        public List<Definition> Widgets { get; set; } = [];
    }
}

// Only the members the simulator reads; the window's other fields are skipped.
[JsonSourceGenerationOptions(PropertyNameCaseInsensitive = true, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true)]
[JsonSerializable(typeof(ScreenLayout.LayoutFile))]
internal sealed partial class ScreenLayoutJson : JsonSerializerContext;
