/*
 * Draws lists with OpenGL, in colour or for depth alone. The public painting methods build a Pass
 * for the private Paint, which sorts the list, uploads transforms and tints in that order, and
 * walks it in batches. For each batch Prepare sets the shader, material, culling and vertex
 * inputs, and a Send method then issues the indices: front faces, runs in view, a silhouette or
 * the whole mesh. These steps share _rows and _shader, so their order matters.
 */
using System.Runtime.InteropServices;

namespace Deckhand.Desktop;

/// <summary>Sends draw lists to the graphics card, repeated meshes as instances of one call.</summary>
internal sealed unsafe class MeshPainter(GpuAssets assets, Quality quality)
{
    // Shader inputs; see placement.glsl.
    private const int InstanceInput = 5, VectorsPerInstance = 4, BlendShapeInput = 9;

    // A mesh of this many runs is worth a call of its own, to leave out the runs that are out of view.
    private const int RunsWorthCulling = 12;

    // The water's clock starts again before it has grown too coarse for a float.
    private const double WaterPeriod = 3600;

    private readonly MeshShaders _shaders = new(quality);
    private readonly GpuTexture _waterPattern = WaterPattern.Make();
    private readonly int _instanceBuffer = Gl.New(&Gl.GenBuffers);
    private readonly int _pickedBuffer = Gl.New(&Gl.GenBuffers);
    /// <summary>
    /// Scratch space, first for the instances and later for bones. Deform may clear it because the
    /// instances have been uploaded by then.
    /// </summary>
    private readonly List<Vector4> _rows = [];
    private int[] _picked = [];
    private Shader? _shader;

    /// <summary>Sent since it was last set to zero.</summary>
    public int Triangles { get; set; }

    public void PaintDepths(DrawList list, in Matrix4x4 toClip, in Matrix4x4 toCulled)
    {
        // Clamping keeps casters that lie beyond the near or far plane, which would otherwise be
        // clipped away and cast nothing.
        Gl.Enable(Gl.DepthClamp);
        Gl.Enable(Gl.PolygonOffsetFill);
        // Pushes the depths back a little, more on slopes, so that lit surfaces don't shadow
        // themselves.
        Gl.PolygonOffset(2, 8);
        Paint(list, new(new(toClip, default, default), toCulled, null, null), blends: false);
        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.Disable(Gl.DepthClamp);
    }

    public void Paint(DrawList list, in View view, Lighting lighting, Shadows? shadows, bool blends) =>
        Paint(list, new(view, view.ToClip, lighting, shadows), blends);

    private void Paint(DrawList list, in Pass pass, bool blends)
    {
        if (list.Count == 0) return;
        // Sorting has to come before the upload: a draw's place in the list is also its instance
        // number in the buffer.
        list.Sort();
        UploadInstances(list);
        Gl.Enable(Gl.DepthTest);
        // Blended draws are tested against the depths but don't write them, so they cannot hide
        // one another.
        Gl.DepthMask(blends ? 0 : 1);
        Gl.Switch(Gl.Blend, blends);
        // Forgetting the last shader makes Begin set the uniforms again, since they belong to one
        // pass.
        _shader = null;
        for (int first = 0, count; first < list.Count; first += count)
        {
            ref readonly var draw = ref list[first];
            var isBig = draw.Mesh.Runs.Length >= RunsWorthCulling && draw.Deformer is null;
            // Takes in the neighbours that match: for A, A, A, B the first batch counts 3 and the
            // next 1. A big mesh stays alone, because its runs are culled for one placement.
            for (count = 1; !isBig && first + count < list.Count && draw.BatchesWith(list[first + count]);) count++;
            Prepare(draw, first, pass);
            if (count == 1 && IsWorthPicking(draw, pass)) SendFrontFaces(draw, pass);
            else if (isBig) SendRunsInView(draw.Mesh, new(draw.ToWorld * pass.ToCulled));
            else if (pass.Lighting is null && draw.Mesh.SilhouetteCount > 0) SendSilhouette(draw.Mesh, count);
            else Send(0, draw.Mesh.IndexCount, count);
        }
    }

    private void UploadInstances(DrawList list)
    {
        _rows.Clear();
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var draw = ref list[i];
            AddRows(draw.ToWorld);
            _rows.Add(new(draw.Tint.R, draw.Tint.G, draw.Tint.B, draw.Tint.A));
        }

        Gl.Upload<Vector4>(Gl.ArrayBuffer, _instanceBuffer, CollectionsMarshal.AsSpan(_rows), Gl.StreamDraw);
    }

    private void AddRows(in Matrix4x4 toWorld)
    {
        // Transposed, the translation sits in the fourth component of each row, and the last row,
        // (0, 0, 0, 1) for a placement, can be left out.
        var rows = Matrix4x4.Transpose(toWorld);
        _rows.Add(rows.X);
        _rows.Add(rows.Y);
        _rows.Add(rows.Z);
    }

    private void Prepare(in Draw draw, int firstInstance, in Pass pass)
    {
        var features = MeshShaders.ToShape(draw);
        features |= pass.Lighting is null ? MeshFeatures.DepthOnly : MeshShaders.ToColor(draw.Material);
        if (pass.Shadows is not null && !features.HasFlag(MeshFeatures.Unlit)) features |= MeshFeatures.Shadowed;

        var shader = _shaders[features];
        if (shader != _shader) Begin(_shader = shader, pass);
        if ((features & (MeshFeatures.Textured | MeshFeatures.Sea | MeshFeatures.Water)) != 0)
        {
            var material = draw.Material;
            (features.HasFlag(MeshFeatures.Textured) ? assets.Of(material.Texture!, repeats: true) : _waterPattern).Bind();
            shader.Set("uTiling", new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y));
        }

        Gl.Switch(Gl.CullFace, !draw.IsTwoSided);
        // Mirroring reverses the winding, so the front is reversed with it; otherwise culling
        // would remove the wrong side.
        Gl.FrontFace(draw.IsMirrored ? Gl.CounterClockwise : Gl.Clockwise);
        var blendShape = draw.Deformer?.BlendShape is { } shape ? assets.Of(shape) : null;
        draw.Mesh.Bind();
        blendShape?.FeedShape(BlendShapeInput);
        if (draw.Deformer is { } deformer) Deform(shader, deformer);
        Gl.BindBuffer(Gl.ArrayBuffer, _instanceBuffer);
        for (var i = 0; i < VectorsPerInstance; i++)
        {
            // The batch's start is put into the offset: instance 5 begins at 5 * 4 * 16 = 320
            // bytes. The divisor of 1 then moves on once per instance, not per vertex.
            var offset = (firstInstance * VectorsPerInstance + i) * sizeof(Vector4);
            Gl.Attribute(InstanceInput + i, 4, Gl.Float, VectorsPerInstance * sizeof(Vector4), offset);
            Gl.VertexAttribDivisor(InstanceInput + i, 1);
        }
    }

    private static void Begin(Shader shader, in Pass pass)
    {
        shader.Use();
        shader.Set("uToClip", pass.View.ToClip);
        if (pass.Lighting is not { } lighting) return;
        shader.Set("uEye", new Vector4(pass.View.Eye, (float)(Time.Now % WaterPeriod)));
        shader.Set("uToSun", new Vector4(-lighting.SunDirection.Normalized, 0));
        shader.Set("uSun", lighting.Sun);
        shader.Set("uSky", lighting.Sky);
        shader.Set("uBounce", lighting.Bounce);
        if (pass.Shadows is not { } shadows) return;
        shader.Set("uToShadowPlane", shadows.ToPlane);
        shader.Set("uStillMapping", shadows.Still.Mapping);
        shader.Set("uMovingMapping", shadows.Moving.Mapping);
    }

    private void Deform(Shader shader, MeshRenderer renderer)
    {
        // The weight is a percentage: 50 becomes 0.5.
        if (renderer.BlendShape is not null) shader.Set("uMorph", new Vector4(renderer.BlendWeight / 100));
        if (renderer.Bones is not { } bones) return;
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Length, MeshShaders.MostBones);
        _rows.Clear();
        foreach (var bone in bones) AddRows(bone.LocalToWorld);
        shader.Set("uBones", CollectionsMarshal.AsSpan(_rows));
    }

    private void SendRunsInView(GpuMesh mesh, in Frustum frustum)
    {
        for (var run = 0; run < mesh.Runs.Length; run++)
        {
            // Neighbouring runs in view go out in one call: with 0, 1 and 3 in view, 0 and 1 go
            // together and 3 alone. The last run may be short, hence the Min.
            var first = run;
            while (run < mesh.Runs.Length && frustum.Sees(mesh.Runs[run])) run++;
            if (run > first) Send(first * GpuMesh.RunLength, Math.Min(run * GpuMesh.RunLength, mesh.IndexCount), 1);
        }
    }

    /// <summary>
    /// Depth passes carry no shadows and so never pick. Blend shapes are left out because the
    /// stored planes come from the unblended vertices.
    /// </summary>
    private bool IsWorthPicking(in Draw draw, in Pass pass) =>
        quality.PicksFrontFaces && pass.Shadows is not null && draw.Mesh.Runs.Length > 1 &&
        !draw.IsTwoSided && draw.Deformer?.BlendShape is null;

    private void SendFrontFaces(in Draw draw, in Pass pass)
    {
        var (mesh, bones, eye) = (draw.Mesh, draw.Deformer?.Bones, pass.View.Eye);
        Span<Vector4> eyes = stackalloc Vector4[bones?.Length ?? 1];
        // The planes are in mesh or bone space, so the eye is brought there instead of moving
        // every plane to the world.
        if (bones is null) eyes[0] = Matrix4x4.Invert(draw.ToWorld, out var toMesh) ? Vector4.Transform(eye, toMesh) : Vector4.UnitW;
        for (var i = 0; i < bones?.Length; i++) eyes[i] = new(bones[i].InverseTransformPoint(eye), 1);

        if (_picked.Length < mesh.IndexCount) _picked = new int[2 * mesh.IndexCount];
        var (count, frustum) = (0, new Frustum(draw.ToWorld * pass.ToCulled));
        for (var run = 0; run < mesh.Runs.Length; run++)
        {
            // Run boxes describe the mesh at rest, so they say nothing about one that bones have
            // moved.
            if (bones is null && !frustum.Sees(mesh.Runs[run])) continue;
            var end = Math.Min((run + 1) * GpuMesh.RunLength, mesh.IndexCount);
            count += mesh.FrontFaces.Pick(run * GpuMesh.RunLength, end, eyes, _picked.AsSpan(count));
        }

        if (count == 0) return;
        Gl.Upload<int>(Gl.ElementBuffer, _pickedBuffer, _picked.AsSpan(0, count), Gl.StreamDraw);
        Send(0, count, 1);
    }

    /// <summary>
    /// The silhouette's indices follow directly after the mesh's own in the same buffer.
    /// </summary>
    private void SendSilhouette(GpuMesh mesh, int instances) =>
        Send(mesh.IndexCount, mesh.IndexCount + mesh.SilhouetteCount, instances);

    private void Send(int fromIndex, int toIndex, int instances)
    {
        for (int count; fromIndex < toIndex; fromIndex += count)
        {
            // Cuts long ranges into calls of at most TrianglesPerFlush triangles per instance.
            count = Math.Min(toIndex - fromIndex, 3 * quality.TrianglesPerFlush);
            Gl.DrawElementsInstanced(Gl.Triangles, count, Gl.UnsignedInt, fromIndex * sizeof(int), instances);
            var lot = Triangles / quality.TrianglesPerFlush;
            Triangles += count / 3 * instances;
            // Flushes when the total passes a multiple of the limit. With a limit of 1000, going
            // from 900 to 1200 flushes, and going on to 1500 does not.
            if (Triangles / quality.TrianglesPerFlush != lot) Gl.Flush();
        }
    }

    /// <summary>Without lighting, only depths are drawn.</summary>
    private readonly record struct Pass(View View, Matrix4x4 ToCulled, Lighting? Lighting, Shadows? Shadows);
}
