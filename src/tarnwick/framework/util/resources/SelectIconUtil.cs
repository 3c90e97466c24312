namespace Tarnwick.Util;

/// <summary>Marks objects with icons for a scene editor. The running game has none, so here the marks go nowhere.</summary>
public static class SelectIconUtil
{
    public enum LabelIcon { Gray, Blue, Teal, Green, Yellow, Orange, Red, Purple }

    public enum Icon
    {
        CircleGray, CircleBlue, CircleTeal, CircleGreen, CircleYellow, CircleOrange, CircleRed, CirclePurple,
        DiamondGray, DiamondBlue, DiamondTeal, DiamondGreen, DiamondYellow, DiamondOrange, DiamondRed, DiamondPurple,
    }

    public static void SetIcon(SceneObject target, LabelIcon icon) => SetIcon(target, $"sv_label_{(int)icon}");

    public static void SetIcon(SceneObject target, Icon icon) => SetIcon(target, $"sv_icon_dot{(int)icon}_pix16_gizmo");

    public static void SetIcon(SceneObject target, string contentName) { }

    public static void RemoveIcon(SceneObject target) => SetIconForObject(target, null);

    public static void SetIconForObject(SceneObject target, Texture? icon) { }
}
