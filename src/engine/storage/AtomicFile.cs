namespace Deckhand.Engine;

/// <summary>File operations that leave either the old state or the new one, whenever the process dies.</summary>
public static class AtomicFile
{
    /// <summary>
    /// Replaces the file at <paramref name="path"/>, whose old content moves to <paramref name="backup"/> if that is given.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> content, string? backup = null)
    {
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        if (backup is not null && File.Exists(path)) File.Replace(temporary, path, backup);
        else File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Moves a damaged file to a name that nothing will write over, and returns that name.</summary>
    public static string KeepAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
        File.Move(path, aside);
        return aside;
    }

    /// <summary>Whether the disk or its permissions are to blame for <paramref name="exception"/>.</summary>
    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
