/*
 * Tests the widget tree and the pointer on small layouts written as JSON, with no game and no
 * window. The shared layout is loaded into a tree whose buttons only record their names in a list,
 * so a test can tell which handlers ran and in what order. Clicks go in through the pointer, as a
 * press and a release or as one scripted click, and the tree decides which widget they meet. Tests
 * that need another shape of layout, such as keys, loops or layers, load one of their own.
 */
using System.Numerics;
using Statecraft.Core.Platform;
using Statecraft.Desktop.Layout;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.Tests;

/// <summary>
/// xUnit creates a new instance for each test and disposes it afterwards, so the tree, the pointer
/// and the recorded calls start fresh every time.
/// </summary>
public sealed class WidgetTreeTests : IDisposable
{
    /// <summary>
    /// The positions matter to the tests. The card does not overlap "under", so only its being
    /// modal can cover that button. Nothing lies beneath "closed". The list shows 500 to 600 while
    /// its three rows of 60 reach down to 680, so "row3" starts out of view.
    /// </summary>
    private const string Widgets = """
        { "widgets": [
          { "kind": "button", "handler": "under", "rect": [0, 0, 100, 100] },
          { "name": "card", "kind": "panel", "style": "modal", "modal": true, "shown": false, "layer": 10, "rect": [200, 200, 100, 100] },
          { "kind": "button", "handler": "inside", "parent": "card", "rect": [200, 200, 50, 50] },
          { "name": "closed", "kind": "panel", "shown": false, "rect": [0, 300, 100, 100] },
          { "kind": "button", "handler": "hiddenchild", "parent": "closed", "rect": [0, 300, 100, 100] },
          { "name": "list", "kind": "panel", "scroll": true, "rect": [0, 500, 100, 100] },
          { "kind": "button", "handler": "row1", "parent": "list", "rect": [0, 500, 100, 60] },
          { "kind": "button", "handler": "row2", "parent": "list", "rect": [0, 560, 100, 60] },
          { "kind": "button", "handler": "row3", "parent": "list", "rect": [0, 620, 100, 60] },
          { "name": "label", "rect": [0, 800, 100, 40] },
          { "name": "bar", "kind": "fill", "rect": [0, 900, 100, 40] }
        ] }
        """;

    /// <summary>
    /// Field initialisers run before the constructor body, so the layout is already on disk when
    /// the tree loads it.
    /// </summary>
    private readonly LayoutFolder folder = new(("a.json", Widgets));
    private readonly WidgetTree tree;
    private readonly Pointer pointer = new();
    private readonly List<string> calls = [];

    public WidgetTreeTests()
    {
        tree = new WidgetTree(SceneLayout.Load(folder.Root, LayoutFolder.Scene), english: false, captions: null);
        // Widgets without a handler, such as "label" and "bar", get no action. A button that has
        // no name in the layout goes by its handler, which is why the tests expect "under" or
        // "row1" in the list.
        foreach (var widget in tree.DrawOrder.Where(w => w.Definition.Handler is not null))
        {
            widget.Invoke = () => calls.Add(widget.Name);
        }
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Gives null when the click went through, otherwise the reason it was refused, such as
    /// "'hiddenchild' is hidden". The name must exist in the layout.
    /// </summary>
    private string? Click(string name) => pointer.Click(tree, tree.FindTarget(name)!);

    [Fact]
    public void AClickOnAShownButtonRunsItsHandler()
    {
        Assert.Null(Click("under"));
        Assert.Equal(["under"], calls);
    }

    [Fact]
    public void AHiddenPanelHidesItsChildrenAndTakesNoClicks()
    {
        Assert.Equal("'hiddenchild' is hidden", Click("hiddenchild"));
        // The point lies inside both the panel and its child, so null shows that neither takes the
        // click. The child is not marked hidden itself: showing the panel is enough to make it
        // answer.
        Assert.Null(tree.HitTest(new Vector2(50, 350)));
        ((IWidgets)tree).SetShown("closed", true);
        Assert.Null(Click("hiddenchild"));
        Assert.Equal(["hiddenchild"], calls);
    }

    [Fact]
    public void AnOpenCardTakesEveryClickAndOnlyItsOwnButtonsAnswer()
    {
        ((IWidgets)tree).SetShown("card", true);
        // The card is drawn elsewhere on the screen, yet the button is refused: an open modal card
        // blocks everything outside it, not just what it overlaps.
        Assert.Equal("'under' is covered by 'card'", Click("under"));
        Assert.Null(Click("inside"));
        Assert.Equal(["inside"], calls);
        Assert.Same(tree.Find("card"), tree.TopModal());
    }

    [Fact]
    public void AReleaseAwayFromThePressedButtonRunsNothing()
    {
        pointer.Down(tree, new Vector2(50, 50));
        Assert.Same(tree.FindTarget("under"), pointer.Pressed);
        // The release lands on "row1", another live button. Neither the button pressed nor the one
        // under the release may run, and the press is forgotten.
        pointer.Up(tree, new Vector2(50, 530));
        Assert.Empty(calls);
        Assert.Null(pointer.Pressed);
    }

    [Fact]
    public void TheWheelScrollsAListWithinItsLengthAndRowsOutsideItTakeNoMouseClicks()
    {
        var list = tree.Find("list")!;
        // Row 3 covers 620 to 680, but the list is cut off at 600, so this point meets nothing.
        Assert.Null(tree.HitTest(new Vector2(50, 630)));
        // Rows end at 680, the list at 600, with 24 to spare below the last row: 104 to scroll.
        Pointer.Wheel(tree, new Vector2(50, 550), -1);
        Assert.Equal(104, list.ScrollOffset);
        // With the list scrolled by 104, the point at 530 shows what was laid out at 634, which is
        // in row 3.
        Assert.Same(tree.FindTarget("row3"), tree.HitTest(new Vector2(50, 530)));
        // Five notches up would go past the start; the offset stops at 0.
        Pointer.Wheel(tree, new Vector2(50, 550), 5);
        Assert.Equal(0, list.ScrollOffset);
        Assert.Same(tree.FindTarget("row1"), tree.HitTest(new Vector2(50, 530)));
    }

    /// <summary>
    /// A scripted click may name a row that is out of view, which a mouse click could not reach. It
    /// scrolls only as far as needed, here 680 - 600 = 80 and not the full 104. Row 1 then lies
    /// above the list's top, so its click scrolls back to 0.
    /// </summary>
    [Fact]
    public void AScriptClickScrollsItsRowIntoViewFirst()
    {
        var list = tree.Find("list")!;
        Assert.Null(Click("row3"));
        // Just enough for row 3 (620..680) to end at the list's bottom (600).
        Assert.Equal(80, list.ScrollOffset);
        Assert.Null(Click("row1"));
        Assert.Equal(0, list.ScrollOffset);
        Assert.Equal(["row3", "row1"], calls);
    }

    [Fact]
    public void TheWheelDoesNotScrollAListUnderAnOpenCard()
    {
        ((IWidgets)tree).SetShown("card", true);
        // The wheel turns over the list itself, away from the card, so it is the open modal that
        // stops the scrolling.
        Pointer.Wheel(tree, new Vector2(50, 550), -1);
        Assert.Equal(0, tree.Find("list")!.ScrollOffset);
    }

    [Fact]
    public void WritesReachTheirWidgetsAndWritesToUnknownNamesAreDropped()
    {
        IWidgets widgets = tree;
        widgets.SetText("label", "돈 :5골드");
        // A fill is held to at most 1, so 1.7 is stored as 1.
        widgets.SetFill("bar", 1.7f);
        // A name missing from the layout raises no error and creates no widget, as the last check
        // shows.
        widgets.SetText("notlaidout", "x");
        widgets.SetShown("notlaidout", true);
        Assert.Equal("돈 :5골드", tree.Find("label")!.Text);
        Assert.Equal(1f, tree.Find("bar")!.Fill);
        Assert.Null(tree.Find("notlaidout"));
    }

    /// <summary>
    /// A key works only while its button is shown, so the same tree is asked before and after.
    /// Either key of the list leads to the widget, and FindTarget accepts its handler in place of
    /// its name.
    /// </summary>
    [Fact]
    public void KeysFindTheirShownButton()
    {
        using var keyed = new LayoutFolder(("a.json", """
            { "widgets": [
              { "name": "turnimage", "kind": "image", "handler": "gogogogoturn", "keys": ["space", "enter"], "shown": false, "rect": [0, 0, 10, 10] }
            ] }
            """));
        var keyedTree = new WidgetTree(SceneLayout.Load(keyed.Root, LayoutFolder.Scene), english: false, captions: null);
        Assert.Null(keyedTree.ForKey("space"));
        ((IWidgets)keyedTree).SetShown("turnimage", true);
        Assert.Same(keyedTree.Find("turnimage"), keyedTree.ForKey("enter"));
        Assert.Same(keyedTree.Find("turnimage"), keyedTree.FindTarget("gogogogoturn"));
    }

    /// <summary>
    /// One loop refuses the whole scene, although "c" lies outside it. Loading and building both
    /// happen inside the lambda, so the exception may come from either step.
    /// </summary>
    [Fact]
    public void ParentsInALoopAreRefused()
    {
        using var looped = new LayoutFolder(("a.json", """
            { "widgets": [
              { "name": "a", "kind": "panel", "parent": "b", "rect": [0, 0, 10, 10] },
              { "name": "b", "kind": "panel", "parent": "a", "rect": [0, 0, 10, 10] },
              { "name": "c", "rect": [0, 0, 10, 10] }
            ] }
            """));
        var e = Assert.Throws<LayoutException>(() => new WidgetTree(SceneLayout.Load(looped.Root, LayoutFolder.Scene), english: false, captions: null));
        Assert.Equal("scene 'test': the parents of some widgets form a loop", e.Message);
    }

    /// <summary>
    /// "card" stands first in the file but has layer 10, so it is drawn after all of layer 0.
    /// "incard" gives no layer and still comes after "second", because it goes with its parent.
    /// </summary>
    [Fact]
    public void LayersDrawAboveFileOrderAndChildrenFollowTheirParent()
    {
        using var layered = new LayoutFolder(("a.json", """
            { "widgets": [
              { "name": "card", "kind": "panel", "layer": 10, "rect": [0, 0, 10, 10] },
              { "name": "base", "kind": "panel", "rect": [0, 0, 10, 10] },
              { "name": "inbase", "parent": "base", "rect": [0, 0, 10, 10] },
              { "name": "incard", "parent": "card", "rect": [0, 0, 10, 10] },
              { "name": "second", "rect": [0, 0, 10, 10] }
            ] }
            """));
        var order = new WidgetTree(SceneLayout.Load(layered.Root, LayoutFolder.Scene), english: false, captions: null).DrawOrder;
        Assert.Equal(["base", "inbase", "second", "card", "incard"], order.Select(w => w.Name));
    }

    // The pointer tests again only when it moved or the screen changed: each change below happens
    // under a pointer that stays where it is, and the hover follows it.
    public static TheoryData<string> ChangesUnderAStillPointer => ["card opened", "handler taken", "hint given", "list scrolled"];

    [Theory]
    [MemberData(nameof(ChangesUnderAStillPointer))]
    public void TheHoverFollowsAChangeOfTheScreenUnderAStillPointer(string change)
    {
        // Each case gives a fixed point and the widget expected there before and after the change.
        // In the scrolling case the point at 590 meets row 2 (560 to 620); scrolled by 60 it
        // stands for 650, which is in row 3.
        var (point, before, after) = change switch
        {
            "card opened" => (new Vector2(220, 220), (string?)null, "inside"),
            "handler taken" => (new Vector2(50, 50), "under", null),
            "hint given" => (new Vector2(50, 820), null, "label"),
            _ => (new Vector2(50, 590), "row2", "row3"),
        };
        pointer.Move(tree, point);
        // The label has no handler, so it is never hovered; a widget with only a hint is reported
        // through Explained instead.
        Assert.Equal(before, change == "hint given" ? pointer.Explained?.Name : pointer.Hover?.Name);

        switch (change)
        {
            case "card opened":
                ((IWidgets)tree).SetShown("card", true);
                break;
            case "handler taken":
                // Without an action the button no longer counts as something to hover, although it
                // is still shown.
                tree.FindTarget("under")!.Invoke = null;
                break;
            case "hint given":
                tree.FindTarget("label")!.Hint = "what the label means";
                break;
            default:
                tree.FindTarget("list")!.ScrollRange = 100;
                tree.FindTarget("list")!.ScrollOffset = 60;
                break;
        }
        // The point is the same as before, so the hover can change only if the pointer notices
        // that the tree did.
        pointer.Move(tree, point);
        Assert.Equal(after, change == "hint given" ? pointer.Explained?.Name : pointer.Hover?.Name);
    }
}
