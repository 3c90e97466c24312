/*
 * Turns the live particles of one system into quads for the canvas. Loading gathers the systems on
 * and below the object, takes the texture of the particle renderer and disables that renderer.
 * Each update then empties the vertex list, advances the systems this graphic drives, and adds
 * four vertices for every particle of the object's own system. Systems further down are advanced
 * here but not drawn.
 */
using System.Runtime.InteropServices;

namespace Tarnwick.UI;

/// <summary>Draws the <see cref="ParticleSystem"/> on its object as quads, in its turn among the graphics of a canvas.</summary>
public sealed class UIParticle : QuadGraphic
{
    public const float HALF_PI = MathF.PI / 2;

    private readonly List<UiVertex> _vertices = [];
    private List<ParticleSystem> _family = [];
    private bool withChildren = true;
    private ParticleSystem? particle;
    private ParticleRenderer? particleRenderer;

    /// <summary>The systems below this object are advanced and replayed with its own.</summary>
    public bool WithChildren { get => withChildren; set => withChildren = value; }

    public ParticleSystem? Particle => particle;
    public ParticleRenderer? ParticleRenderer => particleRenderer;
    public Material? Material { get; set; }

    public Texture mainTexture => Material?.Texture ?? Texture.White;
    public override Texture MainTexture => mainTexture;
    public override ReadOnlySpan<UiVertex> Vertices => IsRunning ? CollectionsMarshal.AsSpan(_vertices) : [];

    public void Replay()
    {
        foreach (var system in _family.Where(Drives))
        {
            system.Clear();
            system.Play();
        }
    }

    protected override void OnLoad()
    {
        particle = Owner.Get<ParticleSystem>();
        if (particle is null) return;
        _vertices.Capacity = 4 * particle.Style.MaxParticles;
        _family = Owner.GetAllInChildren<ParticleSystem>(includeInactive: true);
        particleRenderer = Owner.Get<ParticleRenderer>() ?? Owner.Add(new ParticleRenderer());
        particleRenderer.Enabled = false;
        (Material ??= new()).Texture = particleRenderer.Material.Texture;
    }

    protected override void Update()
    {
        _vertices.Clear();
        if (!Particle.Exists()) return;
        foreach (var system in _family)
        {
            // A system further down that has a graphic of its own is advanced by that one, and must not run twice as fast.
            if (system != Particle && system.Owner.Get<UIParticle>() is not null) continue;
            // Set anew each frame, so a change of WithChildren takes effect at the next update.
            // The clock for the whole family is chosen by the style of the object's own system.
            system.IsAdvancedByHand = Drives(system);
            if (system.IsAdvancedByHand) system.Advance(Particle.Style.UsesUnscaledTime ? Time.Step : Time.Delta);
        }

        foreach (ref readonly var live in Particle.Particles) AddQuad(Particle, live);
    }

    protected override void OnDestroy() => (particle, particleRenderer, _family) = (null, null, []);

    private static Rect FrameOf(TextureSheet? sheet, float lifeShare)
    {
        if (sheet is null) return new(0, 0, 1, 1);
        var (curveMin, curve, constant) = sheet.FrameOverTime;
        // Without a curve, progress is the life share plus the constant minus 1. A constant of 0
        // counts as 1 and leaves the life share as it is, while 0.25 at half life gives -0.25,
        // which is why the result is wrapped afterwards.
        var progress = (curveMin ?? curve)?.Evaluate(lifeShare) ?? (constant > 0 ? constant : 1) - (1 - lifeShare);
        var t = Maths.Repeat(progress * sheet.CycleCount, 1);
        var frameCount = sheet.TilesX * sheet.TilesY;
        var frame = sheet.Mode switch
        {
            SheetMode.SingleRow => sheet.TilesX * sheet.RowIndex + (int)(t * sheet.TilesX),
            SheetMode.WholeSheet => (int)(t * frameCount),
            _ => 0,
        };
        // On a sheet of 4 by 2 with t at 0.6, WholeSheet gives frame 4, so row 1, column 0 and a
        // corner at (0, 0.5). The remainder brings a row index beyond the sheet back into it.
        var (row, column) = Math.DivRem(frame % frameCount, sheet.TilesX);
        var tile = Vector2.One / new Vector2(sheet.TilesX, sheet.TilesY);
        return new(tile * new Vector2(column, row), tile);
    }

    private bool Drives(ParticleSystem system) => system == Particle || WithChildren;

    private void AddQuad(ParticleSystem system, in Particle live)
    {
        var inWorld = system.Frame?.TransformPoint(live.Position) ?? live.Position;
        // Positions without a frame are taken as world positions. Those in this object's own frame
        // need no conversion.
        var center = (system.Frame == Owner ? live.Position : Owner.InverseTransformPoint(inWorld)).XY;
        if (system.Style.Scaling == ParticleScaling.Shape) center /= Owner.GetInParent<ScreenCanvas>()?.ScaleFactor ?? 1;

        var lifeShare = live.Age / live.Life;
        var uv = FrameOf(system.Style.Sheet, lifeShare);
        var (sin, cos) = MathF.SinCos(-live.Angle * Maths.ToRadians);
        var half = live.Size * system.Style.Growth(lifeShare) / 2;
        // At angle 0 these are half times (1, 1) and half times (1, -1), so the corners below run
        // lower left, upper left, upper right, lower right. Each must keep its matching texture
        // corner, or the picture is twisted.
        var (rising, falling) = (half * new Vector2(cos - sin, sin + cos), half * new Vector2(cos + sin, sin - cos));
        _vertices.Add(new(center - rising, uv.Min, live.Color));
        _vertices.Add(new(center - falling, new(uv.X, uv.Max.Y), live.Color));
        _vertices.Add(new(center + rising, uv.Max, live.Color));
        _vertices.Add(new(center + falling, new(uv.Max.X, uv.Y), live.Color));
    }
}
