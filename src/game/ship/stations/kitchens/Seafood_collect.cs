namespace Deckhand.Game;

/// <summary>Where raw seafood is dropped off. The player keeps what there is no room for; a helper throws it away.</summary>
public sealed class Seafood_collect : Station
{
    /// <summary>The raw kind that it takes: fish or lobster.</summary>
    public required Pickable_Objects seafood_type { get; init; }

    /// <summary>At least as many slots as the kitchen's cap.</summary>
    public required List<SceneObject> StackPos { get; init; }

    /// <summary>Set by the kitchen that is given this drop point.</summary>
    public Seafood_controller seafood_Controller { get; internal set; } = null!;

    public void addObjects(Move_PickableObj obj) => seafood_Controller.RawSeafood.Push(obj, StackPos);

    public void RemoveObjects(int Index) => seafood_Controller.RawSeafood.Pull(Index, StackPos);

    protected override void Update()
    {
        if (!IsAttended) seafood_Controller.is_Adding = false;
    }

    protected override IEnumerator<Wait> Transfer(Tray_Controller tray, bool isPlayer) =>
        isPlayer ? colletRawSeafood(tray) : colletRawSeafoodFromHelper(tray);

    private IEnumerator<Wait> colletRawSeafood(Tray_Controller tray) => Unload(tray, discardsSurplus: false);

    private IEnumerator<Wait> colletRawSeafoodFromHelper(Tray_Controller tray) => Unload(tray, discardsSurplus: true);

    private IEnumerator<Wait> Unload(Tray_Controller tray, bool discardsSurplus)
    {
        var kitchen = seafood_Controller;
        while (true)
        {
            var hasRoom = kitchen.RawSeafood.Count < kitchen.Max_Seafood;
            var item = hasRoom || discardsSurplus ? tray.Take(seafood_type) : null;
            kitchen.is_Adding = item is not null;
            if (item is not null && hasRoom) addObjects(item);
            else item?.moveObject(null, StackPos[kitchen.RawSeafood.Count - 1], Destroy: true);
            yield return Cycle;
        }
    }
}
