namespace Deckhand.Game;

public static class SceneObjectLists
{
    public static void SetActive(this IReadOnlyList<SceneObject> objects, bool active)
    {
        for (var i = 0; i < objects.Count; i++) objects[i].SetActive(active);
    }

    /// <summary>Of a list of looks for levels 1 and up, shows that of <paramref name="level"/> alone.</summary>
    public static void ShowLevel(this IReadOnlyList<SceneObject> looks, int level)
    {
        for (var i = 0; i < looks.Count; i++) looks[i].SetActive(level == i + 1);
    }
}
