using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Statecraft.Storage;

// What the games list shows of a game, read without its key: the country, the difficulty, the
// rules, the turn, whether a game is in progress and when it was last played. The facts are
// plain entries of the game's own save, written in the same commit as each generation; each is
// taken only as the type and range it must have, and a save that cannot give them is read from
// its backup.
public sealed record GameFacts(int? Country, int? Difficulty, string? Rules, long Turn, bool InProgress, DateTimeOffset PlayedAt);

internal static class GameSummary
{
    private const string Prefix = "game.";
    private const string Turn = Prefix + "turn";
    private const string Country = Prefix + "country";
    private const string Difficulty = Prefix + "difficulty";
    private const string Rules = Prefix + "rules";
    private const string InProgress = Prefix + "inprogress";
    private const string Played = Prefix + "played";
    private const int MaxRulesName = 200;
    private const int Countries = 15;

    // The range of the plain table the facts sit in: every key from "game." up to "game/".
    private const string Select = "SELECT key, number, text FROM plain WHERE key >= 'game.' AND key < 'game/';";

    public static bool IsFact(string key) => key.StartsWith(Prefix, StringComparison.Ordinal);

    // The facts of the game entries given, as they stand at a save made at savedAtMs.
    public static void Write(IReadOnlyDictionary<string, SavedValue> game, Dictionary<string, SavedValue> plain, long savedAtMs)
    {
        plain[Turn] = Decimal(SavedEntries.NumberIn(game, GameStorage.TurnKey) ?? 0);
        Number(game, "contry", plain, Country);
        Number(game, "difficultgame", plain, Difficulty);
        Number(game, "resetorstart", plain, InProgress);
        if (game.TryGetValue("rulesname", out var rules) && rules.AsText() is { } name)
        {
            plain[Rules] = SavedValue.Of(name);
        }
        plain[Played] = Decimal(savedAtMs);
    }

    public static void MarkPlayed(Dictionary<string, SavedValue> plain, long atMs) => plain[Played] = Decimal(atMs);

    // As the plain table gives it back: a long number is kept as its text.
    private static SavedValue Decimal(long value) => SavedValue.Of(value.ToString(CultureInfo.InvariantCulture));

    // The facts of the game in this folder, from its save or else its backup; null when neither gives them.
    public static GameFacts? Read(string gameDirectory) =>
        new[] { StoreFiles.DatabaseName, StoreFiles.BackupName }
            .Select(file => ReadFile(Path.Combine(gameDirectory, file)))
            .FirstOrDefault(facts => facts is not null);

    private static GameFacts? ReadFile(string path)
    {
        if (FileFacts.KindOf(path) != FileKind.File)
        {
            return null;
        }
        try
        {
            using var connection = new SqliteConnection(SaveFile.ConnectionString(path, SqliteOpenMode.ReadOnly));
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = Select;
            using var reader = command.ExecuteReader();
            var plain = new Dictionary<string, SavedValue>(StringComparer.Ordinal);
            while (reader.Read())
            {
                SaveFile.AddPlain(plain, reader);
            }
            return From(plain);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    // Null without a time of play, which every game written with facts has.
    internal static GameFacts? From(IReadOnlyDictionary<string, SavedValue> plain)
    {
        if (Whole(plain, Played) is not long played || played < 0 || played > DateTimeOffset.MaxValue.ToUnixTimeMilliseconds())
        {
            return null;
        }
        long turn = Whole(plain, Turn) is long t and >= 0 ? t : 0;
        int? country = Whole(plain, Country) is long c and >= 0 and < Countries ? (int)c : null;
        int? difficulty = Whole(plain, Difficulty) is long d and >= 0 and <= 99 ? (int)d : null;
        string? rules = plain.TryGetValue(Rules, out var r) && r.Kind == SavedKind.Text && r.Text!.Length is > 0 and <= MaxRulesName
            && !r.Text.Any(char.IsControl) ? r.Text : null;
        bool inProgress = Whole(plain, InProgress) == 1;
        return new GameFacts(country, difficulty, rules, turn, inProgress, DateTimeOffset.FromUnixTimeMilliseconds(played));
    }

    private static void Number(IReadOnlyDictionary<string, SavedValue> game, string key, Dictionary<string, SavedValue> plain, string fact)
    {
        if (SavedEntries.NumberIn(game, key) is long value and >= int.MinValue and <= int.MaxValue)
        {
            plain[fact] = SavedValue.Integer((int)value);
        }
    }

    private static long? Whole(IReadOnlyDictionary<string, SavedValue> plain, string key)
    {
        if (!plain.TryGetValue(key, out var value))
        {
            return null;
        }
        return value.Kind == SavedKind.Integer ? value.Number
            : long.TryParse(value.AsText(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long n) ? n : null;
    }
}
