using System.Reflection;

namespace Deckhand.Desktop;

/// <summary>Takes the font file out of the package that carries it.</summary>
internal static class TypefaceFile
{
    // The resource is the length of an index, the index (a version, a count, then path, offset and size of each file), and the files.
    public static byte[] Read()
    {
        var package = Assembly.LoadFrom(Path.Combine(AppContext.BaseDirectory, "Avalonia.Fonts.Inter.dll"));
        using var reader = new BinaryReader(package.GetManifestResourceStream("!AvaloniaResources")!);
        var filesStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (!path.EndsWith("/Inter-Bold.ttf", StringComparison.Ordinal)) continue;
            reader.BaseStream.Position = filesStart + offset;
            return reader.ReadBytes(size);
        }

        throw new FileNotFoundException("The typeface package holds no Inter Bold.");
    }
}
