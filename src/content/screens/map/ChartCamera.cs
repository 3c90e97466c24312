namespace Deckhand.Content;

/// <summary>Frames the chart in any window. In an upright one, the voyage runs up the screen.</summary>
internal sealed class ChartCamera(Camera camera, SceneObject chart, SceneObject labels) : Component
{
    // Labels shrink with a chart that has fewer canvas units than this to one of its own, or they would hide it.
    private const float RoomyScale = 22;

    // Crop is the share of the chart that must be seen: its near corners may fall outside the picture.
    private static readonly (float Pitch, float Yaw, float Crop) Wide = (56, 0, 0.97f), Upright = (66, 90, 0.9f);

    private readonly List<SceneObject> _facing = [];
    private readonly List<(UiRect Rect, Vector3 Point, Vector2 Offset)> _pins = [];

    public static ChartCamera Build(SceneObject chart, SceneObject labels)
    {
        var eye = chart.AddChild("Map camera");
        var camera = eye.Add(new Camera { Priority = 1, FieldOfView = 32, Background = SeaChart.Table });
        return eye.Add(new ChartCamera(camera, chart, labels));
    }

    /// <summary>Turns a thing on the chart with the camera, so that it always shows its best side.</summary>
    public SceneObject Facing(SceneObject thing)
    {
        _facing.Add(thing);
        return thing;
    }

    /// <summary>Keeps a rectangle of the screen at a point of the chart, as far as it can without leaving the window.</summary>
    public SceneObject Pin(SceneObject rect, Vector3 point, Vector2 offset = default)
    {
        _pins.Add((rect.Get<UiRect>()!, point, offset));
        return rect;
    }

    protected override void LateUpdate()
    {
        var (pitch, yaw, crop) = Screen.Aspect < 1 ? Upright : Wide;
        Owner.LocalRotation = Quaternion.Euler(pitch, yaw, 0);
        Owner.LocalPosition = Owner.Forward * -Distance(crop);
        var pixelsToUnit = camera.WorldToScreen(chart.Position + Owner.Right).X - Screen.Width / 2;
        labels.LocalScale = new(MathF.Min(1, pixelsToUnit / labels.Parent!.Scale.X / RoomyScale));
        foreach (var thing in _facing) thing.LocalRotation = Quaternion.Yaw(yaw);
        foreach (var (rect, point, offset) in _pins)
        {
            var scale = rect.Owner.Parent!.Scale.X;
            var (pixel, margin) = (camera.WorldToScreen(chart.TransformPoint(point)).XY + offset * scale, rect.SizeDelta / 2 * scale);
            rect.Owner.Position = new(Vector2.Min(Vector2.Max(pixel, margin), Screen.Size - margin), 0);
        }
    }

    private float Distance(float crop)
    {
        var (spread, distance) = (camera.Spread(Screen.Aspect), 0f);
        for (var i = 0; i < 4; i++)
        {
            var corner = new Vector3((i % 2 - 0.5f) * SeaChart.Size.X, 0, (i / 2 - 0.5f) * SeaChart.Size.Y) * crop;
            var seen = Quaternion.Conjugate(Owner.LocalRotation).Rotate(corner);
            var needed = Vector2.Abs(seen.XY) / spread;
            distance = MathF.Max(distance, MathF.Max(needed.X, needed.Y) - seen.Z);
        }

        return distance;
    }
}
