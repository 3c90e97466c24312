/*
 * Walks the tree of scene objects once for each picture and sorts the components that matter for
 * drawing into lists by kind. Gather empties and refills the same lists, so what they hold is good
 * only until the next call.
 */
namespace Deckhand.Desktop;

/// <summary>Everything drawable on the active objects, found anew for each picture.</summary>
internal sealed class SceneContents
{
    private static readonly Lighting Daylight = new();

    private Lighting? _lighting;
    private int _hiddenLayers;

    public Lighting Lighting => _lighting ?? Daylight;
    public List<MeshRenderer> Meshes { get; } = [];
    public List<LineRenderer> Lines { get; } = [];
    public List<ParticleSystem> Effects { get; } = [];
    public List<Animator> Unposed { get; } = [];
    public List<Canvas> Canvases { get; } = [];

    public void Gather(int hiddenLayers)
    {
        (_lighting, _hiddenLayers) = (null, hiddenLayers);
        Meshes.Clear();
        Lines.Clear();
        Effects.Clear();
        Unposed.Clear();
        Canvases.Clear();
        Visit(Scenes.Roots);
    }

    /// <summary>
    /// Goes depth first, an object's own components before its children. An inactive object hides
    /// its whole branch.
    /// </summary>
    private void Visit(IReadOnlyList<SceneObject> nodes)
    {
        for (int i = 0, count = nodes.Count; i < count; i++)
        {
            var node = nodes[i];
            if (!node.ActiveSelf) continue;
            foreach (var component in node.Components) Note(component);
            Visit(node.Children);
        }
    }

    private void Note(Component component)
    {
        // An animator that is switched off still holds a pose.
        if (component is Animator { PosedOnlyWhenDrawn: true } animator) Unposed.Add(animator);
        if (!component.Enabled) return;
        switch (component)
        {
            // Bit n of the mask hides layer n: a mask of 4 hides layer 2, while layer 1 gives 4 >>
            // 1 & 1 = 0 and is kept. Only meshes are filtered this way.
            case MeshRenderer mesh when (_hiddenLayers >> mesh.Owner.Layer & 1) == 0: Meshes.Add(mesh); break;
            case LineRenderer line: Lines.Add(line); break;
            case ParticleSystem { Particles.IsEmpty: false, IsDrawnInWorld: true } effect: Effects.Add(effect); break;
            case Canvas canvas: Canvases.Add(canvas); break;
            // The first enabled lighting on the walk wins, and later ones are ignored.
            case Lighting lighting: _lighting ??= lighting; break;
        }
    }
}
