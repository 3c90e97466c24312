namespace Deckhand.Content;

/// <summary>Short ways to give an object a look and a body. Positions are local, and at the foot of the shape.</summary>
public static class Solids
{
    private const float Height = 2;

    extension(SceneObject parent)
    {
        /// <summary>A child that draws <paramref name="mesh"/>.</summary>
        public SceneObject AddModel(string name, Mesh mesh, Vector3 position = default, float yaw = 0, Shadow shadow = Shadow.Still)
        {
            var model = parent.AddChild(name, position, yaw);
            model.Add(new MeshRenderer(mesh) { Shadow = shadow });
            return model;
        }

        /// <summary>
        /// A rectangle of <paramref name="size"/> (x, z) that stops the player and that everybody else walks around.
        /// </summary>
        public SceneObject AddSolid(Vector3 foot, Vector2 size, float yaw = 0)
        {
            var solid = parent.AddFence(foot, size, yaw);
            solid.Add(new NavObstacle { Size = new(size.X, Height, size.Y) });
            return solid;
        }

        /// <summary>The same, round.</summary>
        public SceneObject AddSolid(Vector3 foot, float radius)
        {
            var solid = parent.AddChild("Solid", foot);
            solid.Add(new CylinderCollider { Radius = radius, Height = Height });
            solid.Add(new NavObstacle { Size = new(2 * radius), IsRound = true });
            return solid;
        }

        /// <summary>Stops only the player: for beds, basins and doorways that guests must be able to walk into.</summary>
        public SceneObject AddFence(Vector3 foot, Vector2 size, float yaw = 0)
        {
            var fence = parent.AddChild("Solid", foot, yaw);
            fence.Add(new BoxCollider { Center = new(0, Height / 2, 0), Size = new(size.X, Height, size.Y) });
            return fence;
        }

        /// <summary>Gives this very object a trigger of <paramref name="size"/> (x, z), for its components to hear from.</summary>
        public BoxCollider AddTrigger(Vector2 size, Vector3 foot = default, string? onlyFor = null) => parent.Add(new BoxCollider
        {
            IsTrigger = true,
            OnlyFor = onlyFor,
            Center = foot + new Vector3(0, Height / 2, 0),
            Size = new(size.X, Height, size.Y),
        });

        /// <summary>A child that emits an effect.</summary>
        public ParticleSystem AddEffect(ParticleStyle style, Vector3 position = default, bool playOnEnable = false) =>
            parent.AddChild("Effect", position).Add(new ParticleSystem(style) { PlayOnEnable = playOnEnable });
    }
}
