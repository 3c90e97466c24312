namespace Tarnwick.Core;

/// <summary>One logo: an animator with a state "Logo", and the images that show it.</summary>
public sealed class LogoInfo(Animator animator, Image mainLogo, IReadOnlyList<Image> subLogos)
{
    internal readonly Animator _animator = animator;

    private readonly Image _mainLogo = mainLogo;
    private readonly IReadOnlyList<Image> _subLogos = subLogos;

    /// <summary>Puts a picture into every image, at its own size if it has one.</summary>
    internal void SetPicture(Sprite picture)
    {
        foreach (var image in _subLogos.Prepend(_mainLogo))
        {
            image.Sprite = picture;
            image.Rect.SizeDelta = picture switch
            {
                TextureSprite sprite => new Vector2(sprite.Texture.Width, sprite.Texture.Height) * sprite.Region.Size,
                ModelSprite sprite => new(sprite.Resolution),
                _ => image.Rect.SizeDelta,
            };
        }
    }
}

public abstract class LogoLayout(CanvasGroup canvasGroup, LogoInfo tarnwick)
{
    internal readonly CanvasGroup _canvasGroup = canvasGroup;
    internal readonly LogoInfo _tarnwick = tarnwick;

    internal void SetShown(bool shown)
    {
        _canvasGroup.Owner.SetActive(shown);
        _canvasGroup.Alpha = shown ? 1 : 0;
    }
}

/// <summary>The maker's logo alone.</summary>
public sealed class LogoTarnwickOnly(CanvasGroup canvasGroup, LogoInfo tarnwick) : LogoLayout(canvasGroup, tarnwick);

/// <summary>The maker's logo with a partner's, whose picture comes from the build settings.</summary>
public sealed class LogoWithPartner(
    CanvasGroup canvasGroup, LogoInfo tarnwick, LogoInfo partner) : LogoLayout(canvasGroup, tarnwick)
{
    internal readonly LogoInfo _partner = partner;
}
