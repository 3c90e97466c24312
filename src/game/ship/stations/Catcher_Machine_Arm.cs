namespace Deckhand.Game;

/// <summary>
/// The fish catcher's arm. The first state of the animator on its object is one catch, with events that call
/// <see cref="Collected_fish"/> and then <see cref="Anim_end"/>.
/// </summary>
public sealed class Catcher_Machine_Arm : Component
{
    public bool fish_collected { get; private set; }
    public bool anim_end { get; private set; }

    private Animator anim => field ??= Owner.Get<Animator>()!;

    public void Start_Anim()
    {
        (fish_collected, anim_end) = (false, false);
        anim.Enabled = true;
    }

    public void Collected_fish() => fish_collected = true;

    public void Anim_end() => anim_end = true;

    /// <summary>Back to the pose that a catch starts from.</summary>
    public void Rest()
    {
        anim.Rewind();
        anim.Enabled = false;
    }
}
