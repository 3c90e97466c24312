namespace Deckhand.Content;

/// <summary>A mat that stands in for a pad until the player has reached a star level.</summary>
/// <param name="Offer">The pad's offer. Opening it now shows the mat.</param>
public sealed record StarGate(Offer Offer, Star_Based_UnlockMat Mat)
{
    public static StarGate Before(Site plot, Offer offer, int level)
    {
        var entry = plot.Child("Star gate offer").Hidden();
        entry.Object.Position = offer.Entry.Position;
        var gate = entry.Child("Star gate");
        var (face, size) = (gate.Object.AddDecal("Face", 0.052f), new Vector2(PadFace.Size / Widgets.WorldScale));
        face.AddImage(Sprite.RoundedBox(34), size, Paint.Gold);
        face.AddImage(Sprite.RoundedBox(24), size - new Vector2(22), Paint.Purple).BottomColor = Paint.Navy;
        face.AddImage(Icons.Star, new(190), position: new(0, 6));
        face.AddText(level.ToString(), 84, 120);
        face.AddImage(Icons.Lock, new(84), position: new(78, -74));
        return new(
            offer with { Entry = entry },
            gate.Add(new Star_Based_UnlockMat { Required_Star_Level = level, Next_UnlockableObj = offer.Entry, Visual = face }));
    }
}
