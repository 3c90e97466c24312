namespace Deckhand.Content;

/// <summary>Points from the screen's edge towards a guest with a special request, and shows what he wants.</summary>
internal sealed class RequestArrow(Image wish) : Component
{
    /// <summary>On the left for a <paramref name="side"/> of -1, on the right for 1.</summary>
    public static UiRect Build(SceneObject screen, int side)
    {
        var arrow = screen.AddRect("Request arrow", new(96), new(side * -104, 0), side < 0 ? Anchor.Left : Anchor.Right).Hidden();
        arrow.Add(new PopIn());
        var body = arrow.AddStretched("Body").Looping(0.8f, Motions.Sway(new(7, 0, 0)));
        var tip = body.AddImage(Icons.Arrow, new(64), Paint.Orange, new(side * 64, 0)).Owner;
        tip.LocalRotation = Quaternion.Euler(0, 0, 90 - side * 90);
        body.AddCover("Outline", Paint.Navy, Sprite.Round);
        body.AddCover("Rim", Paint.Orange, Sprite.Round, margin: 3);
        body.AddCover("Face", Paint.White, Sprite.Round, margin: 10);
        arrow.Add(new RequestArrow(body.AddImage(null, new(66))));
        return arrow.Get<UiRect>()!;
    }

    protected override void LateUpdate() => wish.Sprite =
        Icons.Of(MainCanvasController.specialObjectType == SpecialObjectType.Dryer
            ? Canvas_Images.HairDryer
            : Canvas_Images.SunCream);
}
