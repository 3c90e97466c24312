namespace Deckhand.Content;

/// <summary>The JSON files under resources/, each a text resource at its path there, without the extension.</summary>
internal static class EmbeddedText
{
    private const string Folder = "resources/";

    public static IEnumerable<KeyValuePair<string, Func<object>>> All() =>
        from name in typeof(EmbeddedText).Assembly.GetManifestResourceNames()
        where name.StartsWith(Folder, StringComparison.Ordinal)
        let path = Path.ChangeExtension(name[Folder.Length..], null).Replace('\\', '/')
        select KeyValuePair.Create<string, Func<object>>(path, () => Read(name));

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(EmbeddedText).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
