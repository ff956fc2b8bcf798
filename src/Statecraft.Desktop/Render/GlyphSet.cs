using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.Json;

namespace Statecraft.Desktop.Render;

// Every character the game can put on the screen: the texts of the layout files, every string
// literal and constant of the game's assembly, the text catalogues it embeds, ASCII and digits.
public static class GlyphSet
{
    public static int[] Collect(string layoutRoot, Assembly game)
    {
        var codepoints = new SortedSet<int>();
        for (int c = 0x20; c < 0x7F; c++)
        {
            codepoints.Add(c);
        }
        foreach (string text in Texts(layoutRoot, game))
        {
            Add(codepoints, text);
        }
        return [.. codepoints];
    }

    public static IEnumerable<string> Texts(string layoutRoot, Assembly game) =>
        LayoutTexts(layoutRoot).Concat(AssemblyStrings(game)).Concat(EmbeddedJsonTexts(game));

    public static IEnumerable<string> LayoutTexts(string layoutRoot) =>
        Directory.GetFiles(layoutRoot, "*.json", SearchOption.AllDirectories)
            .SelectMany(path => JsonStrings(File.ReadAllBytes(path)));

    // The user-string heap holds every literal the code loads; constants sit in their own table.
    public static IEnumerable<string> AssemblyStrings(Assembly assembly)
    {
        using var pe = new PEReader(File.OpenRead(assembly.Location));
        var reader = pe.GetMetadataReader();
        var strings = new List<string>();
        if (reader.GetHeapSize(HeapIndex.UserString) > 1)
        {
            for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = reader.GetNextHandle(handle))
            {
                strings.Add(reader.GetUserString(handle));
            }
        }
        int constants = reader.GetTableRowCount(TableIndex.Constant);
        for (int row = 1; row <= constants; row++)
        {
            var constant = reader.GetConstant(MetadataTokens.ConstantHandle(row));
            if (constant.TypeCode == ConstantTypeCode.String)
            {
                var blob = reader.GetBlobReader(constant.Value);
                strings.Add(blob.ReadUTF16(blob.Length));
            }
        }
        return strings;
    }

    public static IEnumerable<string> EmbeddedJsonTexts(Assembly assembly) =>
        assembly.GetManifestResourceNames()
            .Where(name => name.EndsWith(".json", StringComparison.OrdinalIgnoreCase))
            .SelectMany(name =>
            {
                using var stream = assembly.GetManifestResourceStream(name)!;
                using var memory = new MemoryStream();
                stream.CopyTo(memory);
                return JsonStrings(memory.ToArray());
            });

    private static List<string> JsonStrings(byte[] json)
    {
        var strings = new List<string>();
        using var document = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        Walk(document.RootElement, strings);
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
