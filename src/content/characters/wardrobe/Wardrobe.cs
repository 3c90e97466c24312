/*
 * Builds the mesh of a dressed figure for a look and the tool it holds, and keeps it for later
 * calls. MeshOf searches the dictionary and, on a miss, runs Dress, which draws the parts one
 * after another into a single builder. Each part is drawn inside an OnBone scope or is handed its
 * bone, so one drawn outside its scope would not follow the right joint.
 */
using System.Collections.Concurrent;

namespace Deckhand.Content;

/// <summary>What a figure works with; it shows only during the acts that use it.</summary>
internal enum Tool { None, Mop, Cleaver }

/// <summary>Dresses the skeleton: one mesh for each look, with every vertex in the space of its <see cref="Bone"/>.</summary>
internal static class Wardrobe
{
    private static readonly ConcurrentDictionary<(Look, Tool), Mesh> Meshes = [];

    /// <summary>
    /// Two threads that miss the same pair at once may both run Dress, but GetOrAdd keeps one
    /// result and hands it to both.
    /// </summary>
    public static Mesh MeshOf(Look look, Tool tool) => Meshes.GetOrAdd((look, tool), static key => Dress(key.Item1, key.Item2));

    private static Mesh Dress(Look look, Tool tool) => MeshBuilder.Make(mesh =>
    {
        using (mesh.OnBone((int)Bone.Hips)) Limbs.DrawHips(mesh, look);
        using (mesh.OnBone((int)Bone.Chest)) Tops.Draw(mesh, look);
        using (mesh.OnBone((int)Bone.Head)) Faces.Draw(mesh, look);
        using (mesh.OnBone((int)Bone.Head)) Hairdos.Draw(mesh, look);
        using (mesh.OnBone((int)Bone.Hat)) Hats.Draw(mesh, look.Hat.Kind, look.Hat.Color, look.Hat.Trim);
        using (mesh.OnBone((int)Bone.Tool)) DrawTool(mesh, tool);
        Limbs.DrawArm(mesh, look, Bone.LeftArm);
        Limbs.DrawArm(mesh, look, Bone.RightArm);
        Limbs.DrawLeg(mesh, look, Bone.LeftThigh);
        Limbs.DrawLeg(mesh, look, Bone.RightThigh);
    });

    private static void DrawTool(MeshBuilder mesh, Tool tool)
    {
        // Tool.None matches neither branch, so it adds nothing.
        if (tool == Tool.Mop)
        {
            // The head hangs below the tool bone by the length Chores gives, and the handle runs
            // from there to 0.34 above the bone.
            var head = new Vector3(0, -Chores.MopLength, 0);
            mesh.Rod(head, new(0, 0.34f, 0), 0.045f, Paint.Orange, 5);
            using var level = mesh.At(head, Quaternion.Euler(Chores.MopSlant, 0, 0));
            mesh.Box(new(0, 0.07f, 0), new(0.6f, 0.09f, 0.22f), Paint.Blue, 0.04f);
            mesh.Box(new(0, -0.02f, 0), new(0.72f, 0.13f, 0.32f), Paint.Yellow);
        }
        else if (tool == Tool.Cleaver)
        {
            mesh.Rod(new(0, 0, -0.15f), new(0, 0, 0.2f), 0.045f, Paint.Brown, 5);
            using (mesh.Glossy()) mesh.Box(new(0, -0.06f, 0.36f), new(0.05f, 0.25f, 0.38f), Paint.Steel, 0.02f);
        }
    }
}
