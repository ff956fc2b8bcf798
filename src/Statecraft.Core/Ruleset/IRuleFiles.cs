namespace Statecraft.Core;

// Where a ruleset's data files come from: the shipped folder, a variant's folder, or a test's
// files in memory. Names are plain file names such as "farms.json".
public interface IRuleFiles
{
    // How messages name the folder, for example "rules/default".
    string Label { get; }

    // The text of the file, or null when the folder has no such file.
    string? Read(string fileName);
}

// The rule files of a folder on disk.
public sealed class DirectoryRuleFiles(string directory, string? label = null) : IRuleFiles
{
    public string Directory { get; } = directory;

    public string Label { get; } = label ?? directory;

    public string? Read(string fileName)
    {
        var path = Path.Combine(Directory, fileName);
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new RulesetException($"{Label}/{fileName}: cannot be read ({e.Message})");
        }
    }
}

// Rule files held in memory, for tests and tools.
public sealed class MemoryRuleFiles(string label, IReadOnlyDictionary<string, string> files) : IRuleFiles
{
    public string Label { get; } = label;

    public string? Read(string fileName) => files.TryGetValue(fileName, out var text) ? text : null;
}
