namespace Deckhand.Engine;

/// <summary>A typeface. <paramref name="read"/> gives its TrueType file when the renderer first needs it.</summary>
public sealed class Font(string name, Func<byte[]>? read = null)
{
    /// <summary>The typeface that comes with the renderer.</summary>
    public static Font Default { get; } = new("Default");

    public string Name => name;

    /// <summary>Null for a font that is drawn with the default typeface.</summary>
    public byte[]? ReadFile() => read?.Invoke();
}

/// <summary>A style of lettering that many texts share. The width is a share of the text's size.</summary>
public sealed record FontMaterial(Color OutlineColor, float OutlineWidth);
