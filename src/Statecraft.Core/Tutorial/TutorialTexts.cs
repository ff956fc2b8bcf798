namespace Statecraft.Core;

// Every text of the tutorial. It is written in Korean only and shown so whatever the language.
internal static class TutorialTexts
{
    private static TutorialLabel L(string widget, string prefix, Func<Tutorial, int> value, string suffix = "") =>
        new(widget, prefix, suffix, value);

    public static readonly TutorialLabel[] Labels =
    [
        L("turntext", "남은 시간:", t => t.realturn, "초"),
        L("moneytext", "돈: ", t => t.money),
        L("groundtext", "땅: ", t => t.realground),
        L("taxtext", "세금: ", t => t.tax),
        L("turnfoodtext", "식량 실 생산량: ", t => t.turnfood),
        L("foodtext", "비축 식량: ", t => t.food),
        L("peopletext", "인구수: ", t => t.people),
        L("maxpeopletext", "최대 인구수: ", t => t.maxpeople),
        L("turnpeopletext", "턴당 인구 증가수: ", t => t.turnpeople),
        L("workertext", "필요 노동자: ", t => t.worker),
        L("workefftext", "일률: ", t => t.workeff, "%"),
        L("tmineral", "광물: ", t => t.mineral),
        L("tturnmineral", "턴당 광물: ", t => t.taxmineral),
        L("tmetal", "비축 금속: ", t => t.metal),
        L("armytmetal", "비축 금속: ", t => t.metal),
        L("tmaxmetal", "턴당 금속 :", t => t.maxmetal),
        L("tminusarmycost", "군대 유지비: ", t => t.minusarmycost),
        L("tmarinepower", "보병 전투력: ", t => t.marinepower),
        L("tturnstudy", "턴당 과학력: ", t => t.turnstudy),
        L("tstudy", "과학력: ", t => t.study),
        L("thouse", "", t => t.house),
        L("tfarm", "", t => t.farm),
        L("tmineraler", "", t => t.mineraler),
        L("tmetaler", "", t => t.metaler),
        L("tmarine", "", t => t.marine),
        L("tschool", "", t => t.school),
    ];

    // Step tutonum's guidance and the condition that moves on to the next one.
    public static readonly TutorialStep[] Steps =
    [
        new("인구수는 턴마다 인구에 비례하여 세금을 주며, 노동자 수를 늘립니다. 노동자 수보다 일자리가 많을 경우 일률이 하락합니다.(개인 주택을 20채 지으세요)", t => t.house >= 20),
        new("인구는 식량을 필요로 합니다. 보유 식량이 -로 떨어질 경우 인구는 줄어듭니다. 인구- 식량 탭으로 들어가세요(농지를 10개 지으세요)", t => t.farm >= 10),
        new("남은 식량은 우측 상단 무역 탭에서 판매할수 있습니다!!(무역 탭에서 식량을 판매하세요)", t => t.ifoodsell > 0),
        new("노동자가 충분하다면 자원을 캐보세요!! 세금, 식량 보다 높은 효율을 자랑합니다(광산을 1개 지으세요)", t => t.mineraler > 0),
        new("자원이 있고 돈이 충분하다면 자원을 재련하세요!!!(금속을 1이상 보유하세요)", t => t.metal > 0),
        new("연구를 해금하기 위해서는 과학력이 필요합니다!!!(학교를 1개 지은 뒤 과학력을 3이상 모으세요)", t => t.study >= 3),
        new("얻은 과학력으로 연구를 해금할수 있습니다. (교육 - 해금 탭에서 연구를 해금하세요)", t => t.checksci > 0),
        new("전쟁을 하기 위해서는 군사가 필요하죠 막대한 유지비와 생산비가 필요합니다. (보병을 10기 생성하세요)", t => t.marine >= 10),
        new("실제 게임 턴에서는 전쟁 금지턴이 있습니다!! 튜토리얼이기 때문에 지금은 없지요(우측 상단 외교 탭을 클릭하세요)", t => t.tutoop1 > 0),
        new("실제 게임에서는 외교도가 존재하며 외교도가 일정 이하가 될 경우 적이 전쟁을 시작합니다.(적에게 선전 포고를 하세요)", t => t.gowarz > 0),
        new("전쟁은 턴마다 개시되며, 도시의 체력이 0이될경우 패배하거나 승리합니다.(턴을 넘기세요)", _ => false),
    ];
}

// A label of prefix, one number of the tutorial and suffix.
internal sealed record TutorialLabel(string Widget, string Prefix, string Suffix, Func<Tutorial, int> Value);

internal sealed record TutorialStep(string Text, Func<Tutorial, bool> Advances);
