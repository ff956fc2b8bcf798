namespace Statecraft.Desktop.Render;

// Every character the game can put on the screen: ASCII, which holds the digits of every number
// the game shows; every character of the caption catalogue and the layout files, listed at build
// time (DrawnCharacters); and the texts of the variants of the rules found at start.
public static class GlyphSet
{
    // more: texts from outside the catalogue that the screen may show (the variants' names).
    public static int[] Collect(IEnumerable<string>? more = null)
    {
        var codepoints = new SortedSet<int>();
        for (int c = 0x20; c < 0x7F; c++)
        {
            codepoints.Add(c);
        }
        Add(codepoints, DrawnCharacters.BeyondAscii);
        foreach (string text in more ?? [])
        {
            Add(codepoints, RichText.Strip(text));
        }
        return [.. codepoints];
    }

    private static void Add(SortedSet<int> codepoints, string plain)
    {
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
