namespace Statecraft.Core;

// Every text of the tutorial, from the "tutorial" component of the catalogue.
internal static class TutorialTexts
{
    private const string Component = "tutorial";

    // A label whose caption is the widget's own, around one number.
    private static TutorialLabel Captioned(string widget, Func<Tutorial, int> value) =>
        new(widget, new NumberCaption(Component, widget), value);

    private static TutorialLabel Plain(string widget, Func<Tutorial, int> value) => new(widget, null, value);

    public static readonly TutorialLabel[] Labels =
    [
        // A waiting turn shows no negative count.
        Captioned("turntext", t => Math.Max(0, t.realturn)),
        Captioned("moneytext", t => t.money),
        Captioned("groundtext", t => t.realground),
        Captioned("taxtext", t => t.tax),
        Captioned("turnfoodtext", t => t.turnfood),
        Captioned("foodtext", t => t.food),
        Captioned("peopletext", t => t.people),
        Captioned("maxpeopletext", t => t.maxpeople),
        Captioned("turnpeopletext", t => t.turnpeople),
        Captioned("workertext", t => t.worker),
        Captioned("workefftext", t => t.workeff),
        Captioned("tmineral", t => t.mineral),
        Captioned("tturnmineral", t => t.taxmineral),
        Captioned("tmetal", t => t.metal),
        Captioned("armytmetal", t => t.metal),
        Captioned("tmaxmetal", t => t.maxmetal),
        Captioned("tminusarmycost", t => t.minusarmycost),
        Captioned("tmarinepower", t => t.marinepower),
        Captioned("tturnstudy", t => t.turnstudy),
        Captioned("tstudy", t => t.study),
        Plain("thouse", t => t.house),
        Plain("tfarm", t => t.farm),
        Plain("tmineraler", t => t.mineraler),
        Plain("tmetaler", t => t.metaler),
        Plain("tmarine", t => t.marine),
        Plain("tschool", t => t.school),
    ];

    private static TutorialStep Step(int number, Func<Tutorial, bool> advances) =>
        new(Captions.Entry(Component, "step" + number), advances);

    // Step tutonum's guidance and the condition that moves on to the next one.
    public static readonly TutorialStep[] Steps =
    [
        Step(1, t => t.house >= 20),
        Step(2, t => t.farm >= 10),
        Step(3, t => t.ifoodsell > 0),
        Step(4, t => t.mineraler > 0),
        Step(5, t => t.metal > 0),
        Step(6, t => t.study >= 3),
        Step(7, t => t.checksci > 0),
        Step(8, t => t.marine >= 10),
        Step(9, t => t.tutoop1 > 0),
        Step(10, t => t.gowarz > 0),
        Step(11, _ => false),
    ];
}

// A label of one number of the tutorial, inside its caption when it has one.
internal sealed record TutorialLabel(string Widget, NumberCaption? Caption, Func<Tutorial, int> Value)
{
    public string Prefix(bool english) => Caption?.Prefix(english) ?? "";

    public string Suffix(bool english) => Caption?.Suffix(english) ?? "";
}

internal sealed record TutorialStep(Caption Guidance, Func<Tutorial, bool> Advances);
