/*
 * Reads the C# files under src and fails with a list of the lines that hold Korean characters. An
 * empty list would also come from a wrong folder or a pattern that matches nothing, so the second
 * test proves that a known source is found and that a Korean caption matches. Both find the
 * sources through RepositoryRoot.
 */
using System.Text.RegularExpressions;

namespace Statecraft.Core.Tests;

// Every Korean text lives in the caption catalogue; no source file of the product spells one out.
public partial class SourceTextTests
{
    /// <summary>
    /// The ranges cover the jamo, the compatibility jamo and the composed syllables. Whole lines
    /// are tested, so Korean in a comment is reported too.
    /// </summary>
    [GeneratedRegex(@"[\u1100-\u11FF\u3130-\u318F\uAC00-\uD7A3]")]
    private static partial Regex Hangul();

    [Fact]
    public void No_source_file_holds_a_Korean_literal()
    {
        string src = Path.Combine(RepositoryRoot(), "src");
        var offenders = new List<string>();
        foreach (string file in Directory.EnumerateFiles(src, "*.cs", SearchOption.AllDirectories))
        {
            // Forward slashes on every system let the split below find folder names.
            string relative = Path.GetRelativePath(src, file).Replace('\\', '/');
            // Build output is skipped at any depth, since generated files there are not written by
            // hand.
            if (relative.Split('/').Any(part => part is "bin" or "obj"))
            {
                continue;
            }
            string[] lines = File.ReadAllLines(file);
            for (int i = 0; i < lines.Length; i++)
            {
                if (Hangul().IsMatch(lines[i]))
                {
                    offenders.Add($"{relative}:{i + 1}: {lines[i].Trim()}");
                }
            }
        }

        Assert.Empty(offenders);
    }

    [Fact]
    public void The_scan_sees_the_sources_and_knows_Hangul()
    {
        string src = Path.Combine(RepositoryRoot(), "src");

        Assert.True(File.Exists(Path.Combine(src, "Statecraft.Core", "Tables", "CountryInfo.cs")));
        Assert.Matches(Hangul(), Captions.Get("Lang", "pMt1", english: false));
    }

    // The folder holding the solution, found upward from the test's build output.
    private static string RepositoryRoot()
    {
        // Parent is null above the root of the drive, which ends the climb and leads to the
        // exception.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Statecraft.slnx")))
            {
                return folder.FullName;
            }
        }
        throw new DirectoryNotFoundException("No Statecraft.slnx above " + AppContext.BaseDirectory);
    }
}
