using Raylib_cs;
using Statecraft.Core;
using Statecraft.Desktop.App;
using Statecraft.Desktop.Layout;

namespace Statecraft.Desktop.Tests;

// The window's key table against the bindings and the layouts: every key a binding may name is a
// key of the keyboard, and every key a button answers is an action a key can be bound to.
public class KeyTableTests
{
    [Fact]
    public void Every_key_a_binding_names_is_a_keyboard_key_and_no_keyboard_key_has_two_names()
    {
        Assert.Equal(KeyChord.Keys.Order(StringComparer.Ordinal), KeyboardChords.Names.Select(n => n.Name).Distinct().Order(StringComparer.Ordinal));
        Assert.Equal(KeyboardChords.Names.Length, KeyboardChords.Names.Select(n => n.Key).Distinct().Count());
    }

    [Theory]
    [InlineData(KeyboardKey.Kp1, "1")]
    [InlineData(KeyboardKey.One, "1")]
    [InlineData(KeyboardKey.KpEnter, "Enter")]
    [InlineData(KeyboardKey.Escape, "Esc")]
    [InlineData(KeyboardKey.LeftBracket, "LeftBracket")]
    [InlineData(KeyboardKey.F12, "F12")]
    public void The_keypad_and_the_main_keys_share_their_names(KeyboardKey key, string name) =>
        Assert.Contains((key, name), KeyboardChords.Names);

    [Theory]
    [InlineData("main")]
    [InlineData("mainloading")]
    [InlineData("tutorial")]
    public void Every_key_a_button_answers_is_an_action_a_key_is_bound_to(string scene)
    {
        var answered = SceneLayout.Load(TestPaths.LayoutRoot, scene).Widgets.SelectMany(w => w.Keys).Distinct().ToList();

        Assert.NotEmpty(answered);
        Assert.All(answered, name => Assert.True(KeyActions.Find(name) is not null, $"{scene}: no action is named {name}"));
    }
}
