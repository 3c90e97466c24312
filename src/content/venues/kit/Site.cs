namespace Deckhand.Content;

/// <summary>
/// An object of a venue, as its builder sees it. Venues are laid out once, as if to starboard: x runs from the
/// promenade out to the railing and z from aft to forward. On the port side a site mirrors all that is put on it.
/// </summary>
public sealed record Site(Ship Ship, SceneObject Object, float Side)
{
    public Palette Palette => Ship.Palette;

    public static implicit operator SceneObject(Site site) => site.Object;

    /// <summary>The local position that (x, y, z) of the layout comes to.</summary>
    public Vector3 At(float x, float z, float y = 0) => new(x * Side, y, z);

    /// <summary>A new child. A yaw of 0 faces forward, 90 the railing, 180 the camera.</summary>
    public Site Child(string name, float x = 0, float z = 0, float yaw = 0, float y = 0) =>
        this with { Object = Object.AddChild(name, At(x, z, y), yaw * Side) };

    public Site Hidden() => this with { Object = Object.Hidden() };

    public T Add<T>(T component) where T : Component => Object.Add(component);

    /// <summary>Draws one mesh on a new child, and returns that child.</summary>
    public Site Draw(string name, Action<MeshBuilder> draw, Shadow shadow = Shadow.Still, Material? material = null)
    {
        var mesh = new MeshBuilder();
        using (mesh.Mirrored(Side)) draw(mesh);
        var model = Child(name);
        model.Add(new MeshRenderer(mesh.Build()) { Shadow = shadow, Material = material ?? Material.Default });
        return model;
    }

    /// <summary>Draws still furniture, which rises out of the deck whenever it appears.</summary>
    public Site Furnish(string name, Action<MeshBuilder> draw)
    {
        var model = Draw(name, draw);
        model.Add(new PopIn { From = new(1, 0.05f, 1), Duration = 0.4f });
        return model;
    }

    /// <summary>A rectangle around (x, z) that stops the player and that everybody else walks around.</summary>
    public SceneObject Solid(float x, float z, float width, float depth, float yaw = 0) =>
        Object.AddSolid(At(x, z), new Vector2(width, depth), yaw * Side);

    public SceneObject Solid(float x, float z, float radius) => Object.AddSolid(At(x, z), radius);

    /// <summary>A rectangle that stops only the player.</summary>
    public SceneObject Fence(float x, float z, float width, float depth) => Object.AddFence(At(x, z), new(width, depth));

    /// <summary>A thin line from (x, z) that all but the player walk around: it keeps passers-by out of a seat beside it.</summary>
    public void Divider(float x, float z, float length, float yaw) =>
        Child("Divider", x, z, yaw).Child("Line", z: length / 2).Add(new NavObstacle { Size = new(0.05f, 2, length) });

    /// <summary>Gives this object a trigger.</summary>
    public BoxCollider Trigger(float width, float depth, float x = 0, float z = 0, string? onlyFor = null) =>
        Object.AddTrigger(new(width, depth), At(x, z), onlyFor);

    public ParticleSystem Effect(ParticleStyle style, float x = 0, float z = 0, float y = 0, bool playOnEnable = false) =>
        Object.AddEffect(style, At(x, z, y), playOnEnable);

    /// <summary>A sound that is heard near this object.</summary>
    public AudioSource Sound(AudioClip clip, float volume = 1, bool loop = false) =>
        Object.Add(new AudioSource { Clip = clip, Volume = volume, Loop = loop, SpatialBlend = 1 });

    /// <summary>Empty children at the places that <paramref name="layout"/> gives as (x, y, z): slots for items.</summary>
    public List<SceneObject> Slots(int count, Func<int, Vector3> layout) =>
        [.. Enumerable.Range(0, count).Select(layout).Select(at => Child("Slot", at.X, at.Z, y: at.Y).Object)];

    /// <summary>Leaves a rectangle out of the deck's planking, for something sunk into it.</summary>
    public void CutOpening(float x, float z, float width, float depth)
    {
        var size = new Vector2(width, depth);
        Ship.Plan.Openings.Add(new(Object.TransformPoint(At(x, z)).XZ - size / 2, size));
    }
}
