using System.Reflection;

namespace Statecraft.Core.Tests.Construction;

// Every button of the build, army, research and upgrade panels must find its handler by name.
public class HandlerNameTests
{
    private static IEnumerable<string> Civil()
    {
        string[] four(string up, string down) => [up, up + "x10", down, down + "x10"];
        for (int k = 1; k <= 6; k++) foreach (var h in four($"peopleplus{k}", $"peopledestroy{k}")) yield return h;
        for (int k = 1; k <= 3; k++) foreach (var h in four($"upfarm{k}", $"farmdestroy{k}")) yield return h;
        for (int k = 1; k <= 2; k++)
        {
            foreach (var h in four($"upmineral{k}", $"destroymineral{k}")) yield return h;
            foreach (var h in four($"upoil{k}", $"destroyoil{k}")) yield return h;
            foreach (var h in four($"upcoal{k}", $"destroycoal{k}")) yield return h;
        }
        foreach (var h in four("upuranium1", "destroyuraniumer1")) yield return h;
        for (int k = 1; k <= 5; k++) foreach (var h in four($"ele{k}", $"destroyele{k}")) yield return h;
        foreach (var s in new[] { "cl11", "cl2", "cl3", "me1", "allo1", "reoil1", "plast1", "proce1", "compute1" })
        {
            foreach (var h in four(s, "destroy" + s)) yield return h;
        }
        foreach (var h in four("upfuel1", "destroyupfuel1")) yield return h;
        for (int k = 1; k <= 6; k++)
        {
            yield return $"studyup{k}";
            yield return $"studydestroy{k}";
        }
        yield return "studyup6x10";
        yield return "studydestroy6x10";
    }

    private static readonly string[] raiseOne =
    [
        "marineup1", "marine2up1", "marine3up1", "uptank1", "uptank2", "uptank3", "artu1", "artu2", "artu3",
        "anti1u1", "antiu2", "antiu3", "flyup1", "flyup2", "flyup3", "bomber1up1", "bomberup2", "bomberup3",
        "destu1", "destu2", "destu3", "crusup1", "crusup2", "crusup31", "submu1", "submu2", "submu3",
        "aircraftup1", "aircraftup2", "craftflyup1", "craftflyup2",
    ];

    private static IEnumerable<string> All() =>
        Civil()
            .Concat(raiseOne.SelectMany(h => new[] { h, h + "x10", h + "destroy", h + "destroyx10" }))
            .Concat(Enumerable.Range(1, 46).Select(k => $"gostudy{k}"))
            .Concat(Enumerable.Range(1, 15).Select(k => $"qgoup{k}"))
            .Concat(["zbuyground", "zbuyground2", "gobuyground", "gooutground"]);

    [Fact]
    public void Every_named_handler_is_a_public_parameterless_action()
    {
        var missing = All()
            .Where(h => typeof(Main).GetMethod(h, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes)?.ReturnType != typeof(void))
            .ToList();
        Assert.Empty(missing);
        Assert.Equal(31, raiseOne.Length);
    }

    [Theory]
    [InlineData("studyup1x10")]
    [InlineData("studyup5x10")]
    [InlineData("studydestroy5x10")]
    [InlineData("gostudy47")]
    [InlineData("qgoup16")]
    public void Single_buildings_and_the_ends_of_the_families_have_no_extra_buttons(string handler) =>
        Assert.Null(typeof(Main).GetMethod(handler, BindingFlags.Public | BindingFlags.Instance));
}
