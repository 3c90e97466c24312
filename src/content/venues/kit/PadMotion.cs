namespace Deckhand.Content;

/// <summary>Makes a pad pop up, pulse, call the player when he can afford it, and chink as it fills.</summary>
public sealed class PadMotion : Component
{
    // A pad that was bought in an earlier session is up for a few frames while the ship loads, and must not be seen.
    private const float Shyness = 0.1f;
    private const float PopTime = 0.35f;
    private const float PulseTime = 1.3f;
    private const int FramesPerCoin = 6;
    private const float StandingWithin = 2;

    private PaymentPad _pad = null!;
    private SceneObject _player = null!;
    private float _age;
    private float _paid;
    private float _allure;

    public required SceneObject Plate { get; init; }
    public required Image Glow { get; init; }
    public required SceneObject Arrow { get; init; }
    public required ParticleSystem Coins { get; init; }
    public required AudioSource Tick { get; init; }
    public required Sprite Icon { get; init; }

    public bool IsAffordable => _age > Shyness && _pad.IsOnSale && GameManager.Coins >= _pad.Price_Prefs;

    protected override void OnLoad() => (_pad, _player) = (Owner.Get<PaymentPad>()!, Scenes.Require<PlayerController>().Owner);

    protected override void OnEnable() => (_age, _paid, Plate.LocalScale, Arrow.LocalScale) = (0, 1, Vector3.Zero, Vector3.Zero);

    protected override void LateUpdate()
    {
        _age += Time.Delta;
        var size = Ease.Back(Maths.Clamp01((_age - Shyness) / PopTime));
        var isStoodOn = Utils.distanceXY(Owner.Position, _player.Position) < StandingWithin;
        var calls = IsAffordable && !isStoodOn;
        _allure = Maths.MoveTowards(_allure, calls ? 1 : 0, Time.Delta / PopTime);

        var pulse = Ease.Wave(_age / PulseTime);
        Plate.LocalScale = new(size * (1 + pulse * (0.015f + 0.03f * _allure)));
        Glow.Color = Glow.Color.WithAlpha(0.3f + 0.7f * _allure);
        (Arrow.LocalScale, Arrow.LocalPosition) = (new(_allure), new(0, 22 * pulse, 0));
        if (Time.Frame % FramesPerCoin == 0) Chink(_pad.fillerImage.FillAmount);
    }

    private void Chink(float paid)
    {
        if (paid > _paid)
        {
            Coins.Play();
            Tick.Pitch = 1 + paid / 2;
            Tick.PlayEffect();
        }

        _paid = paid;
    }
}
