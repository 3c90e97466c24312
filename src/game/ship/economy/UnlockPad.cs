namespace Deckhand.Game;

/// <summary>A pad that sells one thing, once, for a star. It disappears only if it is among the objects that it hides.</summary>
public abstract class UnlockPad : PaymentPad
{
    /// <summary>The next pads, and whatever else appears with the purchase.</summary>
    public List<SceneObject> Next_UnlockableObj { get; init; } = [];

    public bool is_Unlocked { get; private set; }
    public override bool IsOnSale => !is_Unlocked;

    protected override string PriceKeySuffix => "_Price";
    protected virtual AudioSource Fanfare => audio_manager.Unlock_Object_Sound;

    protected override void Start() => Initialise();

    /// <summary>Brings back what was bought in an earlier session, without ceremony.</summary>
    public void DelayedEnable() => SwitchObjects(isPurchase: false);

    protected void Initialise()
    {
        Offer();
        if (!Preferences.HasKey(SaveName)) return;
        MarkUnlocked();
        Invoke(DelayedEnable, RestoreDelay);
    }

    protected sealed override void Complete()
    {
        Preferences.SetInt(SaveName, 1);
        Star_Bar_Controller.IncreaseStar();
        MarkUnlocked();
        SwitchObjects(isPurchase: true);
        audio_manager.Play(Fanfare);
        unlock_particle.Play();
    }

    protected virtual void MarkUnlocked() => is_Unlocked = true;

    /// <summary>Shows what has been bought and hides what stood in its way.</summary>
    protected abstract void SwitchObjects(bool isPurchase);
}
