namespace Deckhand.Game;

/// <summary>The one caption that every instruction is written on.</summary>
public sealed class tutorial_Text_Controller : Component
{
    /// <summary>Has the states "Show", "Hide" and "Change", and starts in "Idle", out of sight.</summary>
    public required Animator Anim { get; init; }

    public required Text Text_Mesh { get; init; }

    /// <summary>An empty text accompanies a pan of the camera.</summary>
    public void Show_Text(string Text)
    {
        Text_Mesh.Value = Text;
        Anim.Play("Show");
    }

    public void HideText() => Anim.Play("Hide");

    public void Change_Text() => Anim.Play("Change");
}
