/*
 * Run empties both lists, poses the animators near the view, then turns meshes, lines and
 * particles into draws. Meshes and particles are tested against the frustum; lines go in untested.
 * All end in the last Add, which picks Solid or Sheer by the material's blending and works out the
 * rank. The lists are left unsorted, so a reader has to sort them first. Opaque meshes are also
 * offered to the shadows on the way.
 */
namespace Deckhand.Desktop;

/// <summary>Turns the scene's contents into the lists of what a view has to draw.</summary>
internal sealed class Culling(GpuAssets assets, Shadows shadows)
{
    // How far from its object an animator's joints, with what they carry and their shadow, may show.
    private const float PoseReach = 7;

    private static readonly Material SolidParticle = new() { Shading = Shading.Unlit };
    private static readonly Material SheerParticle = new() { Shading = Shading.Unlit, Blending = Blending.Alpha };

    // One unit along z and one across x, facing up.
    private static readonly Mesh Ribbon = new([Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)], [0, 2, 1, 0, 3, 2]);

    private View _view;

    /// <summary>Floors come first, from the top down, and the sea last, so that the pixels they hide are never shaded.</summary>
    private enum Layer { Floors, Things, Sea }

    public DrawList Solid { get; } = new();

    /// <summary>Blended, from far to near.</summary>
    public DrawList Sheer { get; } = new();

    public void Run(SceneContents scene, in View view)
    {
        // IsNearView and the Add methods read this field, so it is set before anything else.
        _view = view;
        Solid.Clear();
        Sheer.Clear();
        // Posing comes before the meshes are added, because BoundsOf reads where the bones are
        // now.
        foreach (var animator in scene.Unposed)
        {
            if (IsNearView(animator.Owner)) animator.ApplyPose();
        }

        foreach (var mesh in scene.Meshes) Add(mesh);
        foreach (var line in scene.Lines) Add(line);
        foreach (var effect in scene.Effects) Add(effect);
    }

    private static Vertex Corner(float u, float v) =>
        new() { Position = new(0.5f - v, 0, u), Normal = Vector3.UnitY, UV = new(u, v), Color = Color.White.Packed };

    private static Bounds BoundsOf(MeshRenderer renderer, GpuMesh mesh, in Matrix4x4 toWorld)
    {
        var local = renderer.BlendShape is { } other ? renderer.Mesh.Bounds.Joined(other.Bounds) : renderer.Mesh.Bounds;
        if (renderer.Bones is not { Length: > 0 } bones) return local.Transformed(toWorld);
        // Without parts to go by, the whole mesh is taken to hang on the first bone.
        if (mesh.Parts.Length == 0) return local.Transformed(bones[0].LocalToWorld);
        var bounds = new Bounds(bones[0].Position, bones[0].Position);
        foreach (var (bone, part) in mesh.Parts) bounds = bounds.Joined(part.Transformed(bones[bone].LocalToWorld));
        return bounds;
    }

    private bool IsNearView(SceneObject figure) => _view.Frustum.Sees(Bounds.Around(figure.Position, PoseReach));

    private void Add(MeshRenderer renderer)
    {
        var (scale, material) = (renderer.Owner.Scale, renderer.Material);
        if (scale == Vector3.Zero || renderer.Mesh.Indices.Length == 0) return;
        // The cheap test around the owner spares far figures the work on their bones. They are not
        // offered to the shadows either.
        if (renderer.Bones is not null && !IsNearView(renderer.Owner)) return;
        var (mesh, toWorld) = (assets.Of(renderer.Mesh), renderer.Owner.LocalToWorld);
        var bounds = BoundsOf(renderer, mesh, toWorld);
        // An odd number of negative scales turns the triangles' winding round: (-1, 1, 1) is
        // mirrored, (-1, -1, 1) is not.
        var draw = new Draw(mesh, material, toWorld, material.Tint)
        {
            Deformer = renderer.Bones is null && renderer.BlendShape is null ? null : renderer,
            IsMirrored = scale.X * scale.Y * scale.Z < 0,
        };

        // Offered before the frustum test, since a thing out of view can still cast a shadow into
        // it.
        if (material is { Blending: Blending.Opaque, Shading: Shading.Lit or Shading.Unlit }) shadows.Offer(renderer, draw, bounds);
        var layer = material.Shading == Shading.Sea ? Layer.Sea : renderer.Shadow == Shadow.None ? Layer.Floors : Layer.Things;
        if (_view.Frustum.Sees(bounds)) Add(draw, layer, bounds.Center);
    }

    private void Add(LineRenderer line)
    {
        var way = line.To - line.From;
        // A line without length has no direction to turn the ribbon to.
        if (way == Vector3.Zero) return;
        // The ribbon is one unit wide and long, so scaling by width and length and then turning z
        // along the way makes it span the line.
        var toWorld = Matrix4x4.CreateScale(line.Width, 1, way.Length()) * Matrix4x4.CreateFromQuaternion(Quaternion.Look(way));
        var draw = new Draw(assets.Of(Ribbon), line.Material, toWorld with { Translation = line.From }, line.Material.Tint);
        Add(draw with { IsTwoSided = true }, Layer.Things, line.From);
    }

    private void Add(ParticleSystem effect)
    {
        var style = effect.Style;
        var mesh = assets.Of(style.Mesh);
        foreach (ref readonly var particle in effect.Particles)
        {
            var size = particle.Size * style.Growth(particle.Age / particle.Life);
            var position = effect.Frame?.TransformPoint(particle.Position) ?? particle.Position;
            if (size <= 0 || !_view.Frustum.Sees(Bounds.Around(position, size))) continue;
            var spin = Quaternion.CreateFromAxisAngle(style.Tumbles ? particle.Axis : Vector3.UnitZ, particle.Angle * Maths.ToRadians);
            // A particle that doesn't tumble spins about z first and then takes the view's
            // rotation, so it keeps facing the viewer.
            var toWorld = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(style.Tumbles ? spin : _view.Rotation * spin);
            var material = mesh.IsTranslucent || particle.Color.A < 1 ? SheerParticle : SolidParticle;
            var draw = new Draw(mesh, material, toWorld with { Translation = position }, particle.Color);
            // Particles of one effect share a centre, so the sheer ones get equal ranks and stay
            // in order of arrival, side by side for batching.
            Add(draw with { IsTwoSided = style.Tumbles }, Layer.Things, effect.Owner.Position + Vector3.UnitY);
        }
    }

    private void Add(in Draw draw, Layer layer, Vector3 center)
    {
        const float RanksPerUnit = 128;
        if (draw.Material.Blending != Blending.Opaque)
        {
            // Ranks sort upwards, so the distance along the view is negated: 10 units away gives
            // -1280 and comes before 2 units away, at -256.
            Sheer.Add(draw, -(int)(Vector3.Dot(center - _view.Eye, _view.Forward) * RanksPerUnit));
            return;
        }

        // The layer, then 12 bits for a floor's depth below the highest that can be told apart, then 16 for the mesh.
        var depth = layer == Layer.Floors ? Math.Clamp(0xFFF - (int)(center.Y * RanksPerUnit), 0, 0xFFF) : 0;
        // A floor at height 1 gets depth 3967 and goes before one at 0, with 4095; floors below 0
        // share 4095. The mesh's serial comes last, to bring equal meshes together for batching.
        Solid.Add(draw, (int)layer << 28 | depth << 16 | (ushort)draw.Mesh.Serial);
    }
}
