using System.Runtime.CompilerServices;

namespace Deckhand.Engine;

/// <summary>The calls that a running component can get every frame, named after their methods.</summary>
internal enum Phase { FixedUpdate, Update, Simulate, LateUpdate }

/// <summary>A component's place in each phase's list, counted from 1; 0 where it is not listed.</summary>
[InlineArray(4)]
internal struct PhaseSlots
{
    private int _first;
}

/// <summary>The components that take part in one phase, in the order in which they joined.</summary>
internal sealed class PhaseList(Phase phase)
{
    private readonly List<Component?> _members = [];
    private bool _hasGaps;

    public void Add(Component component)
    {
        _members.Add(component);
        component.Slots[(int)phase] = _members.Count;
    }

    /// <summary>Leaves a gap, so that it is safe in the middle of a run.</summary>
    public void Remove(Component component)
    {
        ref var slot = ref component.Slots[(int)phase];
        if (slot == 0) return;
        _members[slot - 1] = null;
        slot = 0;
        _hasGaps = true;
    }

    public void Run()
    {
        if (_hasGaps) CloseGaps();
        for (int i = 0, count = _members.Count; i < count; i++)
        {
            if (_members[i] is not { } component) continue;
            try
            {
                switch (phase)
                {
                    case Phase.FixedUpdate: component.FixedUpdate(); break;
                    case Phase.Update: component.Update(); break;
                    case Phase.Simulate: component.Simulate(); break;
                    case Phase.LateUpdate: component.LateUpdate(); break;
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < _members.Count; i++)
        {
            if (_members[i] is not { } component) continue;
            _members[kept++] = component;
            component.Slots[(int)phase] = kept;
        }

        _members.RemoveRange(kept, _members.Count - kept);
        _hasGaps = false;
    }
}
