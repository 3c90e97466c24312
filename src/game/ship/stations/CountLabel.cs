namespace Deckhand.Game;

/// <summary>Writes "3/12" on a label, but only when that has changed.</summary>
internal struct CountLabel
{
    private int? _shown;

    public void Show(Text label, int count, int outOf)
    {
        if (_shown == count) return;
        _shown = count;
        label.Value = $"{count}/{outOf}";
    }
}
