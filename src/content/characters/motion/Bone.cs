namespace Deckhand.Content;

/// <summary>
/// The rigid pieces of a person. Limbs hang down their own y axis; the face and the hat share the head's centre.
/// </summary>
internal enum Bone : byte
{
    Hips, Chest, Head, OpenEyes, ShutEyes, OpenMouth, Hat, Skirt, Tool,
    LeftArm, LeftForearm, RightArm, RightForearm,
    LeftThigh, LeftShin, LeftFoot, RightThigh, RightShin, RightFoot,

    // These two carry props and no part of the mesh.
    Grip, Waist,
}
