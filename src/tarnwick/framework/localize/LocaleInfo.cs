namespace Tarnwick.Localize;

/// <summary>Gives a text its wording from the locale table.</summary>
public sealed class LocaleInfo : Component
{
    public Text? TMP { get; init; }
    public string LocaleKey { get; init; } = "";

    protected override void Start()
    {
        if (!string.IsNullOrEmpty(LocaleKey)) LocaleHelper.Localize(TMP, LocaleKey);
    }
}
