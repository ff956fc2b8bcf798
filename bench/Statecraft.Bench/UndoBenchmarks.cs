using BenchmarkDotNet.Attributes;
using Statecraft.Core;

namespace Statecraft.Bench;

// Taking back a press in the late game and doing it again: the whole nation state written back
// twice. Undo alone is half of it.
[MemoryDiagnoser]
[MedianColumn]
public class UndoBenchmarks
{
    private readonly TurnUndo undo = new();
    private Main late = null!;

    [GlobalSetup]
    public void Setup()
    {
        late = BenchGames.Late();
        late.money = 1_000_000_000;
        late.realground = 1_000_000;
        undo.Before(late);
        late.peopleplus1();
        if (!undo.After(late, nameof(Main.peopleplus1)))
        {
            throw new InvalidOperationException("the press to take back changed nothing");
        }
    }

    [Benchmark]
    public bool UndoThenRedo() => undo.Undo(late).Done & undo.Redo(late).Done;
}
