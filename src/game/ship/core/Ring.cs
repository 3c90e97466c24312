namespace Deckhand.Game;

/// <summary>The ring that somebody fills by staying put for a second.</summary>
public static class Ring
{
    private const float Full = 0.99f;
    private const float Growth = 1f / 60;

    /// <summary>One physics step of filling. True from the step that finds the ring full.</summary>
    public static bool Advance(Image ring)
    {
        if (ring.FillAmount >= Full) return true;
        ring.FillAmount += Growth;
        return false;
    }
}
