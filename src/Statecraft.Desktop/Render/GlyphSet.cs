using System.Text.Json;
using Statecraft.Core;

namespace Statecraft.Desktop.Render;

// Every character the game can put on the screen: every caption of the catalogue in both
// languages, the strings of the layout files (the few texts that are not captions), the texts of
// the variants of the rules found at start, and ASCII, which holds the digits of every number the
// game shows.
public static class GlyphSet
{
    // more: texts from outside the catalogue that the screen may show (the variants' names).
    public static int[] Collect(string layoutRoot, IEnumerable<string>? more = null)
    {
        var codepoints = new SortedSet<int>();
        for (int c = 0x20; c < 0x7F; c++)
        {
            codepoints.Add(c);
        }
        foreach (string text in Texts(layoutRoot).Concat(more ?? []))
        {
            Add(codepoints, text);
        }
        return [.. codepoints];
    }

    private static IEnumerable<string> Texts(string layoutRoot) => LayoutTexts(layoutRoot).Concat(Captions.AllTexts());

    private static IEnumerable<string> LayoutTexts(string layoutRoot) =>
        Directory.GetFiles(layoutRoot, "*.json", SearchOption.AllDirectories)
            .SelectMany(JsonStrings);

    private static List<string> JsonStrings(string path)
    {
        var strings = new List<string>();
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            Walk(document.RootElement, strings);
        }
        catch (JsonException e)
        {
            throw new Layout.LayoutException($"{path}: {e.Message}");
        }
        return strings;
    }

    private static void Walk(JsonElement element, List<string> strings)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.String:
                strings.Add(element.GetString()!);
                break;
            case JsonValueKind.Array:
                foreach (var item in element.EnumerateArray())
                {
                    Walk(item, strings);
                }
                break;
            case JsonValueKind.Object:
                foreach (var property in element.EnumerateObject())
                {
                    Walk(property.Value, strings);
                }
                break;
        }
    }

    private static void Add(SortedSet<int> codepoints, string text)
    {
        var plain = RichText.Strip(text);
        int i = 0;
        while (i < plain.Length)
        {
            int cp = RichText.CodepointAt(plain, i, out int units);
            if (cp >= 0x20)
            {
                codepoints.Add(cp);
            }
            i += units;
        }
    }
}
