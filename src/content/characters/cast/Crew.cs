namespace Deckhand.Content;

/// <summary>Somebody who can be hired, all but the component that says what they do.</summary>
/// <param name="Holder">The parent, whose name keys their saved speed.</param>
/// <param name="Object">Hidden until they are hired. The helper component goes here.</param>
public sealed record Crew(SceneObject Holder, SceneObject Object, NavAgent Agent, Animator Anim, Sprite Portrait)
{
    private static readonly Dictionary<Look, Sprite> Portraits = [];

    /// <summary>Their post is (x, z), which must lie outside every trigger. The name is a save key: unique on its ship.</summary>
    public static Crew Build(Site parent, string name, Look look, float x, float z, float speed = Utils.helperStartSpeed)
    {
        var holder = parent.Child($"{name}_Post");
        var person = holder.Child(name, x, z, yaw: 180).Hidden().Object;
        person.Tag = Tags.Helper;
        var (model, figure) = (person.AddChild("Model"), Figure.Carrier(look, Figure.HelperSpeedFactor));
        model.AddChild(figure.Root).Add(new PopIn());
        var agent = person.Add(new NavAgent { Speed = speed });
        var mop = person.Add(new Mopping(figure.Animator));
        person.Add(new ElbowRoom(agent, null, figure.Root, Stack.AddTo(person).Owner) { Mop = mop });
        person.Add(new CylinderCollider { IsBody = true, Radius = 0.35f });
        person.Add(new Animator
        {
            Joints = [model],
            States =
            [
                new("Still"),
                new("PLayer_collect", 0.7f, static (pose, t) =>
                    (pose[0].Offset.Y, pose[0].Angles.Y) = (Ease.Hump(t), 360 * Ease.InOut(t))),
            ],
        });

        if (!Portraits.TryGetValue(look, out var portrait))
            Portraits[look] = portrait = Icons.Portrait(() => Figure.Portrait(look), above: 8, yaw: 170);
        return new(holder, person, agent, figure.Animator, portrait);
    }
}
