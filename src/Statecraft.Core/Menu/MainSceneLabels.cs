namespace Statecraft.Core;

// The main scene's labels naming the chosen difficulty and country.
public static class MainSceneLabels
{
    // By difficulty code hardeasy.
    public static readonly IReadOnlyDictionary<int, (string Korean, string English)> Difficulty = new Dictionary<int, (string, string)>
    {
        [1] = ("쉬움, 전쟁 금지 턴: 200턴", "Easy, No - war turn : 200 - turn"),
        [2] = ("보통, 전쟁 금지 턴: 160턴", "Normal, No - war turn : 160 - Turn"),
        [3] = ("어려움, 전쟁 금지 턴: 130턴", "Hard, No - war turn: 130"),
        [4] = ("지옥, 전쟁 금지 턴: 110턴", "So Hard, No - war turn : 110 - Turn"),
        [5] = ("신, 전쟁 금지 턴: 70턴", "God, No - war turn : 70 - Turn"),
        [6] = ("불가능, 전쟁 금지 턴: 60턴", "Impossible, No - war turn : 60 - Turn"),
        [10] = ("즐기는 난이도, 전쟁 금지 턴: 9999턴", "Peace, No - war turn : 9999 - Turn"),
        [11] = ("매우 쉬운 난이도, 전쟁 금지 턴: 500턴", "So Easy, No - war turn : 500 - Turn"),
    };

    // By country 0..14. The English text is the country's bonus summary of the start menu.
    public static readonly (string Korean, string English)[] Country =
    [
        ("러시아, 전차, 포병40%+, 석유, 우라늄 30%+", "Tank, artillerist Power + 40%, Oil, Uranium Mining Power +30%"),
        ("중국, 인구 증가량30%, 최대 인구수50%", "Plus People + 30%, Max People + 50%"),
        ("대한 민국, 첨단 물품 40%, 과학력30%, 노동자 -30%", "High Tech Power +40%, Science + 30%, A decline workforce - 30%"),
        ("일본, 구축함, 순양함 30 %,첨단 물품들 생산량 70%", "destroyer, Crusier Power + 30%, High Tech + 70%"),
        ("인도, 광산 60%, 인구 증가량 30%, 신앙 30%", "Mine + 60%, Plus People + 30%, Turn Faith + 30%"),
        ("인도네시아, 식량 50%, 석유화학 40%", "Food + 50%, Oil Industry + 40%"),
        ("미국, 식량 30%, 석유 20%, 첨단 20%, 과학량 30%, 공군 30%", "Food + 30%, Oil + 20%, High Tech + 20%, Science + 30%, Air Army + 30%"),
        ("독일, 과학력 70% 증가, 전차 30% 상승", "Science + 70%, Tank Power + 30%"),
        ("바티칸, 종교 100%", "Turn Faith + 100%"),
        ("터키, 턴당 신앙 40%, 금속 공업 50%, 보병 30%", "Turn Faith + 40%, Metal Industry + 50%, Marine Power + 30%"),
        ("이스라엘, 세금 20%, 첨단 40%, 신앙 30%, 공군 20%", "Tax + 20%, High Tech + 40%, Turn Faith + 30%, Air Army + 20%"),
        ("사우디아라비아, 석유 생산량 70%, 식량 생산량 -40%, 신앙 30%", "Oil + 70%, Turn Food - 40%, Turn Faith + 30%"),
        ("이집트, 신앙 40%, 자원(광산, 석유, 석탄, 우라늄) 30%", "Turn Faith + 40%, Resource (Mine, Oil, Coal, Uranium) 30%"),
        ("브라질, 턴당 식량 40% , 우라늄, 광산 생산량 40%, 신앙 30%", "Food + 40% ,Turn Uranium, Mine + 40%, Turn Faith + 30%"),
        ("이탈리아, 첨단 30%, 석유, 금속 공업 30%, 과학 30%", "High Tech + 30%, Oil, Metal Industry + 30%, Science + 30%"),
    ];
}

public partial class Main
{
    // An unknown code leaves a label as it was.
    private void SetStartLabels()
    {
        if (MainSceneLabels.Difficulty.TryGetValue(start.hardeasy, out var difficulty))
        {
            SetText("easynomaltext", difficulty.Korean, difficulty.English);
        }
        if (start.contry is >= 0 and <= 14)
        {
            var country = MainSceneLabels.Country[start.contry];
            SetText("contrytext", country.Korean, country.English);
        }
    }
}
