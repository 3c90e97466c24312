/*
 * Steers a round pointer along the screen's edge towards the nearest affordable pad. On each
 * LateUpdate it picks a Target, or none while the player is guided, the HUD is crowded or such a
 * pad is already in view. PointAlong then places and turns the pointer, and _shown grows or
 * shrinks it over PopTime.
 */
namespace Deckhand.Content;

/// <summary>Points from the screen's edge to the nearest pad that the captain can afford, while none is in view.</summary>
internal sealed class PadPointer : Component
{
    private const float Size = 68;
    private const float PopTime = 0.25f;
    private const float Glide = 10;

    // The track that it runs on keeps clear of the bars along the top and of the map button.
    private const float Margin = 76, TopMargin = 164, MapCorner = 186;

    /// <summary>The part of the picture in which a pad is plainly seen.</summary>
    private static readonly Rect View = new(0.01f, 0.02f, 0.98f, 0.88f);

    private List<PadMotion> _pads = [];
    private Tutorial_Controller _tutorial = null!;
    private float _shown;

    public required UiRect Area { get; init; }
    public required SceneObject Tip { get; init; }
    public required Image Picture { get; init; }

    /// <summary>Whether some other part of the HUD wants the room.</summary>
    public required Func<bool> IsCrowded { get; init; }

    public PadMotion? Target { get; private set; }

    private bool IsGuided =>
        _tutorial.line.Owner.ActiveSelf || !_tutorial.camera_follow.Follow_Player || MainCanvasController.isSpecialObjectRequested;

    public static void Build(SceneObject screen, Func<bool> isCrowded)
    {
        var pointer = screen.AddRect("Pad pointer", new(Size));
        var tip = pointer.AddChild("Tip");
        tip.AddImage(Icons.Upgrade, new(42), position: new(0, Size / 2 + 13)).Owner.Looping(1.3f, Motions.Sway(new(0, 3, 0)));
        pointer.AddCover("Rim", Paint.White, Sprite.Round);
        pointer.AddCover("Face", Paint.Navy.Lighter(0.12f), Sprite.Round, margin: 4);
        var picture = pointer.AddImage(null, new(Size * 0.72f));
        pointer.AddImage(Icons.Coin, new(26), position: new(22, -22));
        pointer.LocalScale = Vector3.Zero;
        pointer.Add(new PadPointer { Area = screen.Get<UiRect>()!, Tip = tip, Picture = picture, IsCrowded = isCrowded });
    }

    /// <summary>
    /// Inactive pads are listed too, since the list is taken once and they may be switched on
    /// later.
    /// </summary>
    protected override void Start() =>
        (_pads, _tutorial) = (Scenes.FindAll<PadMotion>(includeInactive: true), Scenes.Require<Tutorial_Controller>());

    protected override void LateUpdate()
    {
        if (Scenes.Find<Camera_Follow>() is null || Camera.Main is not { } camera) return;
        var captain = _tutorial.player.Owner.Position;
        Target = IsGuided || IsCrowded() ? null : NearestUnseen(camera, captain);
        // Without a target the pointer keeps its last place and picture while it shrinks.
        if (Target is not null) PointAlong((Target.Owner.Position - captain).XZ, Target.Icon);
        _shown = Maths.MoveTowards(_shown, Target is null ? 0 : 1, Time.Delta / PopTime);
        Owner.LocalScale = new(_shown > 0 ? Ease.Back(_shown) : 0);
    }

    private PadMotion? NearestUnseen(Camera camera, Vector3 captain)
    {
        var (nearest, least) = (default(PadMotion), float.MaxValue);
        foreach (var pad in _pads)
        {
            if (!pad.Owner.ActiveInHierarchy || !pad.IsAffordable) continue;
            var seen = camera.WorldToViewport(pad.Owner.Position);
            // One affordable pad in view is enough to call off the search. Z must be positive,
            // because a point behind the camera can also project into the picture.
            if (seen.Z > 0 && View.Contains(seen.XY)) return null;
            var distance = Vector3.Distance(pad.Owner.Position, captain);
            if (distance < least) (nearest, least) = (pad, distance);
        }

        return nearest;
    }

    private void PointAlong(Vector2 way, Sprite icon)
    {
        // With both parts zero the division below would give no usable place. A single zero is
        // harmless: its quotient is infinite and Min takes the other.
        if (way == Vector2.Zero) return;
        var half = Area.Rect.Size / 2;
        var reach = half - new Vector2(Margin, way.Y > 0 ? TopMargin : Margin);
        // Stretches the direction until it meets the nearer side of the track. With half = (640,
        // 360) and way = (3, -4), reach is (564, 284), the factor min(188, 71) = 71, and the place
        // (213, -284).
        var place = way * MathF.Min(reach.X / MathF.Abs(way.X), reach.Y / MathF.Abs(way.Y));
        // Near the right side, lifts the pointer above the map button's corner.
        if (place.X > half.X - MapCorner) place.Y = MathF.Max(place.Y, MapCorner - half.Y);

        // Jumps straight to its place while hidden and glides once it is showing.
        Owner.LocalPosition = Vector3.Lerp(Owner.LocalPosition, new(place, 0), _shown > 0 ? Glide * Time.Delta : 1);
        // Atan2(x, y) measures clockwise from straight up, hence the minus: a pad due right gives
        // -90 degrees.
        Tip.LocalRotation = Quaternion.Euler(0, 0, -MathF.Atan2(way.X, way.Y) / Maths.ToRadians);
        Picture.Sprite = icon;
    }
}
