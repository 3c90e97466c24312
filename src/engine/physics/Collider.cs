namespace Deckhand.Engine;

/// <summary>
/// A solid that stops character controllers, or a trigger that reports contacts. A contact needs a body on one side and
/// a trigger on one side; a body that is itself a trigger meets other bodies and triggers, but not walls.
/// Bodies with the same tag take no notice of each other.
/// Switching a collider off suspends its contacts; deactivating its object ends them.
/// </summary>
public abstract class Collider : Component
{
    private Footprint _shape;
    private Bounds _bounds;
    private int _shapedAt = -1;

    public bool IsTrigger { get; set { field = value; Reshape(); } }

    /// <summary>Belongs to somebody who walks about and touches things.</summary>
    public bool IsBody { get; init; }

    /// <summary>Narrows contacts down to objects with this tag, to spare the work of the rest.</summary>
    public string? OnlyFor { get; init; }

    public string Tag => Owner.Tag;

    /// <summary>In the world.</summary>
    public ref readonly Footprint Shape => ref Fitted()._shape;

    public ref readonly Bounds Bounds => ref Fitted()._bounds;

    /// <summary>Where it is filed, and under which cells.</summary>
    internal BroadPhase? Grid;

    internal CellRange Cells;

    /// <summary>A body's place in the list of those that are switched on.</summary>
    internal int Index;

    /// <summary>The contacts in which this collider is the body that found the other.</summary>
    internal List<Contact>? Contacts;

    protected abstract Footprint Measure();

    protected void Reshape()
    {
        _shapedAt = -1;
        Physics.NoteChange(this);
    }

    protected internal override void OnEnable() => Physics.Add(this);

    protected internal override void OnDisable() => Physics.Remove(this);

    private Collider Fitted()
    {
        var version = Owner.PlacementVersion;
        if (version == _shapedAt) return this;
        _shapedAt = version;
        _shape = Measure();
        _bounds = _shape.Bounds;
        return this;
    }
}

public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set { field = value; Reshape(); } }
    public Vector3 Size { get; set { field = value; Reshape(); } } = Vector3.One;

    protected override Footprint Measure() => Footprint.OfBox(Owner, Center, Size);
}

/// <summary>Stands on its object's position.</summary>
public class CylinderCollider : Collider
{
    public float Radius { get; init; } = 0.5f;
    public float Height { get; init; } = 2;

    protected override Footprint Measure() => Footprint.OfCylinder(Owner.Position, Radius * Owner.Scale.X, Height * Owner.Scale.Y);
}
