namespace Deckhand.Content;

public static class Fleet
{
    /// <summary>In the order of the voyage, which is the order of their scenes.</summary>
    public static IReadOnlyList<ShipDesign> Ships { get; } = [IslandHopper.Design, CasinoLiner.Design, Flagship.Design];
}
