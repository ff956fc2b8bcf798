/*
 * Reads the economy figures into one object and stops the load at the first share below 1, naming
 * its field.
 */
namespace Statecraft.Core;

public sealed partial class Ruleset
{
    // The economy's threshold and shares; the shares divide, so none may be 0.
    private static readonly RuleRecord<EconomyInfo> economy = new(
        "economy.json",
        (rules, value) => rules.Economy = value,
        (value, file) =>
        {
            // Pairs each share with its field name so that one test serves them; a new figure used
            // as a divisor must be added here to be checked.
            foreach (var (field, share) in new[]
            {
                (nameof(EconomyInfo.BelieversPerFaith), value.BelieversPerFaith),
                (nameof(EconomyInfo.EconomyPerCapitalHp), value.EconomyPerCapitalHp),
                (nameof(EconomyInfo.FamineShare), value.FamineShare),
            })
            {
                if (share < 1)
                {
                    throw RulesetException.At(file, null, field, $"must be at least 1, for it divides ({share})");
                }
            }
        });

    public EconomyInfo Economy { get; private set; } = null!;
}
