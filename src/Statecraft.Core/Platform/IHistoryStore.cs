namespace Statecraft.Core.Platform;

// Where the nation's history is kept with the save: one row of numbers a played turn. Appended
// rows are kept with the game's next save, in the same commit, so history and save never
// disagree; a store without commits keeps them at once.
public interface IHistoryStore
{
    // The rows held, as loaded with the save and appended since: the one copy in memory, which
    // the game reads its history from. A load may put another buffer in place.
    HistoryRowBuffer Rows { get; }

    // Rows held.
    int Count { get; }

    // Numbers a row holds as it was written; 0 while the store holds no row.
    int Width { get; }

    // Copies row `row` (0 = the first kept) into `values`: as many numbers as both hold, the
    // rest of `values` zero.
    void Read(int row, Span<long> values);

    void Append(ReadOnlySpan<long> row);

    // A new game: the history starts afresh.
    void Clear();
}
