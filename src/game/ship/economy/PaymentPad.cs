namespace Deckhand.Game;

/// <summary>
/// A floor pad that drains the coins of a player who stays on its trigger. The coins and what is still owed are saved
/// together at every step.
/// </summary>
public abstract class PaymentPad : Component
{
    /// <summary>How long after it appears a pad brings back what was bought on it.</summary>
    protected const float RestoreDelay = 0.02f;

    private const float Grace = 1.1f;
    private const float StepsToPay = 120;

    private float time;
    private float _labelled = float.NaN;
    private bool _isWarning;

    /// <summary>The full price, a whole number.</summary>
    public float price { get; set; }

    public required Text price_Text { get; init; }
    public required Image fillerImage { get; init; }

    /// <summary>Played on a purchase; it should not be hidden with the pad.</summary>
    public required ParticleSystem unlock_particle { get; init; }

    /// <summary>The object whose name keys the saved state: the pad's own, unless another is given.</summary>
    public SceneObject name_obj { get => field ?? Owner; init; }

    /// <summary>The coins taken in one step. A player with fewer pays nothing.</summary>
    public int todetuct { get; private set; }

    /// <summary>What is still owed. An upgrade pad has no price, and so owes nothing, until it has been enabled.</summary>
    public float Price_Prefs
    {
        get => price > 0 ? Saved.Owed(PriceKey, price) : 0;
        set => Preferences.SetFloat(PriceKey, value);
    }

    /// <summary>Whether there is anything left to buy here.</summary>
    public abstract bool IsOnSale { get; }

    protected Audio_Manager audio_manager => field ??= Scenes.Require<Audio_Manager>();
    protected string SaveName => field ??= name_obj.Name + Scenes.ActiveName;
    protected abstract string PriceKeySuffix { get; }

    /// <summary>Takes no coins for now, and lets no grace pass.</summary>
    protected virtual bool IsBlocked => false;

    protected bool IsPlayerOn { get; private set; }

    private SceneObject insufficientCash => audio_manager.insuffiecientCash;
    private string PriceKey => field ??= SaveName + PriceKeySuffix;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        IsPlayerOn = true;
        if (!IsOnSale || IsBlocked || Price_Prefs <= 0) return;
        if (time < Grace) time += Time.Delta;
        else Pay();
    }

    // Updates follow the physics step, so the last coin and what it buys are saved in the same frame.
    protected override void Update()
    {
        if (IsOnSale && Price_Prefs == 0) Complete();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tags.Player) PlayerLeft();
    }

    protected override void OnDisable() => PlayerLeft();

    /// <summary>The price has been paid.</summary>
    protected abstract void Complete();

    protected virtual void PlayerLeft()
    {
        (time, IsPlayerOn) = (0, false);
        Warn(false);
    }

    /// <summary>Sets the step by what is owed now, and shows that on the ring and the label.</summary>
    protected void Offer()
    {
        var owed = Price_Prefs;
        todetuct = (int)MathF.Ceiling(owed / StepsToPay);
        ShowPaidShare(owed);
        price_Text.Value = Utils.GetDenomination((long)owed);
        _labelled = float.NaN;
    }

    protected virtual string LabelWhilePaying(float owed) => Utils.GetDenomination((long)owed);

    private void Pay()
    {
        var owed = Price_Prefs;
        var amount = Math.Min((int)MathF.Ceiling(owed), todetuct);
        var canAfford = GameManager.Coins >= amount;
        Warn(!canAfford);
        if (canAfford)
        {
            GameManager.Coins -= amount;
            Price_Prefs = owed = MathF.Max(0, owed - amount);
            ShowPaidShare(owed);
        }

        if (owed != _labelled) price_Text.Value = LabelWhilePaying(_labelled = owed);
    }

    private void ShowPaidShare(float owed) => fillerImage.FillAmount = price > 0 ? 1 - owed / price : 0;

    // The label is shared, so a pad takes down only a warning of its own.
    private void Warn(bool warn)
    {
        if (warn || _isWarning) insufficientCash.SetActive(warn);
        _isWarning = warn;
    }
}
