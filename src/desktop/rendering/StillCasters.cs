using System.Runtime.InteropServices;

namespace Deckhand.Desktop;

/// <summary>Remembers what the still shadow map holds, and which part of it has gone out of date.</summary>
internal sealed class StillCasters
{
    // A still thing that has moved (it is growing in, say) casts as a moving one until it has rested this many pictures.
    private const int PicturesToSettle = 30;

    private readonly Dictionary<MeshRenderer, Caster> _casters = [];
    private int _picture;
    private Rect? _stale;

    /// <summary>Notes that the renderer is still there. False while it is too restless for the map.</summary>
    public bool Keep(MeshRenderer renderer, in Draw draw, Rect footprint)
    {
        ref var caster = ref CollectionsMarshal.GetValueRefOrAddDefault(_casters, renderer, out var isKnown);
        if (isKnown && (caster.Draw.ToWorld != draw.ToWorld || caster.Draw.Mesh != draw.Mesh))
        {
            if (caster.IsInMap) _stale = caster.Footprint.Joined(_stale);
            (caster.IsInMap, caster.SettlesAt) = (false, _picture + PicturesToSettle);
        }

        if (!caster.IsInMap && _picture >= caster.SettlesAt) (caster.IsInMap, _stale) = (true, footprint.Joined(_stale));
        (caster.Draw, caster.Footprint, caster.SeenAt) = (draw, footprint, _picture);
        return caster.IsInMap;
    }

    /// <summary>Forgets those that were not kept for this picture. Gives the area to redraw and the area that all cover.</summary>
    public (Rect? Stale, Rect? Covered) EndPicture()
    {
        Rect? covered = null;
        foreach (var (renderer, caster) in _casters)
        {
            if (caster.SeenAt != _picture) _casters.Remove(renderer);
            if (!caster.IsInMap) continue;
            if (caster.SeenAt == _picture) covered = caster.Footprint.Joined(covered);
            else _stale = caster.Footprint.Joined(_stale);
        }

        var stale = _stale;
        (_stale, _picture) = (null, _picture + 1);
        return (stale, covered);
    }

    public void Collect(Rect area, DrawList list)
    {
        foreach (var caster in _casters.Values)
        {
            if (caster.IsInMap && caster.Footprint.Overlaps(area)) list.Add(caster.Draw, caster.Draw.Mesh.Serial);
        }
    }

    private struct Caster
    {
        public Draw Draw;
        public Rect Footprint;
        public bool IsInMap;
        public int SettlesAt;
        public int SeenAt;
    }
}
