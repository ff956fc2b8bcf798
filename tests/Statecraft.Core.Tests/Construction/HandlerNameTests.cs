using System.Reflection;
using Statecraft.Core.Tests.Rules;

namespace Statecraft.Core.Tests.Construction;

// Every button of the build, army, research and upgrade panels must find its handler by name; the
// build and army buttons are the ones their rows name, the research and upgrade buttons one per row.
public class HandlerNameTests
{
    private static IEnumerable<string?> RowFields(object row) =>
        row.GetType().GetProperties()
            .Where(p => p.GetCustomAttribute<HandlerNameAttribute>() is not null)
            .Select(p => (string?)p.GetValue(row));

    private static IEnumerable<string> RowHandlers() =>
        BuildingInfo.All.Cast<object>().Concat(UnitInfo.All).SelectMany(RowFields).OfType<string>();

    private static IEnumerable<string> All() =>
        RowHandlers()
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
    }

    // The 31 unit kinds have four buttons each; the 37 civil kinds with list buttons four, but the
    // five schools of which one may stand have no ten-at-once buttons.
    [Fact]
    public void The_rows_name_each_handler_once_and_every_build_and_raise_button_has_a_refusal()
    {
        var names = RowHandlers().ToList();
        Assert.Equal(31 * 4 + 32 * 4 + 5 * 2, names.Count);
        Assert.Equal(names.Count, names.Distinct(StringComparer.Ordinal).Count());
        Assert.All(names, h => Assert.NotNull(ButtonRefusals.For(h)));
    }

    // The research and upgrade buttons are written one per row, each with its refusal and cost line.
    [Fact]
    public void Every_research_and_upgrade_row_has_a_refusal_and_a_cost_line()
    {
        var buttons = ResearchCatalogue.All.Select(item => ResearchCatalogue.Button(item.Number))
            .Concat(UpgradeCatalogue.All.Select(upgrade => UpgradeCatalogue.Button(upgrade.Number)))
            .ToList();

        Assert.Equal(46 + 15, buttons.Count);
        Assert.All(buttons, h => Assert.NotNull(ButtonRefusals.For(h)));
        Assert.All(buttons, h => Assert.NotNull(ButtonCosts.For(h)));
    }

    [Theory]
    [InlineData("studyup1x10")]
    [InlineData("studyup5x10")]
    [InlineData("studydestroy5x10")]
    [InlineData("gostudy47")]
    [InlineData("qgoup16")]
    public void Single_buildings_and_the_ends_of_the_families_have_no_extra_buttons(string handler) =>
        Assert.Null(typeof(Main).GetMethod(handler, BindingFlags.Public | BindingFlags.Instance));

    // A variant may name the handler its row already has (a copied file); another name is refused
    // with the rule files' faults.
    [Fact]
    public void A_variant_may_restate_a_handler_as_shipped()
    {
        var rules = RuleFolder.LoadWith(RuleFolder.DefaultFiles(), new()
        {
            ["farms.json"] = """{ "rows": [ { "Id": "Farm1", "StartPrice": 300, "BuildHandler": "upfarm1" } ] }""",
        });

        Assert.Equal(300, rules.Buildings[(int)Building.Farm1].StartPrice);
        Assert.Equal("upfarm1", rules.Buildings[(int)Building.Farm1].BuildHandler);
    }
}
