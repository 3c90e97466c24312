namespace Deckhand.Engine;

/// <summary>A button that switches between on and off.</summary>
public sealed class Toggle : Button
{
    public bool IsOn { get; set; }

    protected override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }
}
