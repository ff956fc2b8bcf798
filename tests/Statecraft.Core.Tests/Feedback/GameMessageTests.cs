/*
 * Checks the wording of messages that tell a player why a button is refused. A Refusal holds a
 * reason, an amount and a subject; ToMessage turns it into a GameMessage, whose Text fills a
 * caption in English or Korean. Some tests compare exact sentences, others go through each reason
 * or each Feedback caption to find gaps in either language, and the last goes from a game's state
 * through WhyRefused to the text on the button.
 */
using System.Text.RegularExpressions;

namespace Statecraft.Core.Tests.Feedback;

public partial class GameMessageTests
{
    /// <summary>
    /// A numbered slot of a caption, such as {0}.
    /// </summary>
    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Any one Hangul syllable, enough to tell that a text holds Korean.
    /// </summary>
    [GeneratedRegex(@"[\uAC00-\uD7A3]")]
    private static partial Regex Hangul();

    /// <summary>
    /// Each row is reason, amount, subject and the two sentences. What the subject number means
    /// depends on the reason: 4 is metal among the goods, 3 an oil deposit, 1 the research item
    /// Concrete. It is 0 where the reason names nothing.
    /// </summary>
    public static TheoryData<RefusalReason, long, int, string, string> Texts => new()
    {
        { RefusalReason.NeedsMoney, 5000, 0, "not enough money: 5,000 needed", "돈이 부족합니다: 5,000 필요" },
        { RefusalReason.NeedsGood, 10, 4, "needs 10 metal", "금속이 부족합니다: 10 필요" },
        { RefusalReason.NeedsGood, 3, 10, "needs 3 computers", "컴퓨터가 부족합니다: 3 필요" },
        { RefusalReason.NeedsResearchPoints, 40, 0, "needs 40 research points", "과학력이 부족합니다: 40 필요" },
        { RefusalReason.NeedsLand, 3, 0, "no free land: 3 needed", "빈 토지가 부족합니다: 3 필요" },
        { RefusalReason.NeedsDeposit, 10, 3, "no free oil deposit: 10 needed", "석유 매장지가 부족합니다: 10 필요" },
        { RefusalReason.NeedsResearch, 0, 1, "needs Concrete first", "콘크리트 연구가 먼저 필요합니다" },
        { RefusalReason.NeedsResearch, 0, 16, "needs Electric Power first", "전력 기술 연구가 먼저 필요합니다" },
        { RefusalReason.NothingToSell, 0, 7, "no fuel to sell", "팔 수 있는 연료가 없습니다" },
        // The particle after a name follows its last syllable.
        { RefusalReason.NothingToSell, 0, 1, "no food to sell", "팔 수 있는 식량이 없습니다" },
        { RefusalReason.NothingToSell, 0, 3, "no oil to sell", "팔 수 있는 석유가 없습니다" },
        { RefusalReason.NeedsResearch, 0, 12, "needs Fertiliser first", "비료 발명이 먼저 필요합니다" },
        { RefusalReason.CarrierFull, 9, 0, "carriers full: room for 9 more", "항공모함 자리가 부족합니다: 9대 남음" },
        { RefusalReason.PeacePeriod, 140, 0, "peace period: 140 turns left", "아직 전쟁 금지턴입니다: 140턴 남음" },
        { RefusalReason.PeacePeriod, 1, 0, "peace period: 1 turn left", "아직 전쟁 금지턴입니다: 1턴 남음" },
        // Quantities in groups of three digits, turns plain.
        { RefusalReason.NeedsGood, 12_345, 4, "needs 12,345 metal", "금속이 부족합니다: 12,345 필요" },
        { RefusalReason.NeedsLand, 1_000, 0, "no free land: 1,000 needed", "빈 토지가 부족합니다: 1,000 필요" },
        { RefusalReason.PeacePeriod, 1500, 0, "peace period: 1500 turns left", "아직 전쟁 금지턴입니다: 1500턴 남음" },
        {
            RefusalReason.OutOfPlay, 0, 0, "out of play in this game: it neither grows nor goes to war, and counts as ours towards victory",
            "이번 게임에서 빠진 나라입니다: 성장하지도 전쟁하지도 않으며, 승리 조건에서는 우리가 가진 나라로 칩니다"
        },
        { RefusalReason.OwnCountry, 0, 0, "this is our own country", "우리 나라입니다" },
        { RefusalReason.Conquered, 0, 0, "we conquered this country", "우리가 정복한 나라입니다" },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void A_refusal_reads_in_the_games_language(RefusalReason reason, long amount, int subject, string english, string korean)
    {
        var message = new Refusal(reason, amount, subject).ToMessage()!;
        Assert.Equal(english, message.Text(english: true));
        Assert.Equal(korean, message.Text(english: false));
    }

    // Every reason with the subjects it can carry: the goods and the research items that gate a building.
    public static TheoryData<RefusalReason, int> EveryReason()
    {
        var rows = new TheoryData<RefusalReason, int>();
        // None is left out because it makes no message, and the test using these rows needs one.
        foreach (var reason in Enum.GetValues<RefusalReason>().Where(r => r != RefusalReason.None))
        {
            // A reason not listed here gets the single subject 0. A new reason that names a good
            // or a research item needs its own arm, or its other subjects go untested.
            int[] subjects = reason switch
            {
                RefusalReason.NeedsGood or RefusalReason.NothingToSell or RefusalReason.NeedsDeposit => [.. Enumerable.Range(1, 12)],
                RefusalReason.NeedsResearch => [.. BuildingInfo.All.Where(k => k.BuildChecksResearch).Select(k => k.UnlockedBy).Distinct()],
                _ => [0],
            };
            foreach (int subject in subjects)
            {
                rows.Add(reason, subject);
            }
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(EveryReason))]
    public void Every_reason_reads_fully_in_both_languages_and_english_shows_no_korean(RefusalReason reason, int subject)
    {
        // The amount of 7 is arbitrary; what varies is the reason and the subject.
        var message = new Refusal(reason, 7, subject).ToMessage()!;
        string english = message.Text(english: true);
        string korean = message.Text(english: false);
        // An opening brace in either text means that a value was not filled in.
        Assert.DoesNotContain("{", english + korean);
        // Catches a Korean name slipped into an English sentence, as when a subject lacks its
        // English caption.
        Assert.False(Hangul().IsMatch(english), english);
        Assert.True(Hangul().IsMatch(korean), korean);
        Assert.NotEqual(english, korean);
    }

    [Fact]
    public void Both_languages_of_every_feedback_caption_take_the_same_values()
    {
        var component = Captions.Component("Feedback");
        foreach (var caption in component.Captions)
        {
            // Sorted, because the two languages may use the values in a different order: "{0} of
            // {1}" and "{1} {0}" both give {0}, {1}. A slot used twice in one language must be
            // used twice in the other.
            var korean = Placeholder().Matches(caption.Korean).Select(m => m.Value).Order();
            var english = Placeholder().Matches(caption.English!).Select(m => m.Value).Order();
            Assert.True(korean.SequenceEqual(english), caption.Key);
        }
    }

    [Fact]
    public void Nothing_refused_has_no_message_and_a_message_keeps_its_turn()
    {
        // No refusal gives null rather than an empty message, so callers have to expect it.
        Assert.Null(Refusal.None.ToMessage());
        Assert.False(Refusal.None.Refused);
        var message = Refusal.Money(250).ToMessage(turn: 37)!;
        Assert.Equal(37, message.Turn);
        // The amount is kept as a number marked for grouping and becomes text when a language is
        // asked for.
        Assert.Equal([MessageValue.Grouped(250)], message.Values);
    }

    [Theory]
    [InlineData(0, "과학력이 부족합니다: 50 필요")]
    [InlineData(1, "needs 50 research points")]
    public void A_button_tells_its_reason_in_the_language_of_the_game(int language, string text)
    {
        var (game, _) = RefusalGame.Rich();
        GameFixture.ResetMenu(language: language);
        // One point short of the price. The message names the full 50 needed, not the 1 missing.
        game.study = 49;

        Assert.Equal(text, Main.ReasonText(game.WhyRefused("qgoup1")));
        // A button that is not refused gives an empty text, not null.
        Assert.Equal("", Main.ReasonText(game.WhyRefused("peopleplus1")));
    }
}
