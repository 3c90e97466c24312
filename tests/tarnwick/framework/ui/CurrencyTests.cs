/*
 * Plays currency changes through a counter and its flying icons, frame by frame in a TestGame.
 * Setting Coins on the wallet notifies the counters, which either show the value at once or count
 * up to it while a CurrencyEffector sends pooled icons to the target. The test counter records
 * what it was told to show, so the tests can check the course of the count as well as its end.
 * Counters must be added before the change they are to animate, because they hear of it through
 * the wallet's callback.
 */
using Tarnwick.UI;

namespace Tarnwick.Tests;

public sealed class CurrencyTests : IDisposable
{
    /// <summary>
    /// An icon needs its rect and canvas group assigned by hand, as both fields refer to components
    /// on the same object.
    /// </summary>
    private static readonly Template Coin = new(() =>
    {
        var coin = new SceneObject("Coin");
        return coin.Add(new CurrencyParticle { _rectTransform = coin.Add(new UiRect()), _group = coin.Add(new CanvasGroup()) }).Owner;
    });

    private readonly TestGame _game = new(root => root.Add(new ScreenCanvas()));
    private readonly Wallet _wallet = new();

    /// <summary>
    /// Icons that have landed stay in the scene for reuse, so counting the flying ones means
    /// filtering by IsUsed.
    /// </summary>
    private static List<CurrencyParticle> Flying => Scenes.FindAll<CurrencyParticle>().FindAll(particle => particle.IsUsed);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The number of icons grows more slowly than the gain and stops at 30. 16777217 is 2^24 + 1,
    /// the first whole number a float cannot hold, so a count kept in floats would end on the wrong
    /// text.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(10, 8)]
    [InlineData(100, 30)]
    [InlineData(16777217, 30)]
    public void A_gain_is_counted_up_once_its_first_icon_has_arrived(int gain, int icons)
    {
        var counter = AddCounter(AddEffector(Coin));
        _wallet.Coins += gain;
        Assert.Equal(icons, Flying.Count);

        _game.RunUntil(() => counter.Arrivals > 0);
        // On the first arrival at most a tenth has been counted: 10 of 100, and 0 of 1 through
        // integer division.
        Assert.InRange(counter.Shown.Max(), 0, gain / 10);
        _game.Run(1);

        Assert.Equal(($"{gain}", icons), (counter._valueTMP!.Value, counter.Arrivals));
        // Comparing with a sorted copy proves that the shown number does not step back on its way
        // up. Up to 30 arrivals give no more than four haptic pulses.
        Assert.Equal(counter.Shown.Order(), counter.Shown);
        Assert.InRange(counter.Pulses, 1, 4);
        Assert.Empty(Flying);
    }

    /// <summary>
    /// The loss comes off the number on display, 50 - 5 = 45, while both gains are still waiting
    /// for their icons. Once these have landed the total is 50 + 20 + 7 - 5 = 72.
    /// </summary>
    [Fact]
    public void A_loss_shows_at_once_while_gains_count_on_side_by_side()
    {
        _wallet.Coins = 50;
        var counter = AddCounter(AddEffector(Coin));
        foreach (var change in (int[])[20, 7, -5])
        {
            _wallet.Coins += change;
            _game.Step();
        }

        Assert.Equal(45, counter.Shown[^1]);
        _game.Run(2);
        Assert.Equal(72, counter.Shown[^1]);
    }

    /// <summary>
    /// No frame passes between the three changes, so the detour to 99 must leave no trace, whether
    /// the last value is above, below or equal to the first.
    /// </summary>
    [Theory]
    [InlineData(10, 25)]
    [InlineData(10, 3)]
    [InlineData(10, 10)]
    public void The_last_of_several_changes_in_a_frame_is_what_ends_up_shown(int first, int last)
    {
        var (earlier, later) = (AddCounter(null), AddCounter(null));
        foreach (var coins in (int[])[first, 99, last]) _wallet.Coins = coins;

        _game.Run(1);

        Assert.Equal((last, last), (earlier.Shown[^1], later.Shown[^1]));
    }

    [Fact]
    public void Only_the_focused_counter_animates_even_when_the_other_hides_their_shared_icons()
    {
        var effector = AddEffector(Coin);
        // The counter added last takes the focus and animates. The earlier one shows 10
        // immediately, which must not cut short the count that the other runs on the same
        // effector.
        var (earlier, later) = (AddCounter(effector), AddCounter(effector));

        _wallet.Coins = 10;
        Assert.Equal((10, 0), (earlier.Shown[^1], later.Shown[^1]));
        _game.Run(1);
        Assert.Equal(10, later.Shown[^1]);

        // Hiding the focused counter hands the focus back to the earlier one. A refresh of the
        // hidden counter skips the animation even though it was not asked to.
        later.Owner.SetActive(false);
        later.Refresh(40, useSkipAnim: false);
        Assert.Equal((40, earlier), (later.Shown[^1], CurrencyHUDBase.GetFocusedHUD(typeof(Counter))));
        // The hidden counter has unsubscribed, which leaves one listener.
        Assert.Single(_wallet.Changed!.GetInvocationList());
    }

    /// <summary>
    /// The pool sizes are multiples of 50: 130 icons need 150 and 151 need 200. A request for 1099
    /// in all is cut to the limit of 300, and the surplus icons are dropped.
    /// </summary>
    [Theory]
    [InlineData(30, 150, 130)]
    [InlineData(51, 200, 151)]
    [InlineData(999, 300, 300)]
    public void The_pool_grows_in_steps_up_to_its_limit(int more, int pooled, int flying)
    {
        var effector = AddEffector(Coin);
        // There is no counter in this test, so the effector is initialised by hand before it
        // plays.
        effector.Init();

        effector.Play(100, null);
        effector.Play(more, null);

        Assert.Equal((pooled, flying), (Scenes.FindAll<CurrencyParticle>().Count, Flying.Count));
    }

    [Fact]
    public void Icons_spring_from_a_point_of_the_world_and_fly_to_the_target()
    {
        Screen.Size = new(1920, 1080);
        var (effector, camera) = (AddEffector(Coin), Scenes.Add(new("Camera")).Add(new Camera()));
        var (counter, chest, finished) = (AddCounter(effector), new Vector3(-2, 1, 10), false);
        _game.Step();
        counter.SetSpreadPoint_FromWorld(chest, camera, _game.Root.Get<UiRect>()!);
        counter.SetAbsorbPoint_FromUI(new(1800, 1000, 0));

        effector.Play(1, null, onFinishAbsorb: () => finished = true);
        var (icon, last) = (Flying[0], Vector2.Zero);
        Assert.Equal(0, Vector2.Distance(camera.WorldToScreen(chest).XY, icon.Owner.Position.XY), 1);
        // The position is read before each step, so last holds the place one frame before the icon
        // was released. That is why the check below allows a distance of up to 80 pixels.
        for (; icon.IsUsed; _game.Step()) last = icon.Owner.Position.XY;

        Assert.InRange(Vector2.Distance(new(1800, 1000), last), 0, 80);
        _game.RunUntil(() => finished, within: 0.1f);
    }

    /// <summary>
    /// 10^30 + 1 exceeds a long, and a double would lose its final 1. Three frames bring the count
    /// to between a sixth and a quarter, and after seventeen the text must match to the last digit.
    /// </summary>
    [Fact]
    public void A_big_counter_stays_exact_and_counts_up_without_icons()
    {
        var counter = _game.Root.Add(new BigCounter { _fx = AddEffector(null), _valueTMP = new() });
        var fortune = BigInteger.Pow(10, 30) + 1;

        counter.Refresh(fortune, useSkipAnim: false);
        _game.Step(3);
        Assert.InRange(BigInteger.Parse(counter._valueTMP!.Value), fortune / 6, fortune / 4);
        _game.Step(14);

        Assert.Equal("1000000000000000000000000000001", counter._valueTMP.Value);
    }

    /// <summary>
    /// The target lies 300 units away from the start on both axes, which gives the icons a path to
    /// fly. A null icon makes an effector without particles.
    /// </summary>
    private CurrencyEffector AddEffector(Template? icon) => _game.Root.AddRect("Fx", new(50)).Add(new CurrencyEffector
    {
        _particleOrigin = icon,
        _spread_CenterPoint = _game.Root.AddRect("From", default).Get<UiRect>(),
        _absorb_CenterPoint = _game.Root.AddRect("To", default, new(300)).Get<UiRect>(),
    });

    private Counter AddCounter(CurrencyEffector? effector) =>
        _game.Root.AddChild("Counter").Add(new Counter(_wallet) { _fx = effector, _valueTMP = new() });

    private sealed class Wallet
    {
        public Action<int>? Changed { get; set; }
        /// <summary>
        /// The value is stored before listeners are called, so a listener that reads Coins sees the
        /// new amount. Assigning an equal amount notifies them as well.
        /// </summary>
        public int Coins { get; set { field = value; Changed?.Invoke(value); } }
    }

    private sealed class Counter(Wallet wallet) : CurrencyHUDBase
    {
        public List<int> Shown { get; } = [];
        public int Arrivals { get; private set; }
        public int Pulses { get; private set; }

        protected override void _OnRemove() { }
        protected override void _OnBegin() { }
        protected override void _OnAbsorbParticle() => Arrivals++;
        protected override void PlayHaptic() => Pulses++;
        /// <summary>
        /// The method group creates a new delegate around the callback. Unsubscribing still works
        /// because delegates are equal when target and method match, provided the same callback
        /// object is passed both times.
        /// </summary>
        protected override void RegistEvent(Action<int> callback) => wallet.Changed += callback.Invoke;
        protected override void UnregistEvent(Action<int> callback) => wallet.Changed -= callback.Invoke;
        protected override void _ApplyValue_ForUI(int value) => Shown.Add(value);
        protected override int GetCurrencyValue_FromUserData() => wallet.Coins;
    }

    /// <summary>
    /// Does nothing on its own account: the test calls Refresh directly and reads the text field,
    /// with 0 as the user's stored amount.
    /// </summary>
    private sealed class BigCounter : CurrencyHUDBase_BigInt
    {
        protected override void _OnRemove() { }
        protected override void _OnBegin() { }
        protected override void _OnAbsorbParticle() { }
        protected override void PlayHaptic() { }
        protected override void RegistEvent(Action<BigInteger> callback) { }
        protected override void UnregistEvent(Action<BigInteger> callback) { }
        protected override void _ApplyValue_ForUI(BigInteger value) { }
        protected override BigInteger GetCurrencyValue_FromUserData() => 0;
    }
}
