namespace Deckhand.Engine;

/// <summary>A component that wants the presses that land on a graphic on or below its object.</summary>
public interface IPointerHandler
{
    void OnPointerDown(Vector2 pixel);

    void OnPointerDrag(Vector2 pixel) { }

    /// <summary><paramref name="inside"/> tells whether the pointer is still over what it pressed.</summary>
    void OnPointerUp(Vector2 pixel, bool inside);
}

/// <summary>A component that wants to know when a collider on its object is tapped in the world.</summary>
public interface ITappable
{
    void OnTap();
}
