namespace Deckhand.Game;

/// <summary>A slot machine. The helper walks to its own position, so that lies on the floor in front of it.</summary>
public sealed class slot_machine_controller : ChipMachine
{
    private const float SpinTime = 2;
    private const float PayoutTime = 1;

    /// <summary>The coin that is put in. Its animator has the state "Coins", 1 s long.</summary>
    public required Template Item { get; init; }

    public required ParticleSystem Coin_Enter { get; init; }
    public required ParticleSystem Rolling_Effect { get; init; }

    /// <summary>Has the trigger "PlayWin", for a spin of 3 s.</summary>
    public required Animator Anim { get; init; }

    public required AudioSource Casino_Coin_Sound { get; init; }
    public required AudioSource Casino_register_Sound { get; init; }

    protected override bool KeepsTaking => true;

    /// <summary>One spin, for one chip. Without a chip nothing happens.</summary>
    public IEnumerator<Wait> Start_Game()
    {
        var chip = TopChip;
        if (chip < 0) yield break;
        is_Playing = true;
        var coin = Item.Spawn(Objects[chip].Position, Quaternion.Identity, Objects[chip]);
        var toss = coin.GetInChildren<Animator>()!;
        (coin.LocalScale, toss.Enabled) = (Vector3.One, true);
        toss.Play("Coins");
        audio_manager.Play(Casino_Coin_Sound);
        yield return Wait.Seconds(StakeTime);

        EmptySlot(chip);
        coin.Destroy();
        Coin_Enter.Play();
        audio_manager.Play(Casino_register_Sound);
        Anim.SetTrigger("PlayWin");
        yield return Wait.Seconds(SpinTime);

        Rolling_Effect.Play();
        yield return Wait.Seconds(PayoutTime);
        is_Playing = false;
    }

    protected override HelperTaskStructure? NextOrder() => new(HelperTasks.CasinoChipsFill, Owner.Position);
}
