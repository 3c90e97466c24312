/*
 * Checks the component that moves, turns and scales a target towards named poses along named
 * curves. The constructor sets up the target at the origin and a mover with markers Top and End,
 * each turned by 90 degrees and scaled to 3, and with the curves Even and Over. Tests start a
 * change, run the game and compare the pose, while Done counts the callbacks. Flights along a
 * curve and shaking are covered as well.
 */
using Tarnwick.Util;
using static Tarnwick.Util.SimpleTransformer2;

namespace Tarnwick.Tests;

public sealed class TransformerTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly SimpleTransformer2 _mover;
    private readonly SceneObject _target;
    private int _done;

    public TransformerTests()
    {
        _target = _game.Root.AddChild("Target");
        _mover = _game.Root.Add(new SimpleTransformer2
        {
            _infos = [Marker("End", new(-99)), null, Marker("Top", new(0, 8, 0)), Marker("End", new(10, 0, 0))],
            _curves = [new("Even", Curve.Linear), null, new("Over", new(new CurveKey(0, 1.2f)))],
        });
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The options add up: 1 moves, 2 turns, 4 scales. Half way x is 5 of 10, the yaw 45 of 90 and
    /// the scale 2 between 1 and 3. In 9 the part worth 8 changes nothing.
    /// </summary>
    [Theory]
    [InlineData(9, 5, 0, 1)]
    [InlineData(2, 0, 45, 1)]
    [InlineData(3, 5, 45, 1)]
    [InlineData(4, 0, 0, 2)]
    [InlineData(5, 5, 0, 2)]
    [InlineData(6, 0, 45, 2)]
    [InlineData(7, 5, 45, 2)]
    public void Only_the_chosen_channels_move(int option, float x, float yaw, float scale)
    {
        _mover.Change(_target, (EOption)option, 1, "End", "Even", Done);
        _game.Run(0.5f);

        Assert.Equal(0, Vector3.Distance(new(x, yaw, scale), new(_target.Position.X, _target.Forward.Yaw, _target.LocalScale.X)), 2);
        _game.Run(0.6f);
        Assert.Equal((2 * x, 1), (_target.Position.X, _done));
    }

    /// <summary>
    /// The start is taken when the change begins, the end is read while it runs. Moving Top to 50
    /// therefore has no effect and the target reaches 20 * 1.2 = 24, or 20 when clamped. Following
    /// Top as well would give 50 - 30 * 1.2 = 14.
    /// </summary>
    [Theory]
    [InlineData(true, 20)]
    [InlineData(false, 24)]
    public void The_end_is_followed_live_and_overshot_unless_clamped(bool isClamped, float x)
    {
        _mover.Change(_target, EOption.Position, 1, "Top", "End", "Over", Done, isClamped);
        _mover.GetTransform("Top")!.Position = new(50);
        _mover.GetTransform("End")!.Position = new(20, 0, 0);
        _game.Step();

        Assert.Equal(x, _target.Position.X, 3);
    }

    /// <summary>
    /// Missing keys are checked first, then unknown ones, each time in the order begin, end, curve,
    /// and the option comes last. Each row leaves later faults in place to prove that order.
    /// </summary>
    [Theory]
    [InlineData("", "", "", 1, "시작 정보의 키가 없습니다.")]
    [InlineData("No", "", "", 1, "끝 정보의 키가 없습니다.")]
    [InlineData("No", "No", "", 1, "커브 정보의 키가 없습니다.")]
    [InlineData("No", "Nor", "No", 1, "시작 정보를 찾을 수 없습니다. key: No")]
    [InlineData("Top", "No", "No", 1, "끝 정보를 찾을 수 없습니다. key: No")]
    [InlineData("Top", "End", "No", 1, "커브 정보를 찾을 수 없습니다. key: No")]
    [InlineData("Top", "End", "Even", 8, "해당 옵션을 실행할 수 없습니다. option: 8")]
    public void A_refused_change_names_its_first_fault_and_still_calls_back(string begin, string end, string curve,
        int option, string fault)
    {
        Assert.Null(_mover.Change(_target, (EOption)option, 1, begin, end, curve, Done));

        Assert.Equal(($"[SimpleTransformer2.Change] {fault}", 1), (Assert.Single(_game.TakeErrors()).Message, _done));
    }

    [Fact]
    public void Poses_can_be_read_and_taken_at_once()
    {
        _mover.GetTransform("Top")!.Rotation = Quaternion.Euler(-20, 130, 40);
        // Angles come back between 0 and 360, so -20 is read as 340.
        Assert.Equal(0, Vector3.Distance(new(340, 130, 40), _mover.GetRotation("Top")), 2);
        Assert.Equal(Vector3.Zero, _mover.GetScale("No"));

        _mover.ChangeImmediate(_target, EOption.Scale, "Top");
        // A duration of 0 is carried out within the call, callback included, with no frame in
        // between.
        _mover.Change(_target, EOption.Position, 0, "End", "Even", Done);

        Assert.Equal((new Vector3(10, 0, 0), new Vector3(3), 1), (_target.Position, _target.LocalScale, _done));
    }

    [Theory]
    [InlineData(EUpdateOption.Frame)]
    [InlineData(EUpdateOption.PhysicsStep)]
    public void A_flight_bends_towards_the_middle_pose_and_lands_within_its_range(EUpdateOption update)
    {
        _mover.ChangeRangePositionBezier(_target, update, 1, "Top", default, "End", new(0, 0, 2), "Even", Done);
        _game.Run(0.5f);
        // Half way a quadratic curve weighs start, middle and end by 1/4, 1/2 and 1/4: x = 10 / 4
        // = 2.5 and y = 8 / 2 = 4.
        Assert.Equal(0, Vector2.Distance(new(2.5f, 4), _target.Position.XY), 2);

        _game.RunUntil(() => _done == 1, within: 0.6f);
        Assert.Equal(new(10, 0), _target.Position.XY);
        // A range of 2 on Z spreads the landing point by at most 1 to either side of End.
        Assert.InRange(MathF.Abs(_target.Position.Z), 0.001f, 1);
    }

    /// <summary>
    /// The larger swing reaches 4 and the next 4 * 0.5 = 2. Growing swings run up to that instead:
    /// 1, then 2.
    /// </summary>
    [Theory]
    [InlineData(true, 4, 2)]
    [InlineData(false, 1, 2)]
    public void Swings_shrink_or_grow_on_the_level_and_end_at_the_start(bool toSmall, float first, float second)
    {
        _mover.Shake(_target, duration: 2, shakingCount: 2, maxRange: 4, rangeRatio: 0.5f, toSmall);

        foreach (var reach in (float[])[first, second, 0])
        {
            // Just over a second each time, which lands close to the turning points; the tolerance
            // takes up the odd frame.
            _game.Step(61);
            Assert.Equal(reach, _target.Position.Length(), 0.15f);
            Assert.Equal(0, _target.Position.Y);
        }
    }

    private void Done() => _done++;

    private SimpleTransformInfo Marker(string key, Vector3 position)
    {
        var marker = _game.Root.AddChild(key, position, yaw: 90);
        marker.LocalScale = new(3);
        return marker.Add(new SimpleTransformInfo { Key = key });
    }
}
