namespace Deckhand.Engine;

/// <summary>
/// A body that is moved by hand. It slides along solids, is pushed out of one that appears around it, and, where the
/// scene has a <see cref="NavSurface"/>, rests on that and cannot leave it.
/// </summary>
public sealed class CharacterController : CylinderCollider
{
    private const int Passes = 4;

    // Less than this is rounding, not motion.
    private const float Tremor = 1e-4f;

    public CharacterController() => IsBody = true;

    /// <summary>The distance really covered by the last move, over the frame time.</summary>
    public Vector3 Velocity { get; private set; }

    public void Move(Vector3 motion)
    {
        if (!IsRunning) return;
        var from = Owner.Position;
        var surface = Scenes.Find<NavSurface>();
        var to = from + motion.Flat;
        for (var pass = 0; pass < Passes; pass++)
        {
            var before = to;
            to = PushOutOfSolids(to);
            to = surface?.KeepInside(to, Radius) ?? to;
            if (to == before) break;
        }

        if (surface is not null) to.Y = surface.HeightAt(to.XZ);
        var moved = Vector3.Distance(from, to) > Tremor;
        Velocity = moved && Time.Delta > 0 ? (to - from) / Time.Delta : Vector3.Zero;
        if (moved) Owner.Position = to;
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Velocity = Vector3.Zero;
    }

    private Vector3 PushOutOfSolids(Vector3 position)
    {
        foreach (var solid in Physics.SolidsNear(Footprint.OfCylinder(position, Radius, Height).Bounds))
        {
            if (solid.IsTrigger) continue;
            var depth = Radius - solid.Shape.DistanceTo(position.XZ, out var outward);
            if (depth > 0) position += new Vector3(outward.X, 0, outward.Y) * depth;
        }

        return position;
    }
}
