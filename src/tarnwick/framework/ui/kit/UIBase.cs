namespace Tarnwick.UIv2;

/// <summary>A screen that hears its own buttons and toggles.</summary>
public interface IClickEventable
{
    void OnButtonEvent(Button button);
    void OnToggleEvent(Toggle toggle);
}

/// <summary>A screen that <see cref="AssignHelper"/> can mount.</summary>
public interface IAssignable;

public class UIBase : Component, IClickEventable, IAssignable
{
    public virtual void OnButtonEvent(Button button) { }
    public virtual void OnToggleEvent(Toggle toggle) { }
}

/// <summary>Names the class behind a screen's key.</summary>
public sealed record TokenData(string Key = "", string ClassName = "", string Namespace = "");
