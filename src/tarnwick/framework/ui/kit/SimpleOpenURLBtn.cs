namespace Tarnwick.UI.Util;

/// <summary>Opens an address in the browser when its button is clicked.</summary>
public sealed class SimpleOpenURLBtn : Component
{
    public string _url { get; init; } = "";
    public required Button _button { get; init; }

    public void OnClickButton_OpenUrlEvent(Button? button)
    {
        if (button == _button && !string.IsNullOrEmpty(_url)) Application.OpenUrl(_url);
    }
}
