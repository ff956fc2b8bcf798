/*
 * Reads the turn lengths offered in the settings and the default one, and stops the load at the
 * first that breaks a rule. The checks run in order: the number of choices, then each length, then
 * the default.
 */
namespace Statecraft.Core;

public sealed partial class Ruleset
{
    // One length per settings button; the lengths that mark a won or lost game are no choice, for
    // a game set to one of them would read as finished.
    private static readonly RuleRecord<TurnLengthsInfo> turnLengths = new(
        "turnlengths.json",
        (rules, value) => rules.TurnLengths = value,
        (value, file) =>
        {
            const string choices = nameof(TurnLengthsInfo.Choices);
            // `Core.TurnLengths` is spelled with its namespace because plain `TurnLengths` inside
            // this class means the property below.
            if (value.Choices.Length != Core.TurnLengths.ChoiceCount)
            {
                throw RulesetException.At(file, null, choices, $"holds {value.Choices.Length} lengths, but the settings have {Core.TurnLengths.ChoiceCount} buttons");
            }
            foreach (long length in value.Choices)
            {
                if (length < 1)
                {
                    throw RulesetException.At(file, null, choices, $"holds {length}, but a turn lasts at least 1 second");
                }
                if (length is Core.TurnLengths.Won or Core.TurnLengths.Lost)
                {
                    throw RulesetException.At(file, null, choices, $"holds {length}, the length that marks a {(length == Core.TurnLengths.Won ? "won" : "lost")} game");
                }
            }
            // Membership is enough: the choices have passed the tests above, so a default found
            // among them is at least 1 and marks no finished game.
            if (!value.Choices.Contains(value.Default))
            {
                throw RulesetException.At(file, null, nameof(TurnLengthsInfo.Default), $"{value.Default} is none of the choices ({string.Join(", ", value.Choices)})");
            }
        });

    public TurnLengthsInfo TurnLengths { get; private set; } = null!;
}
