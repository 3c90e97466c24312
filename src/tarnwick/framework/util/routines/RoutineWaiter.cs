namespace Tarnwick.Util;

/// <summary>A signal that releases one waiting routine, now or whenever one comes, and then re-arms itself.</summary>
public sealed class RoutineWaiter
{
    private bool _isWait = true;

    public IEnumerator<Wait> Wait()
    {
        while (_isWait) yield return Deckhand.Engine.Wait.Frame;
        _isWait = true;
    }

    public void Signal() => _isWait = false;
}
