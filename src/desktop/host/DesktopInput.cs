using Raylib_cs;

namespace Deckhand.Desktop;

/// <summary>Tells the engine about the keyboard, and about the mouse as a finger.</summary>
internal static class DesktopInput
{
    private static readonly (Key Ours, KeyboardKey Theirs)[] Keys =
        Array.ConvertAll(Enum.GetValues<Key>(), key => (key, Enum.Parse<KeyboardKey>(key.ToString())));

    private static readonly MouseButton[] Buttons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];

    public static void Poll()
    {
        X11Clicks.Report();
        Raylib.PollInputEvents();

        // A key may have gone down and up again since the last look.
        while (Raylib.GetKeyPressed() is var struck and not 0)
        {
            foreach (var (ours, theirs) in Keys)
            {
                if ((int)theirs == struck) Input.ReportKey(ours, isDown: true);
            }
        }

        foreach (var (ours, theirs) in Keys) Input.ReportKey(ours, Raylib.IsKeyDown(theirs));
        var touches = 0;
        foreach (var button in Buttons) touches += Raylib.IsMouseButtonDown(button) ? 1 : 0;
        var mouse = Raylib.GetMousePosition();
        Input.TouchCount = touches;
        Input.ReportPointer(new(mouse.X, Window.Size.Y - mouse.Y), isDown: touches > 0);
    }
}
