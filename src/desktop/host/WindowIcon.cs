/*
 * Makes the window's icon: a mesh lathed from a circular profile, striped in two colours and shown
 * as an outlined sprite.
 */
using Deckhand.Content;

namespace Deckhand.Desktop;

internal static class WindowIcon
{
    private const int Stripes = 8, ProfilePoints = 13;
    private const float Thickness = 0.38f;

    public static ModelSprite Lifebuoy { get; } = new(() => MeshBuilder.Make(Draw))
    {
        Turn = Quaternion.Euler(-90, 0, 0) * Quaternion.Yaw(180f / Stripes),
        Resolution = 64,
        Outline = Color.Hex(0x1B2A55),
    };

    private static void Draw(MeshBuilder mesh)
    {
        // Thirteen points lie 30 degrees apart, so the last, at 360, meets the first and closes
        // the section.
        var profile = Enumerable.Range(0, ProfilePoints).Select(i => 360f * i / (ProfilePoints - 1))
            .Select(angle => new Vector2(1 + Thickness * Maths.Cos(angle), Thickness * Maths.Sin(angle)));
        mesh.StripedLathe(Vector3.Zero, [.. profile], Stripes, Color.Hex(0xF2484B), Color.White);
    }
}
