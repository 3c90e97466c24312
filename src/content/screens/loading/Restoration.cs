namespace Deckhand.Content;

/// <summary>A ship that opens brings its purchases back one pad after another, which is not for the player to see.</summary>
internal static class Restoration
{
    // Far longer than one pad takes to bring on the next, and long enough for the last thing to have grown.
    private const float QuietTime = 0.3f;
    private const float LongestWait = 3;

    /// <summary>Lasts until the pads on deck have stopped changing.</summary>
    public static IEnumerator<Wait> Finish()
    {
        List<PaymentPad> seen = [];
        for (float waited = 0, quiet = 0; quiet < QuietTime && waited < LongestWait; waited += Time.Delta)
        {
            var pads = Scenes.FindAll<PaymentPad>();
            (quiet, seen) = (pads.SequenceEqual(seen) ? quiet + Time.Delta : 0, pads);
            yield return Wait.Frame;
        }
    }
}
