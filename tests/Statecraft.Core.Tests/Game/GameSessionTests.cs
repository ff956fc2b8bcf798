using Statecraft.Core.Tests.Rules;

namespace Statecraft.Core.Tests.Game;

public class GameSessionTests
{
    private static readonly Ruleset BigHouses = VariantRules.Load("houses.json", VariantRules.Rows("""{ "Id": "House1", "Land": 9 }"""));

    // Both games make their choices before either reads them back: each sees only its own.
    [Fact]
    public void Games_on_two_threads_keep_their_own_menu_choices_rules_and_columns()
    {
        using var bothChosen = new Barrier(2);
        (int Country, string Rules, long FreeLand) Play(int country, Ruleset rules)
        {
            var game = GameFixture.Bare();
            start.contry = country;
            Ruleset.Activate(rules);
            game.ground = 100;
            game.house1 = 10;
            bothChosen.SignalAndWait();
            game.Frame(0f);
            return (start.contry, Ruleset.Active.Name, game.realground);
        }

        var results = new (int, string, long)[2];
        var threads = new[]
        {
            new Thread(() => results[0] = Play(3, BigHouses)),
            new Thread(() => results[1] = Play(5, Ruleset.Default)),
        };
        foreach (var thread in threads)
        {
            thread.Start();
        }
        foreach (var thread in threads)
        {
            thread.Join();
        }

        Assert.Equal((3, "test", 100 - 90L), results[0]);
        Assert.Equal((5, Ruleset.DefaultName, 100 - 10L), results[1]);
    }

    [Fact]
    public void A_value_worked_out_from_a_ruleset_is_kept_with_it_when_a_game_switches_rules()
    {
        int made = 0;
        var land = new RuleDerived<long>(rules =>
        {
            made++;
            return rules.Buildings[0].Land;
        });
        long Read(Ruleset rules)
        {
            using var played = Ruleset.Use(rules);
            return land.Value;
        }

        Assert.Equal([9L, 9L, 1L, 9L, 1L], [Read(BigHouses), Read(BigHouses), Read(Ruleset.Default), Read(BigHouses), Read(Ruleset.Default)]);
        Assert.Equal(2, made);
    }

    [Fact]
    public void Entering_a_session_plays_it_on_the_thread_until_the_scope_ends()
    {
        var own = GameSession.Current;
        own.contry = 2;
        var other = new GameSession { contry = 7 };

        using (other.Enter())
        {
            Assert.Equal(7, start.contry);
            start.contry = 8;
        }

        Assert.Equal((2, 8), (start.contry, other.contry));
    }
}
