namespace Deckhand.Engine;

/// <summary>A view along its object's forward direction.</summary>
public sealed class Camera : Component
{
    // Narrower windows than this keep the width of view that it gives, and see more above and below instead.
    private const float NarrowestAspect = 0.85f;

    /// <summary>The scene's own camera: the first without a <see cref="Priority"/>.</summary>
    public static Camera? Main => Pick(static (camera, best) => best is null && camera.Priority == 0);

    /// <summary>The camera whose picture fills the window.</summary>
    public static Camera? Showing => Pick(static (camera, best) => best is null || camera.Priority > best.Priority);

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    public float Near { get; init; } = 2;
    public float Far { get; init; } = 400;
    public Color Background { get; set; } = Color.Hex(0x1E9BE0);
    public int Priority { get; init; }

    /// <summary>One bit for each <see cref="SceneObject.Layer"/> whose meshes this camera does not see.</summary>
    public int HiddenLayers { get; set; }

    /// <summary>While there is one, the camera's picture goes into it every frame, and not to the window.</summary>
    public Texture? Target { get; set; }

    /// <summary>Draws into <see cref="Target"/> now. False without one, or without a renderer.</summary>
    public bool Render()
    {
        if (Target is not { } target || Application.Pictures is not { } pictures) return false;
        pictures.Capture(this, target.Width, target.Height).Pixels.CopyTo(target.Pixels, 0);
        target.Apply();
        return true;
    }

    /// <summary>Half the width and height of what is seen one unit ahead.</summary>
    public Vector2 Spread(float aspect) =>
        new Vector2(aspect, 1) * MathF.Tan(FieldOfView / 2 * Maths.ToRadians) * MathF.Max(1, NarrowestAspect / aspect);

    /// <summary>X and Y run from 0 to 1 across the picture; Z is the distance ahead, negative behind the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Quaternion.Conjugate(Owner.Rotation).Rotate(point - Owner.Position);
        var depth = local.Z == 0 ? float.Epsilon : local.Z;
        return new(local.XY / depth / Spread(Screen.Aspect) / 2 + new Vector2(0.5f), local.Z);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Screen.Size, 1);

    /// <summary>The direction from the camera through a pixel.</summary>
    public Vector3 DirectionThrough(Vector2 pixel) =>
        Owner.Rotation.Rotate(new Vector3((pixel / Screen.Size * 2 - Vector2.One) * Spread(Screen.Aspect), 1)).Normalized;

    protected internal override void LateUpdate() => Render();

    private static Camera? Pick(Func<Camera, Camera?, bool> beats)
    {
        Camera? best = null;
        foreach (var component in Registry.Of(typeof(Camera)))
        {
            if (component is Camera { Enabled: true, Target: null, Owner.ActiveInHierarchy: true } camera &&
                beats(camera, best)) best = camera;
        }

        return best;
    }
}
