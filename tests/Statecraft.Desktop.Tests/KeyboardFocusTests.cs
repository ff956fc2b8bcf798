using Statecraft.Core;
using Statecraft.Desktop.Layout;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.Tests;

// The keyboard focus on the main scene without a window: Enter on the focused widget does what a
// click does, cards take the focus and give it back, the arrows go the nearest way, lists scroll
// the focused row into view and the explanation line explains the focused widget as a hover would.
public class KeyboardFocusTests
{
    // Presses the key until the focus is on the widget; fails the test when it never comes.
    private static void FocusOn(MainSceneFixture scene, string name, string key = KeyboardFocus.NextKey)
    {
        var focus = scene.Scene.Focus;
        var seen = new HashSet<Widget>();
        focus.Move(key);
        while (focus.Shown?.Name != name)
        {
            Assert.True(focus.Shown is Widget on && seen.Add(on), $"{key} never reaches {name} (the order: {string.Join(" ", FocusOrder.Of(scene.Tree).Select(w => w.Name))})");
            focus.Move(key);
        }
    }

    private static void AfterFrame(MainSceneFixture scene)
    {
        scene.Frame();
        scene.Scene.AfterFrame(scene.Pointer);
    }

    // Everything a press can change that the player sees: the game's state, what is shown, and
    // the explanation line.
    private static (long[] State, string[] Shown, string Explained) Seen(MainSceneFixture scene) =>
        ([.. Enumerable.Range(0, StateFields.Count).Select(i => StateFields.Get(scene.Game, i))],
         [.. scene.Tree.DrawOrder.Where(WidgetTree.IsVisible).Select(w => w.Name)],
         scene.Tree.Find(ExplanationLine.LineName)!.Text);

    // opened: the clicks that lead to the button; broke: the treasury is empty, so builds are refused.
    [Theory]
    [InlineData("", "openmainresource", false)]
    [InlineData("", "peopleplus1", false)]
    [InlineData("onsetting", "offsetting", false)]
    [InlineData("", "peopleplus1", true)]
    public void EnterOnTheFocusedWidgetDoesWhatAClickOnItDoes(string opened, string button, bool broke)
    {
        var clicked = new MainSceneFixture(language: 1);
        var pressed = new MainSceneFixture(language: 1);
        foreach (var scene in new[] { clicked, pressed })
        {
            if (broke)
            {
                scene.Game.money = 0;
            }
            AfterFrame(scene);
            foreach (string click in opened.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                scene.Click(click);
                AfterFrame(scene);
            }
        }
        var before = Seen(pressed);

        // The mouse is over the button it clicks, which it explains if the button explains itself.
        if (clicked.Tree.FindTarget(button)!.Explains)
        {
            Assert.Null(clicked.Pointer.HoverOver(clicked.Tree, clicked.Tree.FindTarget(button)!));
        }
        clicked.Click(button);
        AfterFrame(clicked);
        FocusOn(pressed, button);
        Assert.True(pressed.Scene.PressFocused(pressed.Pointer));
        AfterFrame(pressed);

        var (state, shown, explained) = Seen(pressed);
        Assert.False(before.State.SequenceEqual(state) && before.Shown.SequenceEqual(shown) && before.Explained == explained, "the press changed nothing");
        var byClick = Seen(clicked);
        Assert.Equal(byClick.State, state);
        Assert.Equal(byClick.Shown, shown);
        Assert.Equal(byClick.Explained, explained);
        if (broke)
        {
            Assert.Equal(Main.ReasonText(pressed.Tree.Find(button)!.Refusal), explained);
        }
    }

    // A card takes the focus as it opens; closed (by Esc or by its close button), it gives the
    // focus back to the button that opened it, a card over a card to the button on the card.
    [Theory]
    [InlineData(Arrangement.Portrait, false)]
    [InlineData(Arrangement.Landscape, false)]
    [InlineData(Arrangement.Portrait, true)]
    public void ACardGivesTheFocusBackToItsOpenerWhenItCloses(Arrangement arrangement, bool byCloseButton)
    {
        var scene = new MainSceneFixture(language: 1);
        scene.Tree.Arrange(arrangement);
        AfterFrame(scene);
        var focus = scene.Scene.Focus;
        FocusOn(scene, "onsetting");
        scene.Scene.PressFocused(scene.Pointer);
        AfterFrame(scene);
        Assert.Equal("setting", FocusOrder.CardOf(focus.Shown!)?.Name);

        FocusOn(scene, "gameendon");
        scene.Scene.PressFocused(scene.Pointer);
        AfterFrame(scene);
        Assert.Equal("gameendok", FocusOrder.CardOf(focus.Shown!)?.Name);
        scene.Scene.Escape();
        AfterFrame(scene);
        Assert.Equal("gameendon", focus.Shown?.Name);

        if (byCloseButton)
        {
            FocusOn(scene, "offsetting");
            scene.Scene.PressFocused(scene.Pointer);
        }
        else
        {
            scene.Scene.Escape();
        }
        AfterFrame(scene);
        Assert.False(scene.Visible("setting"));
        Assert.Equal("onsetting", focus.Shown?.Name);
    }

    // Once the focus has started, a button the mouse clicks takes it: the card it opens gives it back there.
    [Fact]
    public void ACardTheMouseOpenedGivesTheFocusBackToTheButtonClicked()
    {
        var scene = new MainSceneFixture(language: 1);
        AfterFrame(scene);
        FocusOn(scene, "moneytext");
        scene.Click("onsetting");
        AfterFrame(scene);
        Assert.Equal("setting", FocusOrder.CardOf(scene.Scene.Focus.Shown!)?.Name);
        scene.Scene.Escape();
        AfterFrame(scene);
        Assert.Equal("onsetting", scene.Scene.Focus.Shown?.Name);
    }

    // Until the first Tab the focus is nowhere, also in a card that opens: the mouse player's
    // screen does not change, and Enter and Space keep their own meaning.
    [Fact]
    public void AFocusNeverStartedIsNowhere()
    {
        var scene = new MainSceneFixture(language: 1);
        AfterFrame(scene);
        scene.Click("onsetting");
        AfterFrame(scene);
        Assert.Null(scene.Scene.Focus.Shown);
        Assert.False(scene.Scene.PressFocused(scene.Pointer));

        scene.Scene.Focus.Move(KeyboardFocus.NextKey);
        Assert.Equal("setting", FocusOrder.CardOf(scene.Scene.Focus.Shown!)?.Name);
    }

    [Theory]
    [InlineData(Arrangement.Portrait, "peopleplus1", KeyboardFocus.RightKey, "peopleplus1x10")]
    [InlineData(Arrangement.Portrait, "peopleplus1x10", KeyboardFocus.LeftKey, "peopleplus1")]
    [InlineData(Arrangement.Portrait, "peopleplus1", KeyboardFocus.DownKey, "peopleplus2")]
    [InlineData(Arrangement.Portrait, "peopledestroy2", KeyboardFocus.UpKey, "peopledestroy1")]
    [InlineData(Arrangement.Portrait, "openmainpeople", KeyboardFocus.RightKey, "openmainresource")]
    [InlineData(Arrangement.Portrait, "openbupeople", KeyboardFocus.RightKey, "openbufood")]
    [InlineData(Arrangement.Landscape, "peopleplus1", KeyboardFocus.DownKey, "peopleplus2")]
    [InlineData(Arrangement.Portrait, "prpeopletext1", KeyboardFocus.RightKey, "peopleplus1")]
    [InlineData(Arrangement.Landscape, "prpeopletext1", KeyboardFocus.LeftKey, "workmantext")]
    public void AnArrowGoesToTheNearestWidgetThatWay(Arrangement arrangement, string from, string key, string to)
    {
        var scene = new MainSceneFixture(language: 1);
        scene.Tree.Arrange(arrangement);
        AfterFrame(scene);
        FocusOn(scene, from);
        scene.Scene.Focus.Move(key);
        Assert.Equal(to, scene.Scene.Focus.Shown?.Name);
    }

    // The focus is the widget itself: turning the window keeps it, and Tab goes on from it.
    [Fact]
    public void TheFocusStaysOnItsWidgetWhenTheScreenTurns()
    {
        var scene = new MainSceneFixture(language: 1);
        AfterFrame(scene);
        FocusOn(scene, "peopleplus2");
        scene.Tree.Arrange(Arrangement.Landscape);
        AfterFrame(scene);
        Assert.Equal("peopleplus2", scene.Scene.Focus.Shown?.Name);
        scene.Scene.Focus.Move(KeyboardFocus.NextKey);
        Assert.Equal("peopleplus2x10", scene.Scene.Focus.Shown?.Name);
    }

    // Every widget Tab reaches in a list is scrolled wholly into view, down the list and back up.
    [Theory]
    [InlineData(Arrangement.Portrait, "openmainstudy")]
    [InlineData(Arrangement.Landscape, "openmainwar")]
    public void AFocusedRowIsScrolledIntoView(Arrangement arrangement, string tab)
    {
        var scene = new MainSceneFixture(language: 1);
        scene.Tree.Arrange(arrangement);
        scene.Click(tab);
        AfterFrame(scene);
        var focus = scene.Scene.Focus;
        float deepest = 0;
        foreach (string key in new[] { KeyboardFocus.NextKey, KeyboardFocus.BackKey })
        {
            var seen = new HashSet<Widget>();
            focus.Move(key);
            while (focus.Shown is Widget on && seen.Add(on))
            {
                if (FocusOrder.ListOf(on) is Widget list)
                {
                    deepest = Math.Max(deepest, list.ScrollOffset);
                    Assert.Equal(WidgetTree.ScreenRect(on), ScreenAudit.VisibleRect(on));
                }
                focus.Move(key);
            }
        }
        Assert.True(deepest > 0, "no row needed scrolling");
    }

    // Tab round the screen: the line shows for each widget what hovering it shows, the reasons of
    // refused buttons included (an empty treasury refuses every build).
    [Theory]
    [InlineData("openmainpeople", false)]
    [InlineData("openmainpeople", true)]
    [InlineData("openmainstudy", false)]
    [InlineData("openmainregion", true)]
    public void TheLineExplainsTheFocusedWidgetAsAHoverDoes(string tab, bool broke)
    {
        var scene = new MainSceneFixture(language: 1);
        if (broke)
        {
            scene.Game.money = 0;
        }
        scene.Click(tab);
        AfterFrame(scene);
        var focus = scene.Scene.Focus;
        var seen = new HashSet<Widget>();
        int explained = 0;
        focus.Move(KeyboardFocus.NextKey);
        while (focus.Shown is Widget on && seen.Add(on))
        {
            AfterFrame(scene);
            string byFocus = scene.Tree.Find(ExplanationLine.LineName)!.Text;
            string? failure = scene.Pointer.HoverOver(scene.Tree, on);
            AfterFrame(scene);
            string byHover = failure is null ? scene.Tree.Find(ExplanationLine.LineName)!.Text : "";
            Assert.True(byHover == byFocus, $"{on.Name}: the hover explains \"{byHover}\", the focus \"{byFocus}\"");
            explained += byFocus.Length > 0 ? 1 : 0;
            scene.Pointer.Reset();
            AfterFrame(scene);
            focus.Move(KeyboardFocus.NextKey);
        }
        Assert.True(explained > 0, "nothing on the screen explains itself");
    }
}
