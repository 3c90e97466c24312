/*
 * Builds a bin with a hinged lid and puts the point where it is used in front of it. The bin, its
 * lid and the point hang together, so one position and yaw place them all. The Trash_Can component
 * sits on the point and is handed the spot inside the bin, the puff and the animator that swings
 * the lid. The caller gets the point back to pass on to a helper.
 */
namespace Deckhand.Content;

/// <summary>A bin with a flapping lid.</summary>
public static class TrashCan
{
    private const float Radius = 0.5f;
    private const float Height = 1.1f;
    private const float Reach = 1.3f;

    /// <summary>The bin stands at (x, z) and is used from the side it faces. Returns the point there, for a helper.</summary>
    public static SceneObject Build(Site parent, float x, float z, float yaw = 180)
    {
        var bin = parent.Child("Trash can", x, z, yaw);
        bin.Solid(0, 0, Radius);
        bin.Draw("Bin", mesh => mesh
            .Cone(default, Radius * 0.8f, Radius, Height, Paint.Leaf)
            .Ring(new(0, Height, 0), Radius, 0.06f, Paint.White)
            .Ring(new(0, Height * 0.4f, 0), Radius * 0.88f, 0.04f, Paint.White)
            .Disc(new(0, Height + 0.01f, 0), Radius, Paint.Ink, sides: 14));
        // The hinge sits at the back rim and the lid is drawn one radius forward of it, so the lid
        // covers the bin yet turns about its edge. Drawn around its own middle, it would spin in
        // place.
        var lid = bin.Child("Hinge", z: -Radius, y: Height + 0.04f);
        lid.Draw("Lid", mesh => mesh
            .Cylinder(new(0, 0, Radius), Radius + 0.06f, 0.2f, Paint.Green, 0.16f)
            .Box(new(0, 0.24f, Radius), new(0.36f, 0.1f, 0.12f), Paint.White), Shadow.None);

        // Local +z is the front. With the default yaw of 180, a bin at z = 11.1 has its stand at
        // 11.1 - 1.3 = 9.8 in the parent's space.
        var stand = bin.Child("Stand", z: Reach);
        stand.Trigger(1.2f, 1.2f);
        Signs.Mat(stand, Icons.Bin, 1.5f);
        stand.Add(new Trash_Can
        {
            GoToPos = bin.Child("Inside", y: Height),
            Trash_Effect = bin.Effect(Effects.Puff, y: Height),
            Anim = bin.Add(new Animator
            {
                Joints = [lid],
                States =
                [
                    new("Shut"),
                    new("Dustbin_Animation", 0.45f, static (pose, t) =>
                        pose[0].Angles.X = -80 * Ease.Hump(Ease.Out(t) * 0.5f + t * 0.5f))
                    {
                        Fade = 0.08f,
                        Events = [(0.3f, bin.Sound(Sounds.Trash).PlayEffect)],
                    },
                ],
            }),
        });
        return stand;
    }
}
