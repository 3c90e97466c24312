namespace Deckhand.Game;

/// <summary>Spins its object about its own axes, each at a multiple of the same rate.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = -55;

    public float x { get; init; }
    public float y { get; init; }
    public float z { get; init; }

    protected override void Update()
    {
        var turn = DegreesPerSecond * Time.Delta;
        Owner.Turn(x * turn, 0, 0);
        Owner.Turn(0, y * turn, 0);
        Owner.Turn(0, 0, z * turn);
    }
}
