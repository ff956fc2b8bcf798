namespace Statecraft.Core;

// The rules a game can be started with: the shipped default first, then a variant given on the
// command line, then every folder of mods/ in the data directory, by name.
public sealed class VariantShelf(IReadOnlyList<RuleVariant> all, RuleVariant? given = null)
{
    public const string ModsFolder = "mods";

    public static VariantShelf DefaultOnly { get; } = new([RuleVariant.Default]);

    public IReadOnlyList<RuleVariant> All { get; } = all;

    // The variant given on the command line, chosen on the new-game screen until another is.
    public RuleVariant? Given { get; } = given;

    public RuleVariant? Find(string id) => All.FirstOrDefault(v => v.Id == id);

    // Whether a game played under the rules of this name and hash can go on here, as its save
    // would open: the game's own rules always (they change only with the game itself), a variant
    // only while it is here as it was.
    public bool CanPlay(string name, string hash)
    {
        if (Find(name) is not { } variant)
        {
            return false;
        }
        if (variant.IsDefault)
        {
            return true;
        }
        try
        {
            return variant.Load().Hash == hash;
        }
        catch (RulesetException)
        {
            return false;
        }
    }

    // dataDir: its mods/ folder is searched; given: a variant's folder from the command line,
    // which takes the place of a mods/ folder of the same name.
    public static VariantShelf Discover(string? dataDir, RuleVariant? given)
    {
        var found = new List<RuleVariant> { RuleVariant.Default };
        if (given is not null)
        {
            found.Add(given);
        }
        var mods = dataDir is null ? null : Path.Combine(dataDir, ModsFolder);
        if (mods is not null && Directory.Exists(mods))
        {
            foreach (var folder in Directory.GetDirectories(mods).Order(StringComparer.Ordinal))
            {
                var name = Path.GetFileName(folder);
                if (given?.Id != name)
                {
                    found.Add(RuleVariant.FromFolder(folder, $"{ModsFolder}/{name}"));
                }
            }
        }
        return new VariantShelf(found, given);
    }
}
