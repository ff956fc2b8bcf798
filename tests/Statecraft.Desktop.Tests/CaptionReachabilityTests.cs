using System.Text.RegularExpressions;
using Statecraft.Core;

namespace Statecraft.Desktop.Tests;

// Every caption of the catalogue must be one some screen can show: placed in the layout, or
// looked up by the game's code, which writes it to a widget.
public partial class CaptionReachabilityTests
{
    [Fact]
    public void Every_caption_of_the_catalogue_can_be_shown_on_some_screen()
    {
        var shown = ShownCaptions.Read();

        var unreachable = Captions.Components
            .SelectMany(component => Captions.Keys(component).Select(key => (component, key)))
            .Where(caption => !shown.Reaches(caption.component, caption.key))
            .Select(caption => $"{caption.component}/{caption.key}")
            .ToList();

        Assert.True(unreachable.Count == 0, "no screen shows: " + string.Join(", ", unreachable));
    }

    [Theory]
    [InlineData("screen", "adcountdown", true)]
    [InlineData("Countries", "info3.2", true)]
    [InlineData("tutorial", "step4", true)]
    [InlineData("Feedback", "NeedsMoney", true)]
    [InlineData("status", "bonus1text", true)]
    [InlineData("main.announcement", "alamOn", true)]
    [InlineData("particles", "subject", true)]
    [InlineData("screen", "neverPlacedAnywhere", false)]
    [InlineData("tutorial", "stepless", false)]
    public void A_caption_is_reached_only_through_the_layout_or_the_codes_lookups(string component, string key, bool reached) =>
        Assert.Equal(reached, ShownCaptions.Read().Reaches(component, key));

    // What the layout and the game's code can put on a screen.
    private sealed partial class ShownCaptions
    {
        private readonly HashSet<string> layoutTexts = [];
        private readonly HashSet<string> widgetNames = [];
        private readonly HashSet<string> codeTexts = [];
        private readonly HashSet<string> numberedPrefixes = [];
        private readonly HashSet<string> refusalKeys = [.. Enum.GetNames<RefusalReason>()];

        public static ShownCaptions Read()
        {
            var shown = new ShownCaptions();
            foreach (string file in Directory.EnumerateFiles(TestPaths.LayoutRoot, "*.json", SearchOption.AllDirectories))
            {
                string layout = File.ReadAllText(file);
                shown.layoutTexts.UnionWith(StringLiteral().Matches(layout).Select(m => m.Groups[1].Value));
                shown.widgetNames.UnionWith(WidgetName().Matches(layout).Select(m => m.Groups[1].Value));
            }

            // A rule row names the captions of its labels (a difficulty's).
            foreach (string file in Directory.EnumerateFiles(Ruleset.DefaultFolder, "*.json"))
            {
                shown.codeTexts.UnionWith(StringLiteral().Matches(File.ReadAllText(file)).Select(m => m.Groups[1].Value));
            }

            string src = Path.Combine(RepositoryRoot(), "src");
            foreach (string project in new[] { "Statecraft.Core", "Statecraft.Desktop" })
            {
                foreach (string file in Directory.EnumerateFiles(Path.Combine(src, project), "*.cs", SearchOption.AllDirectories)
                    .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal)))
                {
                    string code = File.ReadAllText(file);
                    shown.codeTexts.UnionWith(StringLiteral().Matches(code).Select(m => m.Groups[1].Value));
                    shown.numberedPrefixes.UnionWith(NumberedKey().Matches(code).Select(m => m.Groups["prefix"].Value));
                }
            }
            return shown;
        }

        // A caption shows when the layout names it ("component/key"), when it is the number caption
        // of the layout widget of its name, when the code or a rule file looks it up by its key, by a prefix and a
        // number ("step" + 4, $"info{3}.{2}"), by the reason a button refuses, or, for the Korean
        // particle pairs, when the code reads the whole component by its name.
        public bool Reaches(string component, string key) =>
            layoutTexts.Contains($"{component}/{key}")
            || (Captions.Component(component).KoreanOnly && codeTexts.Contains(component))
            || widgetNames.Contains(key)
            || codeTexts.Contains(key)
            || refusalKeys.Contains(key)
            || (NumberedCaption().Match(key) is { Success: true } numbered && numberedPrefixes.Contains(numbered.Groups["prefix"].Value));

        private static string RepositoryRoot()
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            {
                if (File.Exists(Path.Combine(folder.FullName, "Statecraft.slnx")))
                {
                    return folder.FullName;
                }
            }
            throw new DirectoryNotFoundException("No Statecraft.slnx above " + AppContext.BaseDirectory);
        }

        [GeneratedRegex("\"([^\"\\\\]*)\"")]
        private static partial Regex StringLiteral();

        [GeneratedRegex("\"name\"\\s*:\\s*\"([^\"]+)\"")]
        private static partial Regex WidgetName();

        // A key built from a word and a number: $"name{n}", "step" + n, Numbered("good", 12).
        [GeneratedRegex("(?:\\$\"(?<prefix>[A-Za-z]+)\\{)|(?:\"(?<prefix>[A-Za-z]+)\" \\+)|(?:Numbered\\(\"(?<prefix>[A-Za-z]+)\")")]
        private static partial Regex NumberedKey();

        [GeneratedRegex("^(?<prefix>[A-Za-z]+)\\d+(\\.\\d+)?$")]
        private static partial Regex NumberedCaption();
    }
}
