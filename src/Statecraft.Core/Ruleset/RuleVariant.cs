namespace Statecraft.Core;

// A set of rules a game can be played with: the shipped default, or a variant, a folder that holds
// only what it changes (rule files named as the default's, and variant.json). A variant is known
// by its folder's name: the save records it, and the game looks for it again by that name.
public sealed class RuleVariant
{
    private readonly VariantManifest manifest;
    private readonly RulesetException? manifestFault;
    private Ruleset? loaded;

    private RuleVariant(string id, string? folder, string label, VariantManifest manifest, RulesetException? manifestFault)
    {
        Id = id;
        Folder = folder;
        Label = label;
        this.manifest = manifest;
        this.manifestFault = manifestFault;
    }

    public static RuleVariant Default { get; } =
        new(Ruleset.DefaultName, null, "rules/default", VariantManifest.Empty, null);

    // "default", or the variant folder's name.
    public string Id { get; }

    // The folder, or null for the shipped default.
    public string? Folder { get; }

    // How messages name the folder: "mods/cheap-farms", or the path given on the command line.
    public string Label { get; }

    public bool IsDefault => Folder is null;

    // A variant without a name of its own goes by its folder's.
    public string Name(bool english) =>
        IsDefault ? Captions.Get("start.newgame", "rulesdefault", english) : manifest.Name?.In(english) ?? Id;

    public string Description(bool english) =>
        IsDefault ? Captions.Get("start.newgame", "rulesdefaultnote", english)
        : manifest.Description?.In(english) ?? Captions.Get("start.newgame", "rulesnonote", english);

    // The variant's own words that the screen may show, for the font's characters. Where it has
    // none the catalogue's captions stand in, and the font holds those already; so this reads
    // neither the catalogue nor the rules, and can run while they are read.
    public IEnumerable<string> Texts() =>
        [Id, .. new[] { false, true }.SelectMany(english => new[] { manifest.Name?.In(english), manifest.Description?.In(english) }).OfType<string>(),
            .. manifest.Captions.Values.SelectMany(c => c.English is null ? [c.Korean] : new[] { c.Korean, c.English })];

    // Reads the variant's folder; the caller gives its label and its name.
    public static RuleVariant FromFolder(string folder, string label)
    {
        string id = Path.GetFileName(Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)));
        if (id == Ruleset.DefaultName)
        {
            // A save names its rules by the folder: this one could not be told from the game's own.
            return new RuleVariant(label, folder, label, VariantManifest.Empty,
                new RulesetException($"{label}: \"{Ruleset.DefaultName}\" names the game's own rules; give the folder another name"));
        }
        var file = Path.Combine(folder, VariantManifest.FileName);
        try
        {
            var manifest = File.Exists(file)
                ? VariantManifest.Parse(File.ReadAllText(file), $"{label}/{VariantManifest.FileName}")
                : VariantManifest.Empty;
            return new RuleVariant(id, folder, label, manifest, null);
        }
        catch (RulesetException e)
        {
            return new RuleVariant(id, folder, label, VariantManifest.Empty, e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new RuleVariant(id, folder, label, VariantManifest.Empty,
                new RulesetException($"{label}/{VariantManifest.FileName}: cannot be read ({e.Message})"));
        }
    }

    // The variant's rules laid over the default ones, read once; a fault names file, row and field.
    public Ruleset Load()
    {
        if (loaded is not null)
        {
            return loaded;
        }
        if (IsDefault)
        {
            return loaded = Ruleset.Default;
        }
        if (manifestFault is not null)
        {
            throw manifestFault;
        }
        RefuseUnknownFiles();
        var rules = Ruleset.Load(Ruleset.DefaultFiles, new DirectoryRuleFiles(Folder!, Label), Id, manifest.Captions);
        Encyclopedia.CheckGuide(rules, $"{Label}/{VariantManifest.FileName}");
        return loaded = rules;
    }

    // A file the rules do not know is most likely a misspelt one: refused rather than passed over.
    private void RefuseUnknownFiles()
    {
        string[] entries;
        try
        {
            if (!Directory.Exists(Folder))
            {
                throw new RulesetException($"{Label}: no such folder");
            }
            entries = Directory.GetFileSystemEntries(Folder!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new RulesetException($"{Label}: cannot be read ({e.Message})");
        }
        var known = Ruleset.FileNames.Append(VariantManifest.FileName).ToHashSet(StringComparer.Ordinal);
        foreach (var entry in entries.Select(Path.GetFileName).Order(StringComparer.Ordinal))
        {
            if (!known.Contains(entry!))
            {
                throw RulesetException.At($"{Label}/{entry}", null, null,
                    $"not a file of the rules (a variant holds {VariantManifest.FileName} and files named as in rules/default)");
            }
        }
    }
}
