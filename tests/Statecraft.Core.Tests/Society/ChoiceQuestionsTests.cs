/*
 * Checks the confirmation text shown before a government, economic system or doctrine is chosen.
 * ChoiceQuestions.For takes a handler name and its argument and returns a function, or null when
 * that button never asks. The function takes the game and a flag for English and returns the
 * question, or null when the game's present state needs none. The listed changes are read from the
 * effects in force, so a variant ruleset changes the wording.
 */
using Statecraft.Core.Tests.Rules;

namespace Statecraft.Core.Tests.Society;

// The question before a choice that cannot be taken back lists what the effects table has the
// choice change, not what its description says.
public sealed class ChoiceQuestionsTests
{
    private const string GovernmentFinal = "This cannot be taken back: the government stays for the rest of the game.";
    private const string DoctrineFinal = "This cannot be taken back: another doctrine may follow, but this one keeps counting at the value it last had.";

    /// <summary>
    /// A question has three lines: the choice, its changes and the warning that it is final.
    /// Percentages and flat amounts are worded differently, as in faith +5% against faith +5000 for
    /// each country.
    /// </summary>
    public static TheoryData<string, int, string> Questions => new()
    {
        // Socialism's description reads tax -50%; the rates take 40 points off.
        { "setdemo", 3, $"Choose Socialism?\nWhat it changes: tax -40%, food +30%, resources +30%\n{GovernmentFinal}" },
        { "setdemo", 5, $"Choose Military Rule?\nWhat it changes: tax -50%, resources +40%, industry +30%\n{GovernmentFinal}" },
        {
            "setechosystem", 2,
            "Choose Free economy?\nWhat it changes: tax +30%, food -20%, resources -20%, industry -20%, science +20%\n"
            + "This cannot be taken back: the economic system stays for the rest of the game."
        },
        { "jMsettingfaith", 1, $"Choose Revelation of God?\nWhat it changes: faith +5%\n{DoctrineFinal}" },
        { "jMsettingfaith", 6, $"Choose Natural Beauty?\nWhat it changes: faith +1 a turn for every 700 net cleaning a turn\n{DoctrineFinal}" },
        { "jMsettingfaith", 8, $"Choose Idol Worship?\nWhat it changes: faith +5000 for each country conquered\n{DoctrineFinal}" },
    };

    [Theory]
    [MemberData(nameof(Questions))]
    public void The_question_names_the_choice_its_changes_from_the_effects_and_that_it_is_final(string handler, int arg, string question)
    {
        var (game, _) = GameFixture.Started();
        Assert.Equal(question, ChoiceQuestions.For(handler, arg)!(game, true));
    }

    // The Korean question puts the particle the name's last syllable calls for.
    [Theory]
    [InlineData("setdemo", 3, "사회주의를 선택할까요?")]
    [InlineData("setdemo", 1, "금권주의를 선택할까요?")]
    [InlineData("setechosystem", 1, "계획 경제를 선택할까요?")]
    [InlineData("jMsettingfaith", 3, "인문학을 선택할까요?")]
    [InlineData("jMsettingfaith", 5, "환상열석을 선택할까요?")]
    public void The_korean_question_fits_its_particle_to_the_name(string handler, int arg, string question)
    {
        var (game, _) = GameFixture.Started();
        // Only the first line carries the particle. 사회주의 ends in a vowel and takes 를, while 인문학
        // ends in a consonant and takes 을.
        Assert.Equal(question, ChoiceQuestions.For(handler, arg)!(game, false)!.Split('\n')[0]);
    }

    /// <summary>
    /// The numbers lie just outside the choices on offer, and bonusset1 is a handler that has no
    /// question at all.
    /// </summary>
    [Theory]
    [InlineData("setdemo", 0)]
    [InlineData("setdemo", 6)]
    [InlineData("setechosystem", 0)]
    [InlineData("setechosystem", 3)]
    [InlineData("jMsettingfaith", 9)]
    [InlineData("bonusset1", 1)]
    public void A_button_that_chooses_nothing_irreversible_asks_nothing(string handler, int arg) =>
        Assert.Null(ChoiceQuestions.For(handler, arg));

    [Fact]
    public void The_doctrine_in_force_asks_nothing_for_its_button_explains_the_refusal()
    {
        var (game, _) = GameFixture.Started();
        game.jMsettingfaith(4);

        // For still returns a function here; it is the call with this game that gives null,
        // because doctrine 4 is already in force. Doctrine 3 still asks.
        Assert.Null(ChoiceQuestions.For("jMsettingfaith", 4)!(game, false));
        Assert.NotNull(ChoiceQuestions.For("jMsettingfaith", 3)!(game, false));
    }

    [Fact]
    public void A_variant_s_effects_are_the_ones_listed()
    {
        // The zero amount removes tax from the list, food becomes -5, and the electricity row is
        // pointed from its own field to demo1, so its 15 now counts for Plutocracy.
        var variant = VariantRules.Load(
            "effects.json",
            VariantRules.Rows(
                """{ "Id": "Tax.demo1", "Amount": 0 }""",
                """{ "Id": "Food.demo1", "Amount": -5 }""",
                """{ "Id": "Electricity.levfaith6", "Field": "demo1", "Amount": 15 }"""));
        var (game, _) = GameFixture.Started();
        using (Ruleset.Use(variant))
        {
            // The game was started under the default rules, so the question must look up the
            // ruleset when it is asked.
            Assert.Equal(
                $"Choose Plutocracy?\nWhat it changes: food -5%, electricity +15%\n{GovernmentFinal}",
                ChoiceQuestions.For("setdemo", 1)!(game, true));
        }
    }

    // A variant may give a choice any figure of the table, so every figure has words in both languages.
    [Fact]
    public void Every_figure_of_the_effects_has_words_with_its_amount_in_both_languages()
    {
        foreach (var target in Enum.GetValues<EffectTarget>())
        {
            foreach (bool english in new[] { false, true })
            {
                // The amount is put in at {0}; a caption without it would name the figure but lose
                // the number.
                Assert.Contains("{0}", Captions.Get("Effects", target.ToString(), english), StringComparison.Ordinal);
            }
        }
    }

    [Fact]
    public void The_Korean_question_holds_no_English_words()
    {
        var (game, _) = GameFixture.Started();
        string question = ChoiceQuestions.For("setechosystem", 1)!(game, false)!;
        Assert.Equal("계획 경제를 선택할까요?", question.Split('\n')[0]);
        // The check covers the list of changes and the final warning too, so an untranslated
        // caption on a later line also fails.
        Assert.DoesNotContain(question, char.IsAsciiLetter);
    }
}
