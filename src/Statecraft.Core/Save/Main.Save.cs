using System.Globalization;
using System.Runtime.Intrinsics;
using Statecraft.Core.Platform;

namespace Statecraft.Core;

// Saving and loading the nation state: one store entry per field, under the field's name.
public partial class Main
{
    // What the store holds for each slot, as far as this game knows: a save sends only the slots
    // whose field has changed since, so a save with nothing new costs a scan of the state.
    private readonly long[] storedValues = new long[SaveLayout.Slots.Length];
    private readonly bool[] storedKnown = new bool[SaveLayout.Slots.Length];

    // The state as the last save wrote it; unknown until a save has walked every slot once (a
    // load fills the slots from the store, not from the fields).
    private long[] savedValues = StateFields.NewSnapshot();
    private bool savedValuesKnown;

    public void datasave()
    {
        var store = platform.Store;
        StateFields.Snapshot(this, saveValues);
        using (store.BeginBatch())
        {
            if (savedValuesKnown)
            {
                SaveChangedFields(store);
                SaveSlots(store, SaveLayout.WrittenMenuSlots);
            }
            else
            {
                SaveSlots(store, SaveLayout.WrittenSlots);
                savedValuesKnown = true;
            }
            Events.Save(store);
        }
        (savedValues, saveValues) = (saveValues, savedValues);
    }

    // Only the fields that differ from the last save can have slots the store does not hold yet;
    // the state is compared with it four fields at a time.
    private void SaveChangedFields(IPreferenceStore store)
    {
        long[] now = saveValues;
        long[] before = savedValues;
        int width = Vector256<long>.Count;
        int field = 0;
        for (; field + width <= now.Length; field += width)
        {
            if (Vector256.Create(now.AsSpan(field, width)) != Vector256.Create(before.AsSpan(field, width)))
            {
                SaveFields(store, field, field + width);
            }
        }
        SaveFields(store, field, now.Length);
    }

    private void SaveFields(IPreferenceStore store, int from, int to)
    {
        var starts = SaveLayout.FieldSlotStarts;
        var slots = SaveLayout.FieldSlots;
        for (int field = from; field < to; field++)
        {
            long value = saveValues[field];
            if (value == savedValues[field])
            {
                continue;
            }
            for (int j = starts[field]; j < starts[field + 1]; j++)
            {
                SaveSlot(store, slots[j], value);
            }
        }
    }

    private void SaveSlots(IPreferenceStore store, int[] written)
    {
        var slots = SaveLayout.Slots;
        for (int j = 0; j < written.Length; j++)
        {
            int i = written[j];
            int field = slots[i].Field;
            SaveSlot(store, i, field >= 0 ? saveValues[field] : MenuFields.Get((MenuField)~field));
        }
    }

    private void SaveSlot(IPreferenceStore store, int i, long value)
    {
        if (storedKnown[i] && storedValues[i] == value)
        {
            return;
        }
        ref readonly SaveSlot slot = ref SaveLayout.Slots[i];
        if (slot.Form == SaveForm.Integer)
        {
            store.SetInt(slot.Key, (int)value);
        }
        else
        {
            store.SetLong(slot.Key, value);
        }
        storedValues[i] = value;
        storedKnown[i] = true;
    }

    // Reads every group that the version marks say the save contains. An entry that is missing,
    // unreadable or out of range keeps the start-up value, so a damaged save still starts.
    public void loaddata()
    {
        var store = platform.Store;
        var slots = SaveLayout.Slots;
        for (int i = 0; i < slots.Length; i++)
        {
            ref readonly SaveSlot slot = ref slots[i];
            if (!MayRead(slot.When))
            {
                continue;
            }
            if (!TryRead(store, slot, out long stored))
            {
                platform.DebugLog.Write($"Save entry \"{slot.Key}\" is missing or unreadable; its start-up value stays.");
                continue;
            }
            storedValues[i] = stored;
            storedKnown[i] = true;
            savedValuesKnown = false;
            long value = slot.Form == SaveForm.Text32 ? (int)stored : stored;
            if (slot.InRange is { } inRange && !inRange(value))
            {
                platform.DebugLog.Write($"Save entry \"{slot.Key}\" is out of range; its start-up value stays.");
                continue;
            }
            SetValueOf(slot, value);
        }
        var log = Events.Load(store);
        if (log.Unreadable)
        {
            platform.DebugLog.Write("The saved event log is unreadable; the log starts empty.");
        }
        else if (log.LeftOut > 0)
        {
            platform.DebugLog.Write(string.Create(CultureInfo.InvariantCulture, $"{log.LeftOut} saved event log entries are unreadable; the log keeps the others."));
        }
    }

    public void loaddatasave() => datasave();

    private bool MayRead(ReadWhen when) => when switch
    {
        ReadWhen.Always => true,
        ReadWhen.UpdateloadSet => updateload != 0,
        ReadWhen.UpdateloadLatest => updateload == 3,
        ReadWhen.Updateload1 => updateload1 == 1,
        ReadWhen.Updateload2 => updateload2 == 1,
        ReadWhen.Updateload3 => updateload3 == 1,
        ReadWhen.Updateload4 => updateload4 == 1,
        ReadWhen.Updateload5 => updateload5 == 1,
        _ => false,
    };

    // An integer entry cannot be told from its default, so the read asks for a value no save
    // writes and takes it as "unreadable".
    private const int Unreadable = int.MinValue;

    private static bool TryRead(IPreferenceStore store, in SaveSlot slot, out long value)
    {
        value = 0;
        if (!store.HasKey(slot.Key))
        {
            return false;
        }
        if (slot.Form == SaveForm.Integer)
        {
            int stored = store.GetInt(slot.Key, Unreadable);
            value = stored;
            return stored != Unreadable;
        }
        return long.TryParse(store.GetString(slot.Key), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
    }

    // The state as this save writes it, copied in one pass.
    private long[] saveValues = StateFields.NewSnapshot();

    private void SetValueOf(in SaveSlot slot, long value)
    {
        if (slot.IsMenuField)
        {
            MenuFields.Set((MenuField)~slot.Field, value);
        }
        else
        {
            StateFields.Set(this, slot.Field, value);
        }
    }
}
