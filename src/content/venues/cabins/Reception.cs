/*
 * Sets up the desk, its staff, the queue, two cash piles and the RoomsArea that ties them to the
 * lift. The staff's place has to exist first, because both the player's starting position and the
 * area are derived from it. Desk parts and queue points are relative to the desk, while the piles
 * are placed on the deck.
 */
namespace Deckhand.Content;

/// <summary>The desk on the centre line, with its queue aft of it and a pile at each end.</summary>
/// <param name="Receptionist">Hidden until an upgrade brings her.</param>
internal sealed record Reception(RoomsArea Area, SceneObject Receptionist)
{
    private const float DeskZ = 15.7f;
    private const float DeskWidth = 4.4f;
    private const float DeskDepth = 1.1f;
    private const float DeskHeight = 0.95f;
    private const float PileX = 4.4f;
    private const int QueueLength = 4;
    private const float QueueSpacing = 1.8f;

    public static Reception Build(Site deck, Lift lift, float corridorLength)
    {
        var desk = deck.Child("Desk", z: DeskZ);
        desk.Draw("Counter", mesh => DrawDesk(mesh, deck.Palette));
        desk.Draw("Carpet", mesh => DrawCarpet(mesh, deck.Palette), Shadow.None);
        // A box 3.3 wide and a circle of radius 0.55 at each end add up to the full 4.4, matching
        // the rounded outline that is drawn.
        desk.Solid(0, 0, DeskWidth - DeskDepth, DeskDepth);
        foreach (var side in new[] { -1, 1 }) desk.Solid(side * (DeskWidth - DeskDepth) / 2, 0, DeskDepth / 2);

        var (place, clerk) = DeskStaff.Build(desk, Icons.Key, "Receptionist", Looks.Receptionist, captainsSide: 1);
        deck.Ship.Player.Owner.Position = place.Object.Position + new Vector3(-DeskStaff.PlaceX, 0, 2.5f);

        // A night is paid for on stepping out of the cabin, whichever way the guest goes next.
        var corridor = deck.Ship.Plan.PromenadeHalfWidth;
        // This pile is given the corridor as a zone, centred on x = 0 and starting where the lobby
        // ends. The one at the other end of the desk goes to the area instead.
        Cash.Pile(deck, -PileX, DeskZ, new Rect(-corridor, CabinDeck.LobbyLength, 2 * corridor, corridorLength));
        var area = deck.Add(new RoomsArea
        {
            instantiatePoint = lift.Arrival,
            departPoint = lift.Departure,
            reception = place,
            cashPile = Cash.Pile(deck, PileX, DeskZ),
        });
        // Filled from the back, so the last point added is the one at the desk.
        for (var i = QueueLength - 1; i >= 0; i--) area.Queue.Add(desk.Child("Queue point", z: QueueZ(i)), seat_state.Empty);
        return new(area, clerk.Object);
    }

    /// <summary>
    /// Counts from 0 at the desk, each place 1.8 further aft. Queue points and floor marks both use
    /// it, which keeps guests standing on their marks.
    /// </summary>
    private static float QueueZ(int fromFront) => -DeskStaff.ArmsLength - fromFront * QueueSpacing;

    private static void DrawCarpet(MeshBuilder mesh, Palette palette)
    {
        mesh.Disc(new(0, 0.022f, 0), 3.15f, palette.Highlight, sides: 40)
            .Disc(new(0, 0.026f, 0), 3, Paint.Cream, sides: 40)
            .Disc(new(0, 0.03f, 0), 2.75f, palette.Secondary, sides: 40)
            .Flat(Outlines.Star(2.7f, 1.5f, 12), 0.034f, palette.Secondary.Lighter(0.25f));
        // At 0.04 the marks clear the carpet's highest layer, the star at 0.034.
        for (var i = 0; i < QueueLength; i++) mesh.Disc(new(0, 0.04f, QueueZ(i)), 0.55f, Paint.Cream, inner: 0.45f);
    }

    private static void DrawDesk(MeshBuilder mesh, Palette palette)
    {
        const float Top = DeskHeight + 0.14f;
        mesh.Extrude(Outline(0), 0, 0.16f, palette.Highlight)
            .Extrude(Outline(-0.12f), 0.16f, DeskHeight, palette.Wood)
            .Extrude(Outline(0.14f), DeskHeight - 0.08f, DeskHeight, palette.Highlight);
        using (mesh.Glossy(0.4f)) mesh.Extrude(Outline(0.2f), DeskHeight, Top, Paint.White, 0.04f);
        // Nine panels from x = -1.52 to 1.52, half sunk into the front of the wooden body.
        for (var i = -4; i <= 4; i++) mesh.Block(new(i * 0.38f, 0.22f, -0.5f), new(0.26f, 0.58f, 0.08f), palette.Primary, 0.03f);

        // The bell, the guest book, a tray of keys and flowers.
        using (mesh.Glossy())
        {
            mesh.Cylinder(new(0.35f, Top, -0.2f), 0.22f, 0.05f, Paint.Navy, sides: 10)
                .Ball(new(0.35f, Top + 0.05f, -0.2f), 0.18f, Paint.Gold)
                .Ball(new(0.35f, Top + 0.26f, -0.2f), 0.05f, Paint.Gold, 5);
        }

        using (mesh.At(new(-0.8f, Top, 0), 8))
        {
            mesh.Block(default, new(0.9f, 0.04f, 0.62f), palette.Accent, 0);
            // Two pages 0.39 wide, set 0.21 off the middle, leave a gap of 0.03 as the book's
            // spine.
            foreach (var x in new[] { -0.21f, 0.21f }) mesh.Block(new(x, 0.04f, 0), new(0.39f, 0.05f, 0.54f), Paint.Cream, 0.02f);
        }

        mesh.Block(new(1.4f, Top, 0), new(1.1f, 0.07f, 0.7f), palette.Primary, 0.03f);
        foreach (var x in new[] { 1.18f, 1.62f })
        {
            using (mesh.At(new(x, Top + 0.1f, 0), Quaternion.Euler(90, 0, 0), new(0.5f))) mesh.Add(Symbols.Key);
        }

        mesh.Cone(new(-1.8f, Top, 0), 0.12f, 0.2f, 0.3f, palette.Primary, 8);
        using (mesh.At(new(-1.8f, Top + 0.34f, 0), 0, 0.55f)) mesh.Bouquet();

        // The margin is added to the whole width and depth, so each side moves by half of it;
        // -0.12 draws the body in by 0.06. The corner radius stays just under half the depth,
        // which makes the ends almost semicircles.
        static Vector2[] Outline(float margin) =>
            Outlines.RoundedRect(new(DeskWidth + margin, DeskDepth + margin), (DeskDepth + margin) * 0.48f);
    }
}
