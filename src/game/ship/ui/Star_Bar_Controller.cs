namespace Deckhand.Game;

/// <summary>The bar that shows how far the star level has come.</summary>
public sealed class Star_Bar_Controller : Component
{
    public required Image Star_Bar_Image { get; init; }

    /// <summary>Has the trigger "Collect".</summary>
    public required Animator Star_Collect_Anim { get; init; }

    public required Text StarLevel_Text { get; init; }
    public required Text Star_Text { get; init; }

    /// <summary>The one way to earn a star. A scene without a star bar gives none.</summary>
    public static void IncreaseStar()
    {
        if (Scenes.Find<Star_Bar_Controller>(includeInactive: true) is not { } bar) return;
        var stars = GameManager.Star + 1;
        if (stars == GameManager.StarsToCompleteLevel) (GameManager.Star_Level, stars) = (GameManager.Star_Level + 1, 0);
        GameManager.Star = stars;
        bar.RefreshUI();
    }

    public void RefreshUI()
    {
        Star_Collect_Anim.SetTrigger("Collect");
        ShowProgress();
    }

    protected override void Start() => ShowProgress();

    private void ShowProgress()
    {
        StarLevel_Text.Value = GameManager.Star_Level.ToString();
        (Star_Bar_Image.FillAmount, Star_Text.Value) = GameManager.StarsToCompleteLevel is { } needed
            ? ((float)GameManager.Star / needed, $"{GameManager.Star}/{needed}")
            : (1, "MAX");
    }
}
