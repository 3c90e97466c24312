namespace Deckhand.Content;

/// <summary>Gives a station its show: calls <paramref name="begin"/> each time that it sets to work on something.</summary>
public sealed class Bustle(Func<bool> isBusy, Action begin) : Component
{
    private bool _wasBusy;

    protected override void LateUpdate()
    {
        var busy = isBusy();
        if (busy && !_wasBusy) begin();
        _wasBusy = busy;
    }
}
