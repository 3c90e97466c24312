/*
 * Carries the toast's look from a settings file to SimpleToastMessage.Init, with JsonInclude
 * letting the serializer fill the private fields.
 */
using System.Text.Json.Serialization;

namespace Tarnwick.Util;

/// <summary>The toast's look. Its picture and font are given by their resource paths.</summary>
public sealed class SimpleToastMessageSettings
{
    public const string SettingsPath = "Tarnwick/SimpleToastMessageSettings";

    [JsonInclude] private string _bgSprite = "";
    [JsonInclude] private Color _bgColor = new(0, 0, 0, 0.5f);
    [JsonInclude] private Vector2 _posOffset = Vector2.Zero;
    [JsonInclude] private string _fontAsset = "";
    /// <summary>
    /// Null ends up as plain lettering in SimpleToastMessageItemView.SetFont.
    /// </summary>
    [JsonInclude] private FontMaterial? _fontMaterial = null;
    [JsonInclude] private int _sortingOrder = 20;

    /// <summary>
    /// Asks Resources on each read, as FontAsset does, so keep the result if it is needed often.
    /// </summary>
    public Sprite? BgSprite => Resources.Load<Sprite>(_bgSprite);
    public Color BgColor => _bgColor;
    public Vector2 PositionOffset => _posOffset;
    public Font? FontAsset => Resources.Load<Font>(_fontAsset);
    public FontMaterial? FontMaterial => _fontMaterial;
    public int SortingOrder => _sortingOrder;
}
