/*
 * Sorts shadow casters into two maps and redraws as little of the still one as it can. For each
 * picture, Begin sets the sun and the view, Offer takes the meshes one by one, and Paint draws
 * both maps and binds them for reading. StillCasters remembers the resting meshes from picture to
 * picture, while _casters is only a list for the map being drawn.
 */
namespace Deckhand.Desktop;

/// <summary>The sun's two shadow maps: a big one that is patched when still things change, and a small one for each picture.</summary>
internal sealed class Shadows(Quality quality)
{
    private const float FocusDistance = 30, LongestMovingShadow = 6, Margin = 0.5f;
    private const float MovingAreaStep = 16, WidestMovingArea = 96;

    private static readonly Vector2 SmallestStillArea = new(56, 140), LargestStillArea = new(120, 440), InSight = new(60);

    private readonly StillCasters _stillCasters = new();
    private readonly DrawList _casters = new();
    private View _view;
    private Vector3 _sunlight;
    private Rect? _movingArea;
    private bool _stillMapIsVoid;

    public SunMap Still { get; } = new(2048, 4096, TextureUnit.StillShadows);
    public SunMap Moving { get; } = new(quality.MovingShadowSize, quality.MovingShadowSize, TextureUnit.MovingShadows);
    public Matrix4x4 ToPlane { get; private set; }

    private Vector2 Focus => Vector3.Transform(_view.Eye + _view.Forward * FocusDistance, ToPlane).XY;

    public void Begin(Lighting lighting, in View view)
    {
        // Once set, this stays set until PaintStill has casters to remake the map for. The first
        // picture sets it as well, since _sunlight starts at zero.
        _stillMapIsVoid |= _sunlight != lighting.SunDirection.Normalized;
        (_view, _sunlight, _movingArea) = (view, lighting.SunDirection.Normalized, null);
        ToPlane = SunMap.ToPlane(_sunlight);
        _casters.Clear();
    }

    /// <summary>Call for every solid mesh in the scene, in view or not.</summary>
    public void Offer(MeshRenderer renderer, in Draw draw, in Bounds bounds)
    {
        if (renderer.Shadow == Shadow.None) return;
        var onPlane = bounds.Transformed(ToPlane);
        var footprint = Rect.Between(onPlane.Min.XY, onPlane.Max.XY).Grown(Margin);
        // Deformed meshes, and still ones that Keep finds restless, go on to the moving map.
        if (renderer.Shadow == Shadow.Still && draw.Deformer is null && _stillCasters.Keep(renderer, draw, footprint)) return;

        // A figure stands on whatever its shadow falls on; anything else may be high above it.
        var isFigure = draw.Deformer?.Bones is not null;
        // A figure 1.8 high under a sun with Y = -0.6 gets 1.8 / 0.6 = 3 units of fall; at Y =
        // -0.2 it would be 9, cut to 6.
        var fall = _sunlight * MathF.Min(LongestMovingShadow, isFigure ? bounds.Size.Y / MathF.Abs(_sunlight.Y) : float.MaxValue);
        // Tests the bounds together with where they end up after the fall, so a caster out of view
        // still counts if its shadow may come into view.
        if (!_view.Frustum.Sees(bounds.Joined(new(bounds.Min + fall, bounds.Max + fall)))) return;
        _casters.Add(draw, draw.Mesh.Serial);
        _movingArea = footprint.Joined(_movingArea);
    }

    public void Paint(MeshPainter painter)
    {
        // The moving map goes first, as PaintStill empties _casters and fills it again.
        PaintMoving(painter);
        PaintStill(painter);
        Still.Bind();
        Moving.Bind();
    }

    // The area changes size in steps and moves by whole texels, so that edges do not crawl as the camera follows.
    private void PaintMoving(MeshPainter painter)
    {
        var wanted = (_movingArea ?? default).Within(Rect.Centered(Focus, new(WidestMovingArea)));
        var steps = Vector2.Round(wanted.Size / MovingAreaStep, MidpointRounding.ToPositiveInfinity);
        // A width of 37 takes 2.3 steps, rounded up to 3, so 48 units. Two steps, or 32 units, is
        // the least, even with no casters.
        var size = Vector2.Max(steps, new(2)) * MovingAreaStep;
        var texel = size / quality.MovingShadowSize;
        Moving.Area = Rect.Centered(Vector2.Round(wanted.Center / texel) * texel, size);
        Moving.Redraw(Moving.Area, _casters, ToPlane, painter);
    }

    private void PaintStill(MeshPainter painter)
    {
        // Runs for every picture, even if nothing gets redrawn, because it also moves the picture
        // count on.
        var (stale, covered) = _stillCasters.EndPicture();
        if (covered is { } all && (_stillMapIsVoid || !Suits(all)))
        {
            var wanted = all.Within(Rect.Centered(Focus, LargestStillArea)).Grown(2);
            // Making the whole new area stale turns the patch below into a full redraw.
            stale = Still.Area = Rect.Centered(wanted.Center, Vector2.Max(wanted.Size, SmallestStillArea));
            _stillMapIsVoid = false;
        }

        if (stale is not { } part || !part.Overlaps(Still.Area)) return;
        _casters.Clear();
        // Redraw clears the part first, so every caster that touches it is needed, not just those
        // that changed.
        _stillCasters.Collect(part.Grown(Margin), _casters);
        Still.Redraw(part, _casters, ToPlane, painter);
    }

    /// <summary>
    /// The map must reach all casters near the focus without being much too big. Casters covering
    /// 100 by 200 allow an area below 150 by 300; beyond that it is remade, to give finer texels.
    /// </summary>
    private bool Suits(Rect casters)
    {
        const float Slack = 1.5f;
        var needed = casters.Within(Rect.Centered(Focus, InSight));
        var reaches = needed.Width * needed.Height == 0 || (Still.Area.Contains(needed.Min) && Still.Area.Contains(needed.Max));
        return reaches && Vector2.LessThanAll(Still.Area.Size, Vector2.Max(casters.Size, SmallestStillArea) * Slack);
    }
}
