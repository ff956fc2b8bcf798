/*
 * Tests how a handler name and an optional number from the layout become a call on a C# method.
 * Handlers.Bind is tried on the small Controller below, whose methods log their calls, and must
 * return null when no method fits. The other tests load the real main layout: the handlers it
 * names are looked up on Main, and the buttons of the build lists are matched against the handler
 * names in the building and unit tables.
 */
using Statecraft.Core;
using Statecraft.Desktop.App;
using Statecraft.Desktop.Layout;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.Tests;

public class HandlersTests
{
    // Handlers of panels whose game logic arrives with other parts of the game: until then their
    // buttons are drawn greyed.
    public sealed class Controller
    {
        /// <summary>
        /// Each handler logs its name and argument here, so one list shows which overload ran, with
        /// what value and in what order.
        /// </summary>
        public List<string> Calls { get; } = [];

        public void plain() => Calls.Add("plain");

        public void byInt(int num) => Calls.Add("int " + num);

        public void byLong(long num) => Calls.Add("long " + num);

        public void both() => Calls.Add("both");

        public void both(int num) => Calls.Add("both " + num);

        public int notAHandler() => 0;

        public void twoArguments(int a, int b) => Calls.Add($"{a} {b}");
    }

    [Fact]
    public void HandlersAreBoundWithTheirArgument()
    {
        var controller = new Controller();
        Handlers.Bind(controller, "plain", null)!();
        Handlers.Bind(controller, "byInt", 3)!();
        // 40000000000 is too large for an int, so it arrives whole only if the argument stays a
        // long all the way.
        Handlers.Bind(controller, "byLong", 40000000000)!();
        Handlers.Bind(controller, "both", null)!();
        Handlers.Bind(controller, "both", 2)!();
        Assert.Equal(["plain", "int 3", "long 40000000000", "both", "both 2"], controller.Calls);
    }

    /// <summary>
    /// In order: no such method, an argument for a method that takes none, none for a method that
    /// needs one, a return value other than void, and two parameters.
    /// </summary>
    [Theory]
    [InlineData("missing", null)]
    [InlineData("plain", 1L)]
    [InlineData("byInt", null)]
    [InlineData("notAHandler", null)]
    [InlineData("twoArguments", 1L)]
    public void WhatIsNotAHandlerOfThatShapeIsNotBound(string name, long? arg)
    {
        Assert.Null(Handlers.Bind(new Controller(), name, arg));
    }

    // A card may close instead with a button of its own that the app binds (no handler of its own).
    [Fact]
    public void EveryHandlerOfTheMainLayoutIsAPublicMethodOfMain()
    {
        var layout = SceneLayout.Load(TestPaths.LayoutRoot, "main");
        var unbound = layout.Widgets.Where(w => w.Handler is null).Select(w => w.Name).ToHashSet(StringComparer.Ordinal);
        // Each widget gives two pairs of name and whether an argument is passed: its Handler, and
        // its Close, which is looked up without one. A Close that names a widget in unbound
        // becomes null and is dropped by the filter below, as are the handlers Scene owns.
        var named = layout.Widgets
            .SelectMany(w => new[] { (w.Handler, w.Arg is not null), (unbound.Contains(w.Close ?? "") ? null : w.Close, false) })
            .Where(h => h.Item1 is not null && !Scene.OwnsHandler(h.Item1))
            .ToList();
        // Guards the check below, which would pass on an empty list.
        Assert.NotEmpty(named);
        var missing = named.Where(h => Handlers.Find(typeof(Main), h.Item1!, h.Item2) is null).Select(h => h.Item1);
        Assert.Empty(missing);
    }

    // The lists of the build, army and school panels hold the buttons the building and unit rows name.
    private static readonly string[] rowLists =
    [
        "bupeople", "bufood", "buresource", "buelectric", "buecho", "bumineral", "buoil", "bumega",
        "bugroundwar", "buskywar", "buseawar", "buschool",
    ];

    [Fact]
    public void EveryButtonOfTheBuildListsCallsAHandlerARowNamesAndEveryRowHandlerHasOne()
    {
        // OfType drops the null entries of rows that lack one of the four handlers.
        var rowHandlers = BuildingInfo.All.SelectMany(b => new[] { b.BuildHandler, b.BuildTenHandler, b.DemolishHandler, b.DemolishTenHandler })
            .Concat(UnitInfo.All.SelectMany(u => new[] { u.RaiseHandler, u.RaiseTenHandler, u.DisbandHandler, u.DisbandTenHandler }))
            .OfType<string>()
            .ToHashSet(StringComparer.Ordinal);
        var buttons = SceneLayout.Load(TestPaths.LayoutRoot, "main").Widgets
            .Where(w => w.Kind == WidgetKind.Button && w.Parent is not null && rowLists.Contains(w.Parent))
            .ToList();

        // The match is checked in both directions: first buttons that carry an argument or call a
        // handler no row names, then row handlers that no button calls.
        Assert.Empty(buttons.Where(b => b.Arg is not null || !rowHandlers.Contains(b.Handler!)).Select(b => $"{b.Parent}: {b.Handler}"));
        Assert.Empty(rowHandlers.Except(buttons.Select(b => b.Handler!)));
    }
}
