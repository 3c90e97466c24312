namespace Deckhand.Engine;

/// <summary>Pictures read back from the renderer.</summary>
public interface IPictureSource
{
    /// <summary>The whole window, screen UI included.</summary>
    Texture CaptureScreen();

    /// <summary>What a camera sees, drawn off screen at the given size.</summary>
    Texture Capture(Camera camera, int width, int height);

    byte[] EncodePng(Texture picture);
}
