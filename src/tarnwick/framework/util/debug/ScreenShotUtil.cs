/*
 * Saves a camera's picture as a PNG file. SaveScene checks its arguments one by one and stops with
 * a logged error at the first bad one. Save then takes the pixels from the camera's target or from
 * a fresh capture, softens small pictures, encodes them and writes the file.
 */
namespace Tarnwick.Util;

public static class ScreenShotUtil
{
    /// <summary>
    /// Added only when the name does not already contain it, in any position.
    /// </summary>
    private const string Extension = ".png";
    private const int SmoothedBelow = 1024;

    public enum EOutputPostProcessing { None, ChangeScale }

    /// <summary>Writes what the camera sees as a square PNG. A camera with a target of its own is read, not rendered.</summary>
    public static void SaveScene(string? folder, string? fileName, Camera? camera, int outputSize)
    {
        if (string.IsNullOrEmpty(folder))
        {
            Fail("폴더 경로가 정상적이지 않습니다.");
            return;
        }

        // Runs before the name and camera are checked, so a later failure still leaves the folder
        // behind.
        Directory.CreateDirectory(folder);
        if (folder.EndsWith('/')) folder = folder[..^1];
        if (string.IsNullOrEmpty(fileName)) Fail("파일 이름이 지정되지 않았습니다.");
        else if (!camera.Exists()) Fail("카메라가 지정되지 않았습니다.");
        else if (Application.Pictures is not { } pictures) Fail("There is no renderer to take the picture.");
        else Save($"{folder}/{fileName}{(fileName.Contains(Extension) ? "" : Extension)}", pictures, camera, outputSize);
    }

    private static void Save(string path, IPictureSource pictures, Camera camera, int size)
    {
        var picture = camera.Target is { } target ? LowerLeftOf(target, size) : pictures.Capture(camera, size, size);
        // The picture already has this size, so nothing is resized. The bilinear step of (size -
        // 1) / size, 511/512 for 512, blends neighbouring pixels slightly.
        if (size < SmoothedBelow) TextureScaleUtil.ChangeScale(picture, size, size, useBilinear: true);
        File.WriteAllBytes(path, pictures.EncodePng(picture));
        Log.Info($"<color=#00ff55>화면 저장을 완료했습니다.</color>\n{path}");
    }

    private static Texture LowerLeftOf(Texture target, int size)
    {
        var square = new Texture(size, size);
        // Copies row by row because the widths may differ. For size 512 and a target of 300 by 800
        // it takes 300 pixels from each of the first 512 rows; the rest of the square is not
        // written.
        for (var y = 0; y < Math.Min(size, target.Height); y++)
        {
            Array.Copy(target.Pixels, y * target.Width, square.Pixels, y * size, Math.Min(size, target.Width));
        }

        return square;
    }

    private static void Fail(string reason) => Log.Error($"[ScreenShotUtil.SaveScene] {reason}");
}
