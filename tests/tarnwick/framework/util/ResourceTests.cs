/*
 * Checks the ways to load resources by path: the template loader, the instantiating helper, the
 * simple pool and the cached asset. The constructor offers one texture and one template under
 * fixed paths. Paths for templates are formed from a format registered for the component type and
 * an id, so a test must call AddResourcePathes before it asks by id. Failed requests answer null,
 * and the messages they log are read through TakeErrors.
 */
using Tarnwick.Util;

namespace Tarnwick.Tests;

public sealed class ResourceTests : IDisposable
{
    private readonly TestGame _game = new(new LaunchOptions
    {
        Resources = new Dictionary<string, Func<object>>
        {
            ["Sprites/icon"] = () => new Texture(1, 1),
            ["Enemy/Enemy_7"] = () =>
                new Template(() => new SceneObject("Crab") { LocalScale = new(9) }.Add(new BehaviourBase()).Owner),
        },
    });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_template_is_found_by_type_and_id_and_copied_to_a_local_pose()
    {
        var parent = _game.Root.AddChild("Beach", new(100, 0, 0));
        TemplateLoader.Instance.AddResourcePathes([typeof(BehaviourBase)], ["Enemy/Enemy_{0}"]);

        var crab = ObjectUtil.LoadAndInstantiate<BehaviourBase>(7, parent, new(1, 2, 3))!;

        // The position is local to the parent, so (1, 2, 3) below (100, 0, 0) ends at (101, 2, 3).
        Assert.Equal((new Vector3(101, 2, 3), Vector3.One, true), (crab.Owner.Position, crab.Owner.Scale, crab.IsRunning));
        // Only the copy runs; the template it was made from stays at rest.
        Assert.False(TemplateLoader.Instance.GetTemplate<BehaviourBase>(7)!.IsRunning);
        Assert.Null(ObjectUtil.LoadAndInstantiate<BehaviourBase>(8, parent));
        Assert.EndsWith("type: BehaviourBase,  path: Enemy/Enemy_8", Assert.Single(_game.TakeErrors()).Message);
    }

    [Fact]
    public void Failures_are_logged_and_answered_with_nothing()
    {
        // Two types with one path do not match up, so the whole call is refused. That is why the
        // next request finds no format for BehaviourBase either.
        TemplateLoader.Instance.AddResourcePathes([typeof(BehaviourBase), typeof(Camera)], ["Enemy/Enemy_{0}"]);

        Assert.Null(TemplateLoader.Instance.GetTemplate<BehaviourBase>(7));
        Assert.Null(ObjectUtil.LoadAndInstantiate<Camera>("Enemy/Enemy_7", _game.Root));
        // A path with nothing behind it answers null without an entry in the list below.
        Assert.Null(ObjectUtil.LoadAndInstantiate<Camera>("Nowhere", _game.Root));
        Assert.Null(SimpleResourcePool<Texture>.GetResource("Enemy/Enemy_7"));
        Assert.Null(new CachedAsset<Texture>("Sprites").Get("no"));

        // The copy is made before its component is looked for, so it is in the scene although the
        // call answered null.
        Assert.NotNull(_game.Root.FindChild("Crab"));
        Assert.Equal(
            [
                "[TemplateLoader.AddResourcePathes] 매개변수가 정상적이지 않습니다.",
                "[TemplateLoader.GetTemplate] pathFormat 이 지정되지 않은 리소스를 로드하려 합니다. type: BehaviourBase",
                "[ObjectUtil.Instantiate] 해당 컴포넌트를 찾을 수 없습니다. type: Camera",
                "[SimpleResourcePool<Texture>.GetResource] 해당 경로의 리소스를 로드하지 못했습니다. path: Enemy/Enemy_7",
                "Get : Sprites/no는 존재하지 않는 Asset 입니다.",
            ],
            _game.TakeErrors().Select(error => error.Message));
    }

    [Fact]
    public void Removing_unloads_assets_but_not_templates_that_are_still_held()
    {
        var (textures, enemies) = (new CachedAsset<Texture>("Sprites"), new CachedAsset<Template>());
        var (icon, enemy) = (textures.Get("icon"), enemies.Get("Enemy/Enemy_7"));
        Assert.True(textures.IsCached("icon"));

        Assert.Equal((true, false), (textures.Remove("icon"), textures.Remove("icon")));
        enemies.Clear();

        // A removed texture is loaded anew, so a second object comes back.
        Assert.NotSame(icon, textures.Get("icon"));
        Assert.False(enemies.IsCached("Enemy/Enemy_7"));
        // Clearing empties the cache, but a template that is still referenced is found again as
        // the same object.
        Assert.Same(enemy, enemies.Get("Enemy/Enemy_7"));
    }
}
