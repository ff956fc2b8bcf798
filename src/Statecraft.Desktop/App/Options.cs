using System.Globalization;

namespace Statecraft.Desktop.App;

// What the command line of the desktop game asks for. DataDir is null when it names none: the
// game then finds its data home (DataHome).
public sealed record Options(string? DataDir, int? Seed, (int Width, int Height)? Window, string? ScriptPath, bool Help)
{
    // Draw this many frames of the busiest screen beside a bare raylib replay, print the times, exit.
    public int? BenchFrames { get; init; }

    // Measure the start and the resident memory beside a bare raylib window of the same size.
    public bool BenchStart { get; init; }

    // Once the script has run out, measure the processor time the still game takes over this many
    // seconds, print it, exit.
    public double? BenchIdle { get; init; }

    // A variant's folder: checked at start, offered first on the new-game screen.
    public string? RulesDir { get; init; }

    // The kept game to open, or to start under this name when there is none; null: the one played last.
    public string? Game { get; init; }

    // Write the data directory's game into this game file, or take the game of this file, and
    // exit without a window. Replace: an import may take the place of a game that is there.
    public string? ExportPath { get; init; }

    public string? ImportPath { get; init; }

    public bool Replace { get; init; }

    // Only a bare raylib window: the anchor of the start and memory figures.
    public bool BareWindow { get; init; }

    // "WIDTHxHEIGHT", both at least 100.
    public static (int Width, int Height)? ParseSize(string value)
    {
        string[] parts = value.Split('x', 'X');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h)
            && w >= 100 && h >= 100
            ? (w, h)
            : null;
    }
}
