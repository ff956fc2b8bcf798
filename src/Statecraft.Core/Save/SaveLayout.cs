using System.Collections.Frozen;

namespace Statecraft.Core;

// Which version mark lets the loader read a key.
internal enum ReadWhen
{
    Always,
    UpdateloadSet,
    UpdateloadLatest,
    Updateload1,
    Updateload2,
    Updateload3,
    Updateload4,
    Updateload5,
    Never,
}

// One saved key, resolved once: where its value lives and how it travels.
internal readonly record struct SaveSlot(string Key, int Field, SaveForm Form, ReadWhen When, bool Written, Func<long, bool>? InRange)
{
    // Negative field numbers name a class-level field of the start menu.
    public bool IsMenuField => Field < 0;
}

// The whole save as one flat table, built once from the key groups.
internal static class SaveLayout
{
    private static readonly RuleDerived<FrozenSet<long>> Difficulties = new(r => r.Difficulties.Select(d => (long)d.Menu).ToFrozenSet());
    private static readonly RuleDerived<FrozenSet<long>> DifficultyCodes = new(r => r.Difficulties.Select(d => (long)d.Code).ToFrozenSet());

    // Values that the game cannot run with: a unit power is a divisor in the battle.
    private static readonly FrozenDictionary<string, Func<long, bool>> Ranges = BuildRanges();

    public static readonly SaveSlot[] Slots = Build();

    // The slots every save writes.
    public static readonly int[] WrittenSlots = Enumerable.Range(0, Slots.Length).Where(i => Slots[i].Written).ToArray();

    // The written slots of the start menu's fields, which the state's snapshot does not hold.
    public static readonly int[] WrittenMenuSlots = WrittenSlots.Where(i => Slots[i].IsMenuField).ToArray();

    // The written slots of each state field: FieldSlots[FieldSlotStarts[f]..FieldSlotStarts[f + 1]].
    public static readonly int[] FieldSlotStarts = SlotStarts();
    public static readonly int[] FieldSlots = WrittenSlots.Where(i => !Slots[i].IsMenuField).OrderBy(i => Slots[i].Field).ToArray();

    private static SaveSlot[] Build()
    {
        var slots = new List<SaveSlot>();
        void Add(IEnumerable<string> keys, ReadWhen when, bool written = true)
        {
            foreach (string key in keys)
            {
                int field = StateFields.IndexOf(key);
                var form = SaveKeys.IsCutTo32(key) || StateFields.Is32Bit(field) ? SaveForm.Text32 : SaveForm.Text64;
                slots.Add(new SaveSlot(key, field, form, when, written, Ranges.GetValueOrDefault(key)));
            }
        }

        Add(SaveKeys.GroupA, ReadWhen.Always);
        foreach (var menu in MenuFields.All)
        {
            slots.Add(new SaveSlot(menu.Key, ~(int)menu.Field, menu.Form, ReadWhen.Always, menu.Written, Ranges.GetValueOrDefault(menu.Key)));
        }
        slots.Add(new SaveSlot("webgold", StateFields.IndexOf("webgold"), SaveForm.Integer, ReadWhen.Always, true, null));
        Add(SaveKeys.GroupB, ReadWhen.UpdateloadSet);
        Add(SaveKeys.GroupBLatest, ReadWhen.UpdateloadLatest);
        Add(SaveKeys.GroupC, ReadWhen.Updateload1);
        Add(SaveKeys.GroupD, ReadWhen.Updateload2);
        Add(SaveKeys.GroupE, ReadWhen.Updateload3);
        Add(SaveKeys.GroupF, ReadWhen.Updateload4);
        Add(SaveKeys.GroupG, ReadWhen.Updateload5);
        Add(SaveKeys.WrittenOnly, ReadWhen.Never);
        slots.Add(new SaveSlot("firstgamesave", StateFields.IndexOf("firstgamesave"), SaveForm.Integer, ReadWhen.Never, true, null));
        return [.. slots];
    }

    private static int[] SlotStarts()
    {
        var starts = new int[StateFields.Count + 1];
        foreach (int i in WrittenSlots.Where(i => !Slots[i].IsMenuField))
        {
            starts[Slots[i].Field + 1]++;
        }
        for (int f = 0; f < StateFields.Count; f++)
        {
            starts[f + 1] += starts[f];
        }
        return starts;
    }

    private static FrozenDictionary<string, Func<long, bool>> BuildRanges()
    {
        var ranges = new Dictionary<string, Func<long, bool>>(StringComparer.Ordinal)
        {
            ["contry"] = v => v >= 0 && v < CountryInfo.All.Length,
            ["difficultgame"] = menu => Difficulties.Value.Contains(menu),
            ["hardeasy"] = code => DifficultyCodes.Value.Contains(code),
            ["realturntime"] = TurnLengths.IsValid,
        };
        Func<long, bool> nonZero = v => v != 0;
        foreach (var unit in UnitInfo.All)
        {
            if (unit.PowerField is { } power)
            {
                ranges[power] = nonZero;
            }
        }
        return ranges.ToFrozenDictionary(StringComparer.Ordinal);
    }
}
