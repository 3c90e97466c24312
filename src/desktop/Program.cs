using Deckhand.Content;
using Deckhand.Desktop;

using var window = new Window(waitsForDisplay: true);
using var speakers = Speakers.Open();
try
{
    Screen.Size = Window.Size;
    Runtime.Launch(GameContent.Options() with
    {
        DataFolder = DataFolder(),
#if DEBUG
        IsDevelopment = true,
#endif
        LogListener = entry => (entry.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(entry),
        Audio = speakers?.Mixer,
        Pictures = window.Renderer,
        Browser = Browser.Open,
    });
    new GameLoop(window, speakers?.Mixer).Run();
    return 0;
}
catch (SaveInUseException inUse)
{
    Console.Error.WriteLine(inUse.Message);
    return 1;
}
finally
{
    Runtime.Shutdown();
}

// On Linux this follows XDG_DATA_HOME.
static string DataFolder() => Path.Combine(
    Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
    "Deckhand");
