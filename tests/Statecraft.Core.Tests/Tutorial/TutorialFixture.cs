using Statecraft.Core.Platform;

namespace Statecraft.Core.Tests.Tutorial;

// A tutorial scene just opened on the headless platform. The tutorial keeps no class-level state.
internal static class TutorialFixture
{
    // The language is the start menu's, which outlives a test; each tutorial opens in a chosen one.
    public static (Core.Tutorial Tutorial, HeadlessPlatform Platform) Opened(int language = 0)
    {
        GameFixture.ResetMenu(language: language);
        var platform = new HeadlessPlatform(1);
        var tutorial = new Core.Tutorial(platform);
        tutorial.StartUp();
        return (tutorial, platform);
    }

    // Calls a handler by its public name, so a renamed handler fails the test.
    public static void Press(Core.Tutorial tutorial, string handler) =>
        (typeof(Core.Tutorial).GetMethod(handler, Type.EmptyTypes)
            ?? throw new MissingMethodException(nameof(Core.Tutorial), handler)).Invoke(tutorial, null);

    public static int Field(Core.Tutorial tutorial, string name) => (int)FieldInfo(name).GetValue(tutorial)!;

    public static void SetField(Core.Tutorial tutorial, string name, int value) => FieldInfo(name).SetValue(tutorial, value);

    private static System.Reflection.FieldInfo FieldInfo(string name) =>
        typeof(Core.Tutorial).GetField(name) ?? throw new MissingFieldException(nameof(Core.Tutorial), name);
}
