namespace Deckhand.Content;

/// <summary>The square between the cabins and the venues.</summary>
public static class Plaza
{
    public const float Length = 10;

    public static void Build(Site plaza) => plaza.Ship.Tutorial.mapIcon = plaza.Child("Map");
}
