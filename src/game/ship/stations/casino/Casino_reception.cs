namespace Deckhand.Game;

/// <summary>The chip desk: an endless supply of bundles, in one colour after another.</summary>
public sealed class Casino_reception : Producer
{
    private int _nextLook;

    public required Template Coin_Template { get; init; }

    /// <summary>Where each bundle appears.</summary>
    public required SceneObject Coin_Position { get; init; }

    /// <summary>Given in turn to the first renderer of each bundle. With none, bundles keep their own look.</summary>
    public List<Material> materials { get; init; } = [];

    public IEnumerator<Wait> GiveCoin(Tray_Controller tray, bool isPlayer) => Transfer(tray, isPlayer);

    protected override Move_PickableObj Dispense(bool toPlayer)
    {
        var bundle = Coin_Template.Spawn(Coin_Position.Position, Quaternion.Identity);
        if (materials.Count > 0)
        {
            bundle.GetInChildren<MeshRenderer>()?.Material = materials[_nextLook];
            _nextLook = (_nextLook + 1) % materials.Count;
        }

        return bundle.AsItem();
    }
}
