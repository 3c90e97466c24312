/*
 * Assembles one cabin from its bed, toilet, curtain, door, interiors and walls, and registers it
 * with the rooms area. Build makes the fixtures first, since the shifters and the RoomParent refer
 * to them, and adds the refit pad last, since that needs the finished room. Sell is a separate
 * step on the same plot, left out for a cabin that is free from the start. Positions are measured
 * from the plot's corner: x runs from the promenade wall outboard, z forward.
 */
namespace Deckhand.Content;

/// <summary>One cabin: a room by the promenade with its fixtures along the forward wall, and a balcony outboard.</summary>
internal sealed record Cabin(RoomParent Room, Offer Refit)
{
    public const float Length = 8;
    public const float Width = 9.6f;
    public const float Wall = 0.3f;
    public const float DoorZ = 2.4f;
    public const float DoorWidth = 2.4f;
    public const float WindowX = 4.2f;

    private const float BedZ = 6.05f;
    private const float ToiletZ = 6.9f;
    /// <summary>
    /// Negative, so that the pads lie outside the door wall, on the promenade.
    /// </summary>
    private const float PadX = -PadFace.Size / 2 - 0.12f;
    private const int RearrangingShip = 3;

    /// <summary>
    /// By level, on the ship whose cabins are rearranged as they grow grander. Elsewhere the last holds throughout.
    /// </summary>
    private static readonly (float Bed, float Toilet)[] Places = [(6.4f, 1.1f), (6.8f, 1.8f), (7.1f, 2)];

    public static Sprite Icon { get; } = Icons.Portrait(() => MeshBuilder.Make(CabinBed.DrawSample), above: 35, yaw: 150);

    public static Cabin Build(Site plot, int number, RoomsArea area, RoomHelper steward)
    {
        var (cabin, styles) = (plot.Child($"Cabin {number}"), CabinStyle.Of(plot.Ship));
        var rearranges = plot.Ship.Design.Number == RearrangingShip;
        // Where nothing is rearranged, the fixtures stand in the last, grandest places from the
        // start.
        var (bedX, toiletX) = rearranges ? Places[0] : Places[^1];
        var bed = CabinBed.Build(cabin.Child("Bed", bedX, BedZ), styles);
        var toilet = CabinToilet.Build(cabin.Child("Toilet", toiletX, ToiletZ), styles);
        var curtain = CabinCurtain.Build(cabin.Child("Window", WindowX, Length - Wall), styles);

        var looks = styles.Select(style => CabinInterior.Build(cabin, style, number)).ToList();
        // Level 0 is skipped because Build has already put the fixtures there. Places is indexed
        // by level, so the rearranging ship can have no more styles than Places has entries.
        for (var level = 1; rearranges && level < looks.Count; level++)
        {
            // The two lists are matched by index, bed first. At level 1 the bed goes from x 6.4 to
            // 6.8 and the toilet from 1.1 to 1.8, while their z stays the same.
            looks[level].Child("Removal").Add(new Objects_Shifter
            {
                objectsToShift = [bed.Place, toilet.Place],
                shiftPositions =
                [
                    cabin.Child("Bed's place", Places[level].Bed, BedZ),
                    cabin.Child("Toilet's place", Places[level].Toilet, ToiletZ),
                ],
            });
        }

        AddWalls(cabin);
        var middle = cabin.Child("Middle", Width / 2, Length / 2);
        middle.Trigger(Width - 2, Length - 1, onlyFor: Tags.Player);
        middle.Add(new InRoomCameraTilt());

        // The room's levels, the bed's and the curtain's are all built from the same styles in the
        // same order, so one index means the same level in each.
        var room = area.AddRoom(cabin.Add(new RoomParent
        {
            roomNum = number,
            roomsArea = area,
            roomHelper = steward,
            roomGatePoint = CabinDoor.Build(cabin, number),
            CleanSign = CabinDoor.AddCleanSign(cabin),
            roomLevels = [.. looks.Select(look => look.Object)],
            Bed = bed.Marker,
            bed_Controller = bed.Fixture,
            bedLevels = bed.Looks,
            curtain_Controller = curtain.Fixture,
            curtaiLevels = curtain.Looks,
            toilet_seat_obj = toilet.Marker,
            toilet_Controller = toilet.Fixture,
            toiletCleanLevels = toilet.CleanLooks,
            toiletDirtyLevels = toilet.DirtyLooks,
        }));
        return new(room, Pads.Refit(cabin, PadX, 5.6f, Icon, room, middle));
    }

    /// <summary>Leaves the plot vacant until the pad at the door has been paid.</summary>
    public Offer Sell(Site plot) =>
        Pads.Unlock(plot, $"Cabin{Room.roomNum}", PadX, DoorZ, Icon, Room.Owner, VacantCabin.Build(plot, Room.roomNum));

    private static void AddWalls(Site cabin)
    {
        // The door wall is made of two pieces, from 0 to 1.2 and from 3.6 to 8, which leaves the
        // doorway open between them.
        const float Aft = DoorZ - DoorWidth / 2, Forward = DoorZ + DoorWidth / 2;
        cabin.Solid(Wall / 2, Aft / 2, Wall, Aft);
        cabin.Solid(Wall / 2, (Forward + Length) / 2, Wall, Length - Forward);
        cabin.Solid(Width / 2, Wall / 2, Width, Wall);
        cabin.Solid(Width / 2, Length - Wall / 2, Width, Wall);

        // The balcony is only to be looked at.
        var balcony = DeckPlan.PlotWidth + 0.5f - (Width - Wall);
        // Starts at the inner face of the outboard wall, 9.3, and ends half a unit beyond the
        // plot, so it also stands in for that wall.
        cabin.Solid(Width - Wall + balcony / 2, Length / 2, balcony, Length);
    }
}
