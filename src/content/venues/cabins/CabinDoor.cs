/*
 * Builds the cabin's door with its trigger, leaves and doormat, and separately the hidden sign
 * above the doorway. Both methods return the object that the cabin hands to its RoomParent. The
 * leaves open by a blend shape between two meshes from the same method.
 */
namespace Deckhand.Content;

/// <summary>A cabin's sliding half-doors, its numbered doormat, and the sign that asks for a steward.</summary>
internal static class CabinDoor
{
    private const float LeafWidth = Cabin.DoorWidth / 2;

    public static SceneObject Build(Site cabin, int number)
    {
        var (door, palette) = (cabin.Child("Door", Cabin.Wall / 2, Cabin.DoorZ), cabin.Palette);
        door.Trigger(2, Cabin.DoorWidth - 0.6f, x: 0.3f);
        // The mesh is the closed door and the blend shape the open one. A blend shape pairs
        // vertices, so Leaves has to draw the same pieces at either openness.
        var leaves = door.Child("Leaves")
            .Add(new MeshRenderer(Leaves(palette, 0)) { BlendShape = Leaves(palette, 1), Shadow = Shadow.None });
        door.Add(new door_Opening { skinnedMesh = leaves });

        // Negative x puts the mat on the promenade side of the door.
        var mat = door.Child("Doormat", -0.8f).Object.AddDecal("Number", 0.03f);
        mat.AddImage(Sprite.RoundedBox(30), new(112, 190), Paint.Cream);
        mat.AddImage(Sprite.RoundedBox(22), new(94, 172), palette.Secondary);
        mat.AddText($"{number}", 76, 90);
        return door;
    }

    public static SceneObject AddCleanSign(Site cabin)
    {
        var board = cabin.Object.AddBillboard("Clean sign", cabin.At(Cabin.Wall / 2, Cabin.DoorZ, y: 1.5f), order: -1).Hidden();
        var sign = board.AddImage(Sprite.RoundedBox(30), new(112)).Owner;
        sign.AddImage(Sprite.RoundedBox(22), new(96), Paint.Orange);
        sign.AddImage(Icons.Broom, new(84));
        sign.Add(new PopIn());
        return board;
    }

    // Open, they are folded away into the door posts.
    private static Mesh Leaves(Palette palette, float openness) => MeshBuilder.Make(mesh =>
    {
        var width = LeafWidth * (1 - 0.9f * openness);
        foreach (var side in new[] { -1, 1 })
        {
            // Keeps the outer edge fixed at 1.2: closed, a leaf is 1.2 wide and centred at 0.6;
            // open, 0.12 wide and centred at 1.14.
            var z = side * (LeafWidth - width / 2);
            mesh.Block(new(0, 0.08f, z), new(0.18f, 0.95f, width - 0.03f), palette.Wood, 0.04f)
                .Block(new(0, 1.03f, z), new(0.24f, 0.08f, width - 0.03f), palette.Highlight, 0.03f);
        }
    });
}
