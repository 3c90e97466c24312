/*
 * Tests the game by play from a seed: the pilot plays on to a chosen star, random antics follow
 * for the given minutes, and the pilot must then finish a ship. Antics act through one shared
 * Thumb, whose frames are ticks of the Session, and the session cuts them off when their time is
 * up. The watchdog listens to the session's steps meanwhile. A PlaytestFailure, from its checks or
 * from a pilot that gets no further, becomes a printed report and exit code 1.
 */
namespace Deckhand.Playtest;

/// <summary>
/// Plays nonsense in the middle of a voyage, under a <see cref="Watchdog"/>, and then has the pilot finish the ship.
/// </summary>
public sealed class Monkey
{
    private const int AllStars = 171;
    private const float PilotsHours = 4;

    private readonly Session _session;
    /// <summary>
    /// Choices here draw from this one sequence, so adding, dropping or reordering a draw changes
    /// the rest of the run for a given seed.
    /// </summary>
    private readonly RandomSequence _chance;
    /// <summary>
    /// Walker, navigator and pilot must share this thumb, since it remembers whether the finger is
    /// down.
    /// </summary>
    private readonly Thumb _thumb;
    private readonly Walker _walker;
    private readonly Navigator _navigator;
    private readonly Pilot _pilot;

    private Monkey(Session session, int seed)
    {
        (_session, _chance, _thumb) = (session, new(seed), new(session.Tick));
        (_walker, _navigator, _pilot) = (new(_thumb), new(_thumb), new(_thumb));
    }

    /// <summary>Returns the exit code.</summary>
    public static int Run(int seed, int minutes)
    {
        using var session = new Session(seed);
        var (monkey, watchdog) = (new Monkey(session, seed), new Watchdog());
        session.Stepped += watchdog.Observe;
        try
        {
            Console.WriteLine($"Seed {seed}: {monkey.Play(minutes)}");
            return 0;
        }
        catch (PlaytestFailure failure)
        {
            Console.WriteLine($"Seed {seed} FAILED at {session.Played}: {failure.Message}\n{Situation.Describe()}");
            return 1;
        }
    }

    private string Play(int minutes)
    {
        // Early starts are likelier, since that is where the tutorial can be upset.
        var start = (int)(MathF.Pow(_chance.Value, 1.6f) * AllStars);
        // A draw of 0.5 gives 0.33 * 171, so star 56. The pilot tests this only between errands,
        // so an exact match could be missed.
        PilotUntil(() => Purchases.TotalStars >= start);

        // An antic listed twice has two of the 14 places that Pick draws from.
        Action[] antics = [Wander, Wander, StepOnAPad, StepOnAPad, Grab, Grab, Meddle, Meddle, Behave, Behave, MapInAPan,
            ChangeShips, Relaunch, Fiddle];
        for (var end = _session.Played + TimeSpan.FromMinutes(minutes); _session.Played < end;)
        {
            _navigator.ClearTheScreen();
            // The result is ignored: an antic that runs out of time is no failure, unlike the
            // pilot in PilotUntil.
            _session.For(_chance.Range(2f, 25f), _chance.Pick(antics));
            if (_chance.Value < 0.03f) _session.Relaunch();

            // A voyage that was broken off may be half-way between two ships.
            _thumb.Wait(0.5f);
        }

        _navigator.ClearTheScreen();

        // From a ship that is complete already, the pilot sails on to one that is not.
        var stars = Purchases.TotalStars;
        // From star 100 this asks for at least 101. At 171 the cap lowers the bar to 170, as
        // waiting for a 172nd star would never end.
        PilotUntil(() => Pilot.HasBoughtTheShip && Purchases.TotalStars > Math.Min(stars, AllStars - 1));
        return $"nonsense from star {start} to star {stars}, then {Scenes.ActiveName} was finished.";
    }

    private void PilotUntil(Func<bool> done)
    {
        if (_session.For(PilotsHours * 3600, () => _pilot.Play(done))) return;
        throw new PlaytestFailure($"The pilot got no further. It was at: {_pilot.Doing}");
    }

    private void Wander()
    {
        var way = Quaternion.Yaw(_chance.Range(0f, 360f)).Rotate(Vector3.UnitZ).XZ * _chance.Range(0.05f, 1f);
        // Steer needs a player in the scene, so the walk ends early if the ship is left.
        for (var frames = _chance.Range(20, 400); frames > 0 && Navigator.IsAboard; frames--) _thumb.Steer(way);
    }

    private void StepOnAPad() => Linger(Scenes.FindAll<PaymentPad>());

    private void Grab() => Linger(Scenes.FindAll<Producer>());

    /// <summary>
    /// Picks from one joint list, so a kind with many things on deck comes up more often; guests
    /// are held to five.
    /// </summary>
    private void Meddle() => Linger<Component>(
    [
        .. Scenes.FindAll<Station>(), .. Scenes.FindAll<Cleanable>(), .. Scenes.FindAll<Pickup>(),
        .. Scenes.FindAll<Ai_Controller>().Take(5),
        .. Scenes.FindAll<Open_MapFromScene>(), .. Scenes.FindAll<ElevatorTrigger>(),
    ]);

    /// <summary>
    /// The goal never holds, so the visit is not cut short by success. With nothing to pick from,
    /// no frame is played.
    /// </summary>
    private void Linger<T>(List<T> things) where T : Component
    {
        if (things.Count > 0) _walker.Visit(_chance.Pick(things).Owner.Position, _chance.Range(0.2f, 4f), () => false);
    }

    private void Behave() => _pilot.Play(() => Pilot.HasBoughtTheShip);

    /// <summary>
    /// Plays until the camera leaves the captain, then opens the map during that pan. A finished
    /// ship also ends the wait, or the pilot would sail on.
    /// </summary>
    private void MapInAPan()
    {
        var (camera, mapIcon) = (Scenes.Require<Camera_Follow>(), Scenes.Require<Tutorial_Controller>().mapIcon);
        _pilot.Play(() => !camera.Follow_Player || Pilot.HasBoughtTheShip);
        if (mapIcon.ActiveInHierarchy) _thumb.Tap(mapIcon.GetInChildren<Button>()!.Owner);
        _thumb.Wait(_chance.Range(0f, 3f));
    }

    private void ChangeShips() => _navigator.Sail(_chance.Range(0, Fleet.Ships.Count));

    private void Relaunch()
    {
        _session.For(_chance.Range(0f, 8f), Behave);
        _session.Relaunch();
    }

    private void Fiddle()
    {
        Input.ReportKey(Key.H, isDown: true);
        Input.ReportKey(Key.H, isDown: false);
        for (var taps = _chance.Range(1, 6); taps > 0; taps--)
        {
            // Looked up again for each tap, since the last one may have opened or closed
            // something.
            var buttons = Scenes.FindAll<Button>();
            if (buttons.Count > 0 && _chance.Value < 0.7f) _thumb.Tap(_chance.Pick(buttons).Owner);
            else _thumb.Tap(Screen.Size * new Vector2(_chance.Value, _chance.Value));
            _thumb.Wait(_chance.Range(0f, 1.5f));
        }
    }
}
