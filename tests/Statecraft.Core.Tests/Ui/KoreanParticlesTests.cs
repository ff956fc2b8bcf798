/*
 * Checks that a paired particle such as 을(를) is reduced to the one form that fits the syllable
 * before it, and left as a pair when that is no Hangul syllable. The first test calls
 * KoreanParticles.Settle on plain strings, and the second goes through a logged GameMessage to
 * show that the same settling reaches the player.
 */
namespace Statecraft.Core.Tests.Ui;

// A name before a particle takes the form its last syllable calls for.
public class KoreanParticlesTests
{
    [Theory]
    [InlineData("미국을(를) 정복했습니다", "미국을 정복했습니다")]
    [InlineData("러시아을(를) 정복했습니다", "러시아를 정복했습니다")]
    [InlineData("이탈리아을(를)", "이탈리아를")]
    [InlineData("브라질을(를)", "브라질을")]
    [InlineData("일본을(를)", "일본을")]
    [InlineData("대한민국을(를)", "대한민국을")]
    [InlineData("중국을(를) 얻고 터키을(를) 잃었다", "중국을 얻고 터키를 잃었다")]
    // A name that gives no sound keeps both forms.
    [InlineData("G7을(를) 정복했습니다", "G7을(를) 정복했습니다")]
    [InlineData("을(를)", "을(를)")]
    [InlineData("(를) 항목", "(를) 항목")]
    public void Each_paired_particle_is_settled_by_the_syllable_before_it(string text, string settled)
    {
        Assert.Equal(settled, KoreanParticles.Settle(text));
    }

    [Theory]
    [InlineData(7, "미국을 정복했습니다")]
    [InlineData(1, "러시아를 정복했습니다")]
    [InlineData(15, "이탈리아를 정복했습니다")]
    [InlineData(14, "브라질을 정복했습니다")]
    [InlineData(4, "일본을 정복했습니다")]
    public void A_conquest_in_the_log_names_the_country_with_its_particle(int country, string text)
    {
        // The country's name is an argument of the message, so the particle can be settled only
        // once Text has filled it in.
        var message = new GameMessage(EventCaptions.Component, "conquered", 1, [Main.CountryName(country)]);
        Assert.Equal(text, message.Text(english: false));
    }
}
