namespace Deckhand.Game;

/// <summary>One bill. It arcs onto its pile and lies there; at the player's touch it rises, flies to him and pays out.</summary>
public sealed class MoneyCollectEffect : Component
{
    private const float LandsWithin = 0.2f;
    private const float LandsAfter = 0.97f;
    private const float PaysWithin = 0.5f;
    private const float WidestDrift = 0.2f;

    private SceneObject? player;
    private Vector3 startPos;
    private Vector3 targetPos;
    private Vector3 originalPosition;
    private float time;
    private float floatTimer;
    private float _drift;

    /// <summary>Units a second towards the player: it must outrun him to pay.</summary>
    public float moveSpeed { get; init; } = 5;

    public float rotationSpeedX { get; init; } = 90;
    public float floatTime { get; init; } = 1;

    /// <summary>How high it rises, and how near the player it begins to shrink.</summary>
    public float floatDistance { get; init; } = 5;

    public int coinValue { get; set; }
    public CashPile? cashPile { get; set; }
    public bool is_reachedtoposition { get; private set; }
    public bool isCollected { get; private set; }

    private Audio_Manager audio_manager => field ??= Scenes.Require<Audio_Manager>();

    protected override void Start() => (startPos, _drift) = (Owner.Position, Rng.Range(-WidestDrift, WidestDrift));

    protected override void Update()
    {
        if (!is_reachedtoposition) Arc();
        IsResting = is_reachedtoposition && !isCollected;
        if (!isCollected) return;
        Owner.Turn(rotationSpeedX * Time.Delta, 0, 0);
        if (floatTimer < floatTime) Rise();
        else Home();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isCollected || other.Tag != Tags.Player) return;
        audio_manager.PlayHaptic();
        Collect();
    }

    public void setTarget(SceneObject target) => targetPos = target.Position;

    /// <summary>Sends the bill to the player. One that is still in the air skips the rise.</summary>
    public void Collect()
    {
        player = Scenes.Require<PlayerController>().cash_postion;
        (originalPosition, isCollected, IsResting) = (Owner.Position, true, false);
        if (!is_reachedtoposition) (is_reachedtoposition, floatTimer) = (true, floatTime);
    }

    private void Arc()
    {
        time += Time.Delta;
        Owner.Position = MathParabola.Parabola(startPos, targetPos, MathParabola.TossHeight, time);
        if (time < LandsAfter && Vector3.Distance(Owner.Position, targetPos) >= LandsWithin) return;
        (Owner.Position, Owner.Rotation, is_reachedtoposition) = (targetPos, Quaternion.Identity, true);
    }

    private void Rise()
    {
        floatTimer += Time.Delta;
        Owner.Position = originalPosition + new Vector3(_drift, 1, _drift) * floatDistance * Maths.Clamp01(floatTimer / floatTime);
    }

    private void Home()
    {
        Owner.Position = Vector3.MoveTowards(Owner.Position, player!.Position, moveSpeed * Time.Delta);
        var distance = Vector3.Distance(Owner.Position, player.Position);
        Owner.LocalScale = new(MathF.Min(distance / floatDistance, 1));
        if (distance >= PaysWithin) return;
        cashPile?.money.Remove(this);
        GameManager.AddCoins(coinValue);
        audio_manager.PlayHaptic();
        if (!audio_manager.cashAudioSource.IsPlaying) audio_manager.Play(audio_manager.cashAudioSource);
        Owner.Destroy();
    }
}
