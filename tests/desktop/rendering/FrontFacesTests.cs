/*
 * Checks that FrontFaces judges each face against the eye of the bone it belongs to.
 */
namespace Deckhand.Desktop.Tests;

public class FrontFacesTests
{
    [Fact]
    public void Each_bone_keeps_the_faces_that_its_own_eye_sees()
    {
        var mesh = Jointed.Welded(Content.MeshBuilder.Make(boxes =>
        {
            boxes.Box(default, Vector3.One, Color.White, round: 0);
            using (boxes.OnBone(1)) boxes.Box(default, Vector3.One, Color.White, round: 0);
        }));
        var kept = new int[mesh.Indices.Length];

        // The eyes are indexed by bone. Bone 0's is straight above its box and sees the top, while
        // bone 1's sees the +X and -Z sides.
        var count = new FrontFaces(mesh).Pick(0, kept.Length, [new(0, 5, 0, 1), new(5, 0, -5, 1)], kept);

        Assert.Equal(
            [(0, Vector3.UnitY), (1, Vector3.UnitX), (1, -Vector3.UnitZ)],
            kept[..count].Select(i => ((int)mesh.Vertices[i].Bone, mesh.Vertices[i].Normal)).Distinct());
    }
}
