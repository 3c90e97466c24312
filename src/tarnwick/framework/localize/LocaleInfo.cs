namespace Tarnwick.Localize;

/// <summary>Gives a text its wording from the locale table.</summary>
public sealed class LocaleInfo : Component
{
    public Text? _tmp { get; init; }
    public string _localeKey { get; init; } = "";

    protected override void Start()
    {
        if (!string.IsNullOrEmpty(_localeKey)) LocaleHelper.Localize(_tmp, _localeKey);
    }
}
