namespace Deckhand.Game;

/// <summary>The stack that the player or a helper carries. The name of its object's parent keys its saved capacity.</summary>
public sealed class Tray_Controller : Component
{
    /// <summary>Slot i holds item i. At least six, for a fully upgraded helper.</summary>
    public required List<SceneObject> StackPos { get; init; }

    /// <summary>Plays the state "PlayerCollect" whenever an item comes or goes.</summary>
    public Animator? Anim { get; init; }

    /// <summary>For the player's pickup and drop sounds.</summary>
    public AudioSource? audioSource { get; init; }

    /// <summary>The tray itself, shown only under a load.</summary>
    public SceneObject? CarryVisual { get; init; }

    /// <summary>Bottom first.</summary>
    public List<Move_PickableObj> Objects { get; } = [];

    public int Max_Objects { get; internal set; } = 4;
    public bool IsFull => Objects.Count >= Max_Objects;
    public Tray_Parent tray_parent => Owner.GetInParent<PlayerController>() is null ? Tray_Parent.Helper : Tray_Parent.Player;

    private Audio_Manager audio_manager => field ??= Scenes.Require<Audio_Manager>();
    private string CapacityKey => field ??= $"{Owner.Parent?.Name}{Scenes.ActiveName}_MaxObjects";

    protected override void OnEnable() => RestoreCapacity();

    public void upgradeTray()
    {
        GameManager.setMaxObjects(CapacityKey, GameManager.getMaxObjects(CapacityKey) + 1);
        RestoreCapacity();
    }

    /// <summary>Does nothing: a stack never reaches for an item, it is given one.</summary>
    public void pickObj() { }

    /// <summary>Puts an item on top. The caller sees to it that there is room.</summary>
    public void addObjects(Move_PickableObj obj)
    {
        Objects.Push(obj, StackPos);
        Answer(pickedUp: true);
    }

    /// <summary>Takes an item out, and lets those above it drop. The caller sends it on its way.</summary>
    public void RemoveObjects(int Index)
    {
        Objects.Pull(Index, StackPos);
        Answer(pickedUp: false);
    }

    /// <summary>Takes out the topmost item of a kind, if there is one. The caller sends it on its way.</summary>
    public Move_PickableObj? Take(Pickable_Objects kind)
    {
        var index = TopIndexOf(kind);
        if (index < 0) return null;
        var item = Objects[index];
        RemoveObjects(index);
        return item;
    }

    /// <summary>The place of the topmost item of a kind, or -1.</summary>
    public int TopIndexOf(Pickable_Objects kind)
    {
        var index = Objects.Count - 1;
        while (index >= 0 && Objects[index].objectType != kind) index--;
        return index;
    }

    public bool Holds(Pickable_Objects kind) => TopIndexOf(kind) >= 0;

    public int CountOf(Pickable_Objects kind)
    {
        var count = 0;
        foreach (var item in Objects)
        {
            if (item.objectType == kind) count++;
        }

        return count;
    }

    /// <summary>Keeps the tray, and the "HasBoxes" pose of its carrier, in step with the load.</summary>
    public void ShowCarrying(Animator carrier)
    {
        CarryVisual?.SetActive(Objects.Count > 0);
        carrier.SetBool("HasBoxes", Objects.Count > 0);
    }

    private void RestoreCapacity()
    {
        var saved = GameManager.getMaxObjects(CapacityKey);
        Max_Objects = saved <= StackPos.Count ? saved : Saved.Mend(Scenes.ActiveName + CapacityKey, saved, StackPos.Count);
    }

    private void Answer(bool pickedUp)
    {
        Anim?.Play("PlayerCollect");
        if (tray_parent != Tray_Parent.Player) return;
        if (audio_manager.Is_Sound_Active) audioSource?.PlayOneShot(pickedUp ? audio_manager.pickupSound : audio_manager.dropSound);
        audio_manager.PlayHaptic();
    }
}
