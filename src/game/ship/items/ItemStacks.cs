namespace Deckhand.Game;

/// <summary>A list of items in which item i lies in slot i.</summary>
public static class ItemStacks
{
    extension(List<Move_PickableObj> stack)
    {
        public void Push(Move_PickableObj item, List<SceneObject> slots, bool rescale = false)
        {
            var slot = slots[stack.Count];
            stack.Add(item);
            item.moveObject(slot, slot, scaleChange: rescale);
        }

        /// <summary>Closes the gap: every item above flies one slot down.</summary>
        public void Pull(int index, List<SceneObject> slots)
        {
            stack.RemoveAt(index);
            for (var i = index; i < stack.Count; i++) stack[i].moveObject(slots[i], slots[i]);
        }
    }

    /// <summary>The item component of a copy of an item template.</summary>
    public static Move_PickableObj AsItem(this SceneObject copy) =>
        copy.Get<Move_PickableObj>() ?? throw new InvalidOperationException($"{copy.Path} is not an item.");
}
