/*
 * Ties one text to FontManager: Start fits the font if needed and registers for later changes, and
 * OnDestroy withdraws.
 */
using Tarnwick.Core;

namespace Tarnwick.Localize;

/// <summary>Keeps a text in the font of the display language.</summary>
public sealed class FontChangeListener : Component
{
    private bool _registeredOnChangeListener;

    public bool _canChangeFont { get; init; } = true;
    public required Text _tmp { get; init; }
    public string _materialKey { get; init; } = "";

    /// <summary>The language whose font the text comes with.</summary>
    public SystemLanguage _currentLanguage { get; init; } = SystemLanguage.English;

    public Text TMP => _tmp;
    public string MaterialKey => _materialKey;

    protected override void Start()
    {
        // A text with a fixed font is never registered.
        if (!_canChangeFont) return;
        var manager = FontManager.Instance;
        // The text already has the font of its own language, so only another one needs work.
        if (manager.CurrentLanguage != _currentLanguage) manager.ApplyFont(this);
        manager.RegisterListener(this);
        _registeredOnChangeListener = true;
    }

    protected override void OnDestroy()
    {
        // Without this test, destroying an unregistered text could create the manager just to
        // leave it.
        if (_registeredOnChangeListener) FontManager.Instance.UnregisterListener(this);
        _registeredOnChangeListener = false;
    }
}
