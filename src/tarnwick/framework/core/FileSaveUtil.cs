using System.Text;

namespace Tarnwick.Core;

/// <summary>Whole files in the data folder, with names and texts in Base64 if wanted. Failures are logged, not thrown.</summary>
public static class FileSaveUtil
{
    public const bool DEFAULT_ENCODE_OPTION = true;

    private const string NoDataWarning = "[Tarnwick.Core.FileSaveUtil.Save] 저장할 정보가 비어있습니다.";

    /// <summary>Whether the file was written. If not, the earlier one is intact.</summary>
    public static bool Save(
        string? fileName, string? data, bool useEncodeFileName = DEFAULT_ENCODE_OPTION, bool useEncodeData = DEFAULT_ENCODE_OPTION)
    {
        data ??= "";
        if (data.Length == 0 && !string.IsNullOrEmpty(fileName)) Log.Warning(NoDataWarning);
        return SaveBytes(
            fileName, Encoding.UTF8.GetBytes(useEncodeData ? ExtensionMethod.EncodeToBase64(data) : data), useEncodeFileName);
    }

    /// <inheritdoc cref="Save"/>
    public static bool SaveBytes(string? fileName, byte[]? data, bool useEncodeFileName = DEFAULT_ENCODE_OPTION) =>
        WithPath(nameof(Save), fileName, useEncodeFileName, path =>
        {
            if (data is null) Log.Warning(NoDataWarning);
            else AtomicFile.Write(path, data);
            return data is not null;
        });

    /// <summary>Empty where there is no file, or it cannot be read.</summary>
    public static string Load(
        string? fileName, bool useEncodeFileName = DEFAULT_ENCODE_OPTION, bool useEncodeData = DEFAULT_ENCODE_OPTION) =>
        WithPath(nameof(Load), fileName, useEncodeFileName, path =>
        {
            var text = File.Exists(path) ? File.ReadAllText(path) : "";
            return useEncodeData ? ExtensionMethod.DecodeFromBase64(text) : text;
        }) ?? "";

    public static byte[]? LoadBytes(string? fileName, bool useEncodeFileName = DEFAULT_ENCODE_OPTION) =>
        WithPath(nameof(Load), fileName, useEncodeFileName, path => File.Exists(path) ? File.ReadAllBytes(path) : null);

    /// <summary>Moves a file that made no sense, if there is one, to where the next save will not write over it.</summary>
    public static void KeepAside(string fileName, bool useEncodeFileName = DEFAULT_ENCODE_OPTION)
    {
        var aside =
            WithPath(nameof(KeepAside), fileName, useEncodeFileName, path => File.Exists(path) ? AtomicFile.KeepAside(path) : null);
        if (aside is not null) Log.Warning($"[Tarnwick.Core.FileSaveUtil.KeepAside] {fileName} is damaged, and is kept as {aside}.");
    }

    private static T? WithPath<T>(string operation, string? fileName, bool useEncodeFileName, Func<string, T> work)
    {
        if (string.IsNullOrEmpty(fileName))
        {
            Log.Error($"[Tarnwick.Core.FileSaveUtil.{operation}] 파일명이 비어있습니다.");
            return default;
        }

        if (Application.DataFolder is not { } folder) return default;
        try
        {
            return work($"{folder}/{(useEncodeFileName ? ExtensionMethod.EncodeToBase64(fileName) : fileName)}");
        }
        catch (Exception exception) when (exception is FormatException or ArgumentException || AtomicFile.IsFileFailure(exception))
        {
            Log.Error($"[FileSaveUtil - {operation}] {exception.Message}\n\n{exception.StackTrace}");
            return default;
        }
    }
}
