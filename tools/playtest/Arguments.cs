namespace Deckhand.Playtest;

/// <summary>The "--name value" pairs that follow a verb.</summary>
public sealed class Arguments(string[] words)
{
    /// <exception cref="ArgumentException">The value is not a whole number.</exception>
    public int Number(string name, int fallback) =>
        ValueOf(name) is not { } text ? fallback : int.TryParse(text, out var number) ? number : throw Unfit(name, text);

    /// <exception cref="ArgumentException">The value is none of the choices.</exception>
    public T Choice<T>(string name, T fallback) where T : struct, Enum =>
        ValueOf(name) is not { } text ? fallback : Enum.TryParse<T>(text, ignoreCase: true, out var choice)
            ? choice
            : throw Unfit(name, text);

    private static ArgumentException Unfit(string name, string text) => new($"--{name} cannot be \"{text}\".");

    private string? ValueOf(string name) => Array.IndexOf(words, $"--{name}") is >= 0 and var at
        ? words.ElementAtOrDefault(at + 1) ?? ""
        : null;
}
