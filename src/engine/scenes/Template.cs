namespace Deckhand.Engine;

/// <summary>A function that builds an object tree, from which any number of copies can be made.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>A copy that is not in the world yet, so nothing in it has loaded.</summary>
    public SceneObject Build()
    {
        var copy = build();
        copy.Template = this;
        return copy;
    }

    /// <summary>One copy that stays outside the world. Its components stand for the template where a component is wanted.</summary>
    public SceneObject Prototype => field ??= Build();

    /// <summary>A live copy that has the template's own placement, relative to <paramref name="parent"/> if there is one.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => Enter(Build(), parent);

    /// <summary>
    /// A live copy at a place in the world. It keeps the template's rotation unless given one, and its local scale.
    /// </summary>
    public SceneObject Spawn(Vector3 position, Quaternion? rotation = null, SceneObject? parent = null)
    {
        var copy = Build();
        var turn = rotation ?? copy.LocalRotation;
        copy.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        copy.LocalRotation = parent is null ? turn : Quaternion.Conjugate(parent.Rotation) * turn;
        return Enter(copy, parent);
    }

    private static SceneObject Enter(SceneObject copy, SceneObject? parent) => parent?.AddChild(copy) ?? Scenes.Add(copy);
}
