using Tarnwick.Core;

namespace Tarnwick.Localize;

/// <summary>Keeps a text in the font of the display language.</summary>
public sealed class FontChangeListener : Component
{
    private bool _registeredOnChangeListener;

    public bool CanChangeFont { get; init; } = true;
    public required Text TMP { get; init; }
    public string MaterialKey { get; init; } = "";

    /// <summary>The language whose font the text comes with.</summary>
    public SystemLanguage CurrentLanguage { get; init; } = SystemLanguage.English;

    protected override void Start()
    {
        if (!CanChangeFont) return;
        var manager = FontManager.Instance;
        if (manager.CurrentLanguage != CurrentLanguage) manager.ApplyFont(this);
        manager.RegisterListener(this);
        _registeredOnChangeListener = true;
    }

    protected override void OnDestroy()
    {
        if (_registeredOnChangeListener) FontManager.Instance.UnregisterListener(this);
        _registeredOnChangeListener = false;
    }
}
