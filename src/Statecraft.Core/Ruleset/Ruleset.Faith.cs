/*
 * Reads the religion panel's figures and the doctrines, and stops the load on a value that cannot
 * serve as a divisor or a list of the wrong length. The single object has its list tested by
 * `CheckFaithList`; for a doctrine, `DoctrineInfo.IsFlag` decides whether `Per` must be absent or
 * a divisor.
 */
using System.Collections.Immutable;

namespace Statecraft.Core;

public sealed partial class Ruleset
{
    // The religion panel's figures in one object.
    private static readonly RuleRecord<FaithInfo> faith = new(
        "faith.json",
        (rules, value) => rules.Faith = value,
        check: (value, file) =>
        {
            CheckFaithList(value.SaleBlocks, FaithInfo.SaleButtons, file, nameof(FaithInfo.SaleBlocks), least: 1);
            if (value.ViewStep < 1)
            {
                throw RulesetException.At(file, null, nameof(FaithInfo.ViewStep), "must be at least 1 (a view's steps are its level divided by it)");
            }
        });

    // The eight doctrines, by number.
    private static readonly RuleTable<DoctrineInfo> doctrines = new(
        ["doctrines.json"],
        nameof(DoctrineInfo.Number),
        (rules, rows) => rules.Doctrines = rows,
        slot: d => d.Number - 1,
        slots: DoctrineInfo.Count,
        check: rows =>
        {
            foreach (var row in rows)
            {
                bool flag = DoctrineInfo.IsFlag(row.Value.Number);
                if (flag && row.Value.Per is not null)
                {
                    throw row.Fault(nameof(DoctrineInfo.Per), "must be null (this doctrine counts nothing: it is a flag of 1 once chosen)");
                }
                // `is not >= 1` also matches null, so a counting doctrine with no `Per` fails here
                // along with 0 and negative numbers.
                if (!flag && row.Value.Per is not >= 1)
                {
                    throw row.Fault(nameof(DoctrineInfo.Per), "must be at least 1 (the doctrine's measure is divided by it)");
                }
            }
        });

    public FaithInfo Faith { get; private set; } = null!;

    public ImmutableArray<DoctrineInfo> Doctrines { get; private set; }

    // A list field of a one-object file: its length fixed by the game, every number at least `least`.
    private static void CheckFaithList(ImmutableArray<long> list, int length, string file, string field, long least)
    {
        // Reading `Length` on a default array would throw, so `IsDefault` is tested first; an
        // unset list is then reported by file and field.
        if (list.IsDefault || list.Length != length)
        {
            throw RulesetException.At(file, null, field, $"must hold {length} numbers");
        }
        // The index in the message counts from 0: a bad second number of `SaleBlocks` is reported
        // as `SaleBlocks[1]`.
        for (int i = 0; i < length; i++)
        {
            if (list[i] < least)
            {
                throw RulesetException.At(file, null, $"{field}[{i}]", $"must be at least {least} ({list[i]})");
            }
        }
    }
}
