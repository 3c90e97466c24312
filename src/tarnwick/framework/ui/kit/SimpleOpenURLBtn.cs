namespace Tarnwick.UI.Util;

/// <summary>Opens an address in the browser when its button is clicked.</summary>
public sealed class SimpleOpenURLBtn : Component
{
    public string Url { get; init; } = "";
    public required Button Button { get; init; }

    public void OnClickButton_OpenUrlEvent(Button? button)
    {
        if (button == Button && !string.IsNullOrEmpty(Url)) Application.OpenUrl(Url);
    }
}
