namespace Deckhand.Content;

/// <summary>Carries its object aft with the sea, rocking it, and brings it back far ahead once it is out of sight.</summary>
internal sealed class Drifting : Component
{
    public required float Speed { get; init; }
    public required float Astern { get; init; }
    public required float Ahead { get; init; }

    /// <summary>Degrees to either side.</summary>
    public float Roll { get; init; }

    protected override void Update()
    {
        var place = Owner.LocalPosition;
        place.Z = Astern + Maths.Repeat(place.Z - Speed * Time.Delta - Astern, Ahead - Astern);
        Owner.LocalPosition = place;
        if (Roll == 0) return;
        var swell = (float)(Time.Now * 0.3 % 2) + place.X;
        Owner.LocalRotation = Quaternion.Euler(Ease.Wave(swell * 1.5f) * Roll / 2, 0, Ease.Wave(swell) * Roll);
    }
}
