namespace Statecraft.Core.Tests.Variants;

// A variant's folder on disk for one test: mods/<name>/ in a data directory of its own.
internal sealed class VariantFolder : IDisposable
{
    // Half the first farm's price, Russia with twice its land.
    public const long CheapFarmPrice = 312;
    public const long RussiaGround = 1600;

    private VariantFolder(string dataDir, string name, IReadOnlyDictionary<string, string> files)
    {
        DataDir = dataDir;
        Path = Add(name, files);
    }

    public string DataDir { get; }

    public string Path { get; }

    public static VariantFolder With(string name, IReadOnlyDictionary<string, string> files) =>
        new(System.IO.Path.Combine(System.IO.Path.GetTempPath(), $"statecraft-variant-{Guid.NewGuid():N}"), name, files);

    public static VariantFolder CheapFarms() => With("cheap-farms", new Dictionary<string, string>
    {
        ["farms.json"] = $$"""{ "rows": [ { "Id": "Farm1", "StartPrice": {{CheapFarmPrice}} } ] }""",
        ["countries.json"] = $$"""{ "rows": [ { "Number": 1, "Ground": {{RussiaGround}} } ] }""",
        ["variant.json"] = """{ "name": { "ko": "싼 농장", "en": "Cheap farms" }, "description": { "ko": "첫 농장이 반값", "en": "The first farm at half price" } }""",
    });

    // Another variant beside this one in the same mods/ folder.
    public string Add(string name, IReadOnlyDictionary<string, string> files)
    {
        var folder = System.IO.Path.Combine(DataDir, VariantShelf.ModsFolder, name);
        Directory.CreateDirectory(folder);
        foreach (var (file, text) in files)
        {
            File.WriteAllText(System.IO.Path.Combine(folder, file), text);
        }
        return folder;
    }

    public VariantShelf Shelf() => VariantShelf.Discover(DataDir, null);

    public void Dispose()
    {
        if (Directory.Exists(DataDir))
        {
            Directory.Delete(DataDir, recursive: true);
        }
    }
}
