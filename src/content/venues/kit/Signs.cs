namespace Deckhand.Content;

/// <summary>Marks that tell the player where to stand and how things stand.</summary>
public static class Signs
{
    private const float MatHeight = 0.045f;

    /// <summary>A round mark on the floor, with a picture of what is had or done there.</summary>
    public static SceneObject Mat(Site place, Sprite icon, float diameter = 1.9f)
    {
        var (mat, size) = (place.Object.AddDecal("Mat", MatHeight), new Vector2(diameter / Widgets.WorldScale));
        mat.AddImage(Sprite.Round, size, Paint.Blue.WithAlpha(0.7f));
        mat.AddImage(Sprite.Ring(10), size, Paint.White.WithAlpha(0.95f));
        mat.AddImage(icon, size * 0.58f);
        return mat;
    }

    /// <summary>A place to stand at a station: a child with a trigger and a mat. It is the helper's point too.</summary>
    public static Site Stand(Site parent, string name, float x, float z, Sprite icon, float size = 1.7f)
    {
        var stand = parent.Child(name, x, z);
        stand.Trigger(size, size);
        Mat(stand, icon);
        return stand;
    }

    /// <summary>A small floating count, such as "3/12", beside a picture of what is counted.</summary>
    public static Text Counter(Site place, Sprite icon, float height = 2.2f)
    {
        var board = place.Object.AddBillboard("Counter", new(0, height, 0), order: -1);
        board.AddImage(Sprite.Round, new(200, 64), Paint.Navy.WithAlpha(0.85f));
        board.AddImage(icon, new(78), position: new(-72, 2));
        return board.AddText("", 48, 120, new(28, 0));
    }
}
