namespace Deckhand.Content;

/// <summary>
/// Keeps dinner jackets out of the water. A guest of the pool or the jacuzzi arrives dressed for it; one who goes on there
/// from another venue changes in a twirl.
/// </summary>
internal sealed class Swimwear(Look look, Animator animator, MeshRenderer renderer) : Component
{
    private Mesh _clothes = renderer.Mesh;
    private Mesh _costume = Wardrobe.MeshOf(CostumeFor(look), Tool.None);
    private bool _hasArrived;

    /// <summary>For a guest who is out of sight.</summary>
    public void Become(Look other) =>
        (_clothes, _costume, _hasArrived) = (Wardrobe.MeshOf(other, Tool.None), Wardrobe.MeshOf(CostumeFor(other), Tool.None), false);

    protected override void OnEnable() => _hasArrived = false;

    protected override void LateUpdate()
    {
        var wanted = Repertoire.AreaOf(animator) is Area.Pool or Area.Jacuzzi ? _costume : _clothes;
        var isTwirling = animator.State.Name == OnFoot.Twirling.Name;
        if (!_hasArrived || (isTwirling && animator.Progress >= 0.5f)) renderer.Mesh = wanted;
        else if (renderer.Mesh != wanted && !isTwirling && !animator.GetBool("OnChair")) animator.Play(OnFoot.Twirling.Name);
        _hasArrived = true;
    }

    private static Look CostumeFor(Look look)
    {
        var cloth = look.Top.Color;
        if (cloth == Paint.White || cloth == Paint.Cream || cloth == Paint.Ink) cloth = Paint.Red;
        return look with
        {
            Top = (look.Lashes ? Top.Strapped : Top.Striped, cloth, Paint.White),
            Bottom = (look.Lashes ? Bottom.Skirt : Bottom.Shorts, cloth),
            Hat = look.Hat.Kind is Hat.TopHat or Hat.Trilby or Hat.Beret or Hat.Tiara ? default : look.Hat,
            Sleeves = Sleeves.None,
            Neckwear = default,
            Shoes = look.Skin,
        };
    }
}
