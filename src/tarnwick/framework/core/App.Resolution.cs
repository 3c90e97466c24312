namespace Tarnwick.Core;

public enum ResolutionType { Native, _720, _900, _1080 }

public sealed partial class App
{
    public static void SetResolution(ResolutionType type)
    {
        if (type == ResolutionType.Native) SetResolutionNactive();
        else SetResolution(type switch { ResolutionType._900 => 900, ResolutionType._1080 => 1080, _ => 720 });
    }

    /// <summary>Gives the display's shorter side this many pixels, unless it has fewer.</summary>
    public static void SetResolution(int resShort)
    {
        var (width, height) = Screen.DisplaySize;
        var ratio = (double)height / width;
        if (Math.Min(width, height) < resShort) SetResolutionNactive();
        else Screen.FullScreenRequest = ratio < 1 ? ((int)(resShort / ratio), resShort) : (resShort, (int)(ratio * resShort));
    }

    public static void SetResolutionNactive() => Screen.FullScreenRequest = Screen.DisplaySize;
}
