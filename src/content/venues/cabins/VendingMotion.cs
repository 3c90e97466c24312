namespace Deckhand.Content;

/// <summary>Has a drinks machine jolt and clunk as it is filled, and as each can drops.</summary>
internal sealed class VendingMotion(VendingMachineController machine, AudioSource clunk) : Component
{
    private const float JoltTime = 0.3f;

    private static readonly Vector3 Squash = new(0.07f, -0.09f, 0.07f);

    private int _cans;
    private float _jolt;

    protected override void Update()
    {
        if (machine.ItemsCount != _cans)
        {
            (_cans, _jolt) = (machine.ItemsCount, 1);
            clunk.PlayEffect();
        }

        if (_jolt == 0) return;
        _jolt = Maths.MoveTowards(_jolt, 0, Time.Delta / JoltTime);
        Owner.LocalScale = Vector3.One + Squash * Ease.Hump(_jolt);
    }
}
