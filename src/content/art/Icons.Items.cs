/*
 * Supplies the picture for each pickable item and for each wish a guest's bubble can show. Pose
 * chooses a view for every item once, when the class is initialised, and the results stay in an
 * array that the item lookup indexes. The wish lookup mostly forwards to that array, with meat,
 * fish and lobster mapped to their cooked forms, and throws for a wish it doesn't list.
 */
namespace Deckhand.Content;

public static partial class Icons
{
    /// <summary>
    /// Enum.GetValues returns values in ascending order, and the lookup below uses the value itself
    /// as the index. The enum must therefore count up from 0 without gaps or duplicates, or items
    /// would get each other's icons.
    /// </summary>
    private static readonly ModelSprite[] ItemIcons = Array.ConvertAll(Enum.GetValues<Pickable_Objects>(), Pose);

    public static ModelSprite Of(Pickable_Objects kind) => ItemIcons[(int)kind];

    /// <summary>What a guest's bubble shows.</summary>
    public static ModelSprite Of(Canvas_Images wish) => wish switch
    {
        Canvas_Images.Key => Key,
        Canvas_Images.MovieTicket => Ticket,
        Canvas_Images.SunCream => Of(Pickable_Objects.SunsCream),
        Canvas_Images.Towel => Of(Pickable_Objects.Towel),
        Canvas_Images.SwimTube => Of(Pickable_Objects.SwimTube),
        Canvas_Images.Cocktail => Of(Pickable_Objects.Cocktail),
        Canvas_Images.MusicDisk => Of(Pickable_Objects.MusicDisk),
        Canvas_Images.Coke => Of(Pickable_Objects.Coke),
        Canvas_Images.Burger => Of(Pickable_Objects.Burger),
        Canvas_Images.Meat => Of(Pickable_Objects.CookedMeat),
        Canvas_Images.Tea => Of(Pickable_Objects.Tea),
        Canvas_Images.CasinoChip => Of(Pickable_Objects.CasinoChip),
        Canvas_Images.HairDryer => Of(Pickable_Objects.HairDryer),
        Canvas_Images.Fish => Of(Pickable_Objects.CookedFish),
        Canvas_Images.Lobster => Of(Pickable_Objects.CookedLobster),
        Canvas_Images.Popcorn => Of(Pickable_Objects.Popcorn),
        Canvas_Images.Pepsi => Of(Pickable_Objects.Pepsi),
        _ => throw new ArgumentOutOfRangeException(nameof(wish)),
    };

    /// <summary>Shows each item from its best side. What had to be squat to fit a stack gets its height back.</summary>
    private static ModelSprite Pose(Pickable_Objects kind)
    {
        Mesh Model() => ItemModels.Of(kind);

        // Returns a function rather than a mesh, as Portrait takes one. The model is added inside
        // a scope that scales y alone, so its footprint stays the same.
        Func<Mesh> Taller(float times) => () => MeshBuilder.Make(mesh =>
        {
            using (mesh.At(default, Quaternion.Identity, new(1, times, 1))) mesh.Add(Model());
        });

        // A kind not named here falls to the last arm and is seen from steeply above, which suits
        // flat things; a tall new item needs its own arm.
        return kind switch
        {
            Pickable_Objects.Towel => Portrait(Model, above: 28, yaw: 48),
            Pickable_Objects.SunsCream => Portrait(Model, above: 62, roll: -18),
            Pickable_Objects.Burger => Portrait(Taller(1.4f), above: 14),
            Pickable_Objects.Coke or Pickable_Objects.Pepsi or Pickable_Objects.CokeCan =>
                Portrait(Taller(1.45f), above: 16, roll: -8),
            Pickable_Objects.Cocktail or Pickable_Objects.Popcorn => Portrait(Taller(1.3f), above: 16),
            Pickable_Objects.MusicDisk => Portrait(() => Supplies.Record, above: 80),
            Pickable_Objects.CasinoChip => Portrait(() => Supplies.Chip(Paint.Red), above: 62, roll: 15),
            Pickable_Objects.CokeBundle or Pickable_Objects.CasinoChipBundle => Portrait(Model, above: 30, yaw: 25),
            Pickable_Objects.Tea or Pickable_Objects.Cup => Portrait(Model, above: 28),
            Pickable_Objects.RawMeat or Pickable_Objects.CookedMeat or Pickable_Objects.SwimTube =>
                Portrait(Model, above: 60, roll: 12),
            _ => Portrait(Model, above: 76, roll: -15),
        };
    }
}
