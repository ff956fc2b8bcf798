/*
 * Holds the start menu's fixed wording in Korean and English, together with the numbers that a
 * chosen difficulty stands for. A difficulty is found by searching its table from either of two
 * keys, the menu's own number or the stored code, and both searches hand back the whole row. A
 * country is found by position instead, so the order of the country entries is part of their
 * meaning and a new entry in the middle would shift those after it. Both tables are static and
 * shared by their callers, which should only read them.
 */
namespace Statecraft.Core;

// One row of the difficulty table: what the start button turns a menu difficulty into.
public readonly record struct DifficultyRow(int Difficulty, int Code, long StartWarPower, long WarMaxTurn, string Korean, string English);

// The eight lines of the country information panel, text1 .. text8, in both languages.
public readonly record struct CountryInfo(string[] Korean, string[] English);

// The start menu's texts and the difficulty table.
public static class StartMenuLabels
{
    // The peaceful difficulty ends its war-free period at turn 99999 although its label reads 9999.
    public static readonly DifficultyRow[] Difficulties =
    [
        new(0, 1, 4000, 200, "쉬운 난이도, 전쟁 금지턴 : 200", "Easy, No - war turn : 200 - turn"),
        new(1, 2, 10000, 160, "보통 난이도, 전쟁 금지 턴 : 160턴", "Normal, No - war turn : 160 - Turn"),
        new(2, 3, 20000, 130, "조금 어려운 난이도, 전쟁 금지 턴: 130턴", " Hard, No - war turn: 130"),
        new(3, 4, 50000, 110, "어려운 난이도, 전쟁 금지 턴: 110턴", "So Hard, No - war turn : 110 - Turn"),
        new(4, 5, 100000, 70, "신적인 난이도, 전쟁 금지 턴: 70턴", "God, No - war turn : 70 - Turn"),
        new(5, 6, 150000, 60, "불가능 난이도, 전쟁 금지 턴: 60턴", "Impossible, No - war turn : 60 - Turn"),
        new(10, 10, 100, 99999, "즐기는 난이도, 전쟁 금지 턴: 9999턴", "Peace, No - war turn : 9999 - Turn"),
        new(11, 11, 1000, 500, "매우 쉬운 난이도, 전쟁 금지 턴: 500턴", "So Easy, No - war turn : 500 - Turn"),
    ];

    // By country 0..14. Two labels read differently from what the country gets: China's uranium
    // and Egypt's land.
    public static readonly CountryInfo[] Countries =
    [
        new(
            ["러시아(쉬움)", "전차, 포병의 전투력 40% 증가, 석유,우라늄 채취량 30% 증가", "자원 타일", "기본 타일 :800 + 7,500", "석탄 매장량 :80", "석유 매장량 :70", "우라늄 매장량 : 50", "많은 자원과 큰 토지, 군사 +자원 보너스를 활용해 중반에 강력함을 보일수 있는나라입니다. "],
            ["Russia(Easy)", "Tank, artillerist Power + 40%, Oil, Uranium Mining Power +30%", "Resource Ground", "Basic Ground :800 + 7,500", "Ground Coal :80", "Ground Oil :70", "Ground Uranium : 50", "It is a country that can show its power in the middle of the year by utilizing a lot of resources, a lot of land, and a lot of military and resource bonuses.."]),
        new(
            ["중국(매우 쉬움)", "인구 증가량 30%, 최대 인구수 50% 증가", "자원 타일", "기본 타일 :600 + 6,000", "석탄 매장량 :60", "석유 매장량 :40", "우라늄 매장량 : 30", "폭발적인 인구 관련 특성에 힘으로 인구수를 빠르게 증가시킬수 있습니다."],
            ["China(Very Easy)", "Plus People + 30%, Max People + 50%", "Resource Ground", "Basic Ground :600 + 6,000", "Ground Coal :60", "Ground Oil :40", "Ground Uranium : 30", "The force of explosive demographic characteristics can increase the population rapidly."]),
        new(
            ["대한민국(어려움)", "첨단 물품들의 생산량 40% 증가, 과학력 획득량 30% 증가, 필요 노동자의수 30% 감소", "자원 타일", "기본 타일 :300 + 1,400", "석탄 매장량 :40", "석유 매장량 :0", "우라늄 매장량 : 30", "땅과 자원이 적지만, 첨단 산업과 과학력 관련 특성, 게다가 야근 관련 특성도 있죠"],
            ["Korea(Hard)", "High Tech Power +40%, Science + 30%, A decline workforce - 30%", "Resource Ground", "Basic Ground :300 + 1,400", "Ground Coal :40", "Ground Oil :0", "Ground Uranium : 30", "There's less land and fewer resources, but there's also a high-tech industry, an overeducated trait, and there's a night shift."]),
        new(
            ["일본(매우 어려움)", "구축함, 순양함 전투력 30% 증가, 첨단 물품들 생산량 70% 증가", "자원 타일", "기본 타일 :400 + 1,600", "석탄 매장량 :30", "석유 매장량 :0", "우라늄 매장량 : 10", "땅과 자원이 적어 전쟁이 불가피 할것입니다. 해군 보너스로 해상 장악을 쉽게 할수있습니다."],
            ["Japan(Very Hard)", "destroyer, Crusier Power + 30%, High Tech + 70%", "Resource Ground", "Basic Ground :400 + 1,600", "Ground Coal :30", "Ground Oil :0", "Ground Uranium : 10", "War is inevitable because there is little land and resources. Navy bonuses make sea control easy."]),
        new(
            ["인도(쉬움)", "광산 생산량 60% 증가, 인구 증가량 30% 증가, 턴당 신앙 30%", "자원 타일", "기본 타일 :550 + 5,000", "석탄 매장량 :100", "석유 매장량 :40", "우라늄 매장량 : 30", "광업으로 초반에 엄청난 성장률을 올릴수 있습니다! 그 성장률을 바탕으로 빠른 경제 성장을 이루지요"],
            ["India(Easy)", "Mine + 60%, Plus People + 30%, Turn Faith + 30%", "Resource Ground", "Basic Ground :550 + 5,000", "Ground Coal :100", "Ground Oil :40", "Ground Uranium : 30", "Mining can help you grow at an early stage! And based on that growth rate, they are able to grow rapidly."]),
        new(
            ["인도 네시아(매우 쉬움)", "식량 생산량 50%, 석유화학 생산량 40% 증가 ", "자원 타일", "기본 타일 :450 + 4,250 ", "석탄 매장량 :120", "석유 매장량 :40", "우라늄 매장량 : 20", "식량 생산량과 중반을 책임져줄 석유화학의 효율성을 증가시킵니다."],
            ["Indonessia(Very Easy)", "Food + 50%, Oil Industry + 40%", "Resource Ground", "Basic Ground :450 + 4,250 ", "Ground Coal :120", "Ground Oil :40", "Ground Uranium : 20", "It increases the effectiveness of petrochemicals, which are responsible for food production and the mid-year.."]),
        new(
            ["미국(보통)", "식량 생산량 30%, 석유 생산량 20%, 첨단 생산량 20%, 과학량 30% 증가, 공군 보너스 30%", "자원 타일", "기본 타일 :700 + 5,500 ", "석탄 매장량 :140", "석유 매장량 :50", "우라늄 매장량 : 25", "땅 크기부터 자원, 과학력까지 모든게 완벽한 나라이군요.."],
            ["America(Normal)", "Food + 30%, Oil + 20%, High Tech + 20%, Science + 30%, Air Army + 30%", "Resource Ground", "Basic Ground :700 + 5,500 ", "Ground Coal :140", "Ground Oil :50", "Ground Uranium : 25", "It is a perfect country for everything from land size to resources to overschooling."]),
        new(
            ["독일(어려움)", "과학력 획득량 70% 증가, 전차 전투력 30% 상승", "자원 타일", "기본 타일 :400 + 2,500", "석탄 매장량 :80", "석유 매장량 :0", "우라늄 매장량 : 25", "독일의 기술력은 세계 제이이이이일"],
            ["Germany(Hard)", "Science + 70%, Tank Power + 30%", "Resource Ground", "Basic Ground :400 + 2,500", "Ground Coal :80", "Ground Oil :0", "Ground Uranium : 25", "German technology is best in the woooooooold!!"]),
        new(
            ["바티칸(매우 어려움)", "턴당 신앙 100%", "자원 타일", "기본 타일 :200 + 500", "석탄 매장량 :10", "석유 매장량 :0", "우라늄 매장량 : 5", "종교를 위한 나라입니다!!"],
            ["Vatican(Very Hard)", "Turn Faith + 100%", "Resource Ground", "Basic Ground :200 + 500", "Ground Coal :10", "Ground Oil :0", "Ground Uranium : 5", "It is a country for religions !!"]),
        new(
            ["터키(쉬움)", "턴당 신앙 40%, 금속 공업 생산량 50%, 보병 보너스 30%", "자원 타일", "기본 타일 :500 + 3,500", "석탄 매장량 :50", "석유 매장량 :5", "우라늄 매장량 : 20", "Turkey 사람들은 Turkey를 좋아합니다"],
            ["Turkey(Easy)", "Turn Faith + 40%, Metal Industry + 50%, Marine Power + 30%", "Resource Ground", "Basic Ground :500 + 3,500", "Ground Coal :50", "Ground Oil :5", "Ground Uranium : 20", "Turkey people like Turkey."]),
        new(
            ["이스라엘(어려움)", "턴당 세금 20%, 턴당 첨단 40%, 턴당 신앙 30%, 공군 20%", "자원 타일", "기본 타일 : 250 + 1200", "석탄 매장량 :40", "석유 매장량 :0", "우라늄 매장량 : 15", "중동인데도 석유가 한방울도 안나오는 저주받은 땅입니다.."],
            ["Israel(Hard)", "Tax + 20%, High Tech + 40%, Turn Faith + 30%, Air Army + 20%", "Resource Ground", "Basic Ground : 250 + 1200", "Ground Coal :40", "Ground Oil :0", "Ground Uranium : 15", "It's a cursed land, Middle East with not a drop of oil."]),
        new(
            ["사우디아라비아(보통)", "턴당 석유 생산량 70%, 턴당 식량 생산량 -40%, 턴당 신앙 30%", "자원 타일", "기본 타일 :500 + 5,000", "석탄 매장량 : 30", "석유 매장량 : 60", "우라늄 매장량 : 20", "사우디의 석유는 세계 제이이이일"],
            ["Saudi Arabia(Normal)", "Oil + 70%, Turn Food - 40%, Turn Faith + 30%", "Resource Ground", "Basic Ground :500 + 5,000", "Ground Coal : 30", "Ground Oil : 60", "Ground Uranium  : 20", "Oil is gold"]),
        new(
            ["이집트(보통)", "턴당 신앙 40%, 자원(광산, 석유, 석탄, 우라늄) 30%", "자원 타일", "기본 타일 :350 + 3,500", "석탄 매장량 :70", "석유 매장량 :50", "우라늄 매장량 : 20", "척박하지만 자원이 많은 땅입니다."],
            ["Egypt(Normal)", "Turn Faith + 40%, Resource (Mine, Oil, Coal, Uranium) 30%", "Resource Ground", "Basic Ground :350 + 3,500", "Ground Coal :70", "Ground Oil :50", "Ground Uranium : 20", "It's a barren land, but resource-rich land."]),
        new(
            ["브라질(쉬움)", "턴당 식량 생산량 40% ,턴당 우라늄, 광산 생산량 40%, 턴당 신앙 30%", "자원 타일", "기본 타일 :600 + 6,000", "석탄 매장량 :70", "석유 매장량 :30", "우라늄 매장량 : 30", "브라질의 삼바는 세계 제이이일"],
            ["Brazil(Easy)", "Food + 40% ,Turn Uranium, Mine + 40%, Turn Faith + 30%", "Resource Ground", "Basic Ground :600 + 6,000", "Ground Coal :70", "Ground Oil :30", "Ground Uranium : 30", ""]),
        new(
            ["이탈리아(어려움)", "턴당 첨단 생산량 30%, 석유, 금속 공업 30%, 과학 30%", "자원 타일", "기본 타일 :400 + 2,300", "석탄 매장량 :40", "석유 매장량 :0", "우라늄 매장량 : 10", "만능 이탈리아!"],
            ["Italy(Hard)", "High Tech + 30%, Oil, Metal Industry + 30%, Science + 30%", "Resource Ground", "Basic Ground :400 + 2,300", "Ground Coal :40", "Ground Oil :0", "Ground Uranium : 10", "Perfect Italy!"]),
    ];

    // The row of a menu difficulty, or null when the value has none.
    public static DifficultyRow? ByDifficulty(int difficulty)
    {
        // The menu numbers run 0 to 5 and then jump to 10 and 11, so they cannot serve as array
        // positions: menu difficulty 10 sits at index 6. The search therefore compares the stored
        // number in each row. A row added to the table needs a menu number no other row has,
        // because the first match wins and a later duplicate would never be found.
        foreach (var row in Difficulties)
        {
            // For example, 3 passes over the rows numbered 0, 1 and 2 and stops at the fourth,
            // which carries code 4, a war power of 50000 and 110 turns without war.
            if (row.Difficulty == difficulty)
            {
                // The row is a value type, so the caller receives a copy wrapped in a nullable and
                // has to test it before reading the fields.
                return row;
            }
        }
        // Reached by 6 to 9, by negative numbers and by anything above 11. Null keeps these apart
        // from a real row; a default row would carry menu number 0, which belongs to the easy
        // difficulty, with a war power and a war-free period of 0.
        return null;
    }

    // The row of a difficulty code hardeasy, or null when the value has none.
    public static DifficultyRow? ByCode(int code)
    {
        // Leads back from a code to the row it came from. Menu difficulty 4 has code 5, and
        // looking up code 5 here finds the row with menu difficulty 4 again, with its war power of
        // 100000 and 70 turns. This round trip holds only while each code appears once in the
        // table.
        foreach (var row in Difficulties)
        {
            // The two keys overlap but differ for the first six rows, where the code is the menu
            // number plus one; only 10 and 11 are the same in both. Code 3 finds the row with
            // 20000 and 130 turns, while menu difficulty 3 is the one with 50000 and 110, so
            // passing the wrong kind of number from 1 to 5 yields a neighbouring difficulty and no
            // null to reveal it.
            if (row.Code == code)
            {
                return row;
            }
        }
        // Code 0 ends here, although 0 is a valid menu number. An integer code that was never set
        // therefore gives null and is not taken for the easy difficulty, whose code is 1. The gap
        // from 7 to 9 gives null as well, while 6 is the impossible difficulty here and has no row
        // in the search by menu number.
        return null;
    }
}
