using System.Diagnostics;
using Deckhand.Desktop;

namespace Deckhand.Playtest;

/// <summary>Measures each ship, fully bought and busy, and prints the worst of the three.</summary>
internal static class Benchmark
{
    private const int WarmUpSeconds = 120;
    private const int MeasuredSeconds = 300;
    private const int ShipChanges = 30;
    private const int Stride = 10;

    public static int Run()
    {
        using var studio = new Studio();
        var firstLoad = Open(studio);
        Print("start_to_ship_s", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds);
        var drawings = Fleet.Ships.Select(ship => Draw(studio, ship)).ToList();
        Print("draw_ms_median", drawings.Max(run => run.Median));
        Print("draw_ms_p99", drawings.Max(run => run.P99));
        Print("ship_load_ms", Math.Max(firstLoad, drawings.Max(run => run.Load)));
        Print("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6);

        for (var change = 0; change <= ShipChanges; change++)
        {
            Board(studio, Fleet.Ships[change % Fleet.Ships.Count]);
            Staging.Run(5);
            studio.TimeDrawing(5);
            if (change is not (3 or ShipChanges)) continue;
            Print($"heap_mb_after_{change}_changes", GC.GetTotalMemory(forceFullCollection: true) / 1e6);
            Print($"rss_mb_after_{change}_changes", Environment.WorkingSet / 1e6);
            Print($"graphics_resources_after_{change}_changes", studio.Renderer.Resources);
        }

        var simulations = Fleet.Ships.Select(Simulate).ToList();
        Print("sim_speed_x", simulations.Min(run => run.Speed));
        Print("sim_alloc_bytes_per_frame", simulations.Max(run => run.BytesPerFrame));
        Print("sim_worst_frame_ms", simulations.Max(run => run.WorstFrame));
        Print("obstacle_switch_ms", SwitchObstacles());

        return studio.Errors == 0 ? 0 : 1;
    }

    private static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.##}"));

    private static double MillisecondsOf(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Launches the game and keeps time with the clock until the ship is uncovered. Returns the milliseconds from the last
    /// picture without the ship to the first with it, while no code is warm yet.
    /// </summary>
    private static double Open(Studio studio)
    {
        studio.Launch(GameContent.Options());
        var (pacer, load, last) = (new FramePacer(), 0.0, 0.0);
        while (load == 0 || Scenes.Find<Transition_Screen_Controller>()?.Overlay.ActiveSelf == true)
        {
            var frames = pacer.FramesFor(TimeSpan.FromMilliseconds(last));
            last = MillisecondsOf(() =>
            {
                if (frames == 0) Thread.Sleep(1);
                studio.Step(frames - 1);
                studio.TimeDrawing(Math.Min(frames, 1));
            });
            if (load == 0 && Scenes.Find<GameManager>() is not null) load = last;
        }

        return load;
    }

    // The ship is bought twice: the first time only warms the code up.
    private static (double Speed, double BytesPerFrame, double WorstFrame) Simulate(ShipDesign ship)
    {
        var worst = 0.0;
        BuyAfresh(Staging.Run);
        Staging.Run(WarmUpSeconds);
        BuyAfresh(RunWatched);
        RunWatched(WarmUpSeconds);

        // The captain makes the rounds of the piles, so that bills keep coming.
        var (piles, bytes, milliseconds) = (Scenes.FindAll<CashPile>(), GC.GetAllocatedBytesForCurrentThread(), 0.0);
        for (var second = 0; second < MeasuredSeconds; second += 10)
        {
            Walker.Player.Owner.Position = piles[second / 10 % piles.Count].Owner.Position;
            milliseconds += MillisecondsOf(() => RunWatched(10));
        }

        var frames = MeasuredSeconds * Time.FramesPerSecond;
        return (MeasuredSeconds * 1000 / milliseconds, (double)(GC.GetAllocatedBytesForCurrentThread() - bytes) / frames, worst);

        void BuyAfresh(Action<float> run)
        {
            Runtime.Launch(Staging.Options(ship));
            Staging.SkipTutorial();
            Staging.Buy(run: run);
        }

        void RunWatched(float seconds)
        {
            for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
                worst = Math.Max(worst, MillisecondsOf(static () => Runtime.Step()));
        }
    }

    /// <summary>The longest that any one obstacle of the open ship takes to be switched off and on.</summary>
    private static double SwitchObstacles() =>
        Scenes.FindAll<NavObstacle>().Max(obstacle => MillisecondsOf(() => (obstacle.Enabled, obstacle.Enabled) = (false, true)));

    private static (double Median, double P99, double Load) Draw(Studio studio, ShipDesign ship)
    {
        Tutorial_Controller.currentState = (int)Tutorial_Controller.Step.Done;
        var load = Board(studio, ship);
        Staging.Buy();
        Staging.Run(WarmUpSeconds);

        // From the promenade, the venues on both sides are in view at once.
        var promenade = Enumerable.Range(0, (int)ship.Length / Stride)
            .Select(i => (Name: $"promenade at {i * Stride}", Place: new Vector3(0, 0, i * Stride)));
        var busiest = Staging.Sights().Concat(promenade).MaxBy(sight => TrianglesAt(sight.Place));
        TrianglesAt(busiest.Place);
        var times = studio.TimeDrawing(300);
        Console.WriteLine($"# {ship.Title}: the busiest view is of the {busiest.Name}, with {studio.Renderer.Triangles} triangles");
        return (times[times.Length / 2], times[times.Length * 99 / 100], load);

        // Triangles decide the time of a picture, and counting them is free of noise.
        int TrianglesAt(Vector3 place)
        {
            Staging.StandAt(place.X, place.Z);
            studio.TimeDrawing(5);
            return studio.Renderer.Triangles;
        }
    }

    /// <summary>Returns the milliseconds from asking for a ship to its first picture.</summary>
    private static double Board(Studio studio, ShipDesign ship) => MillisecondsOf(() =>
    {
        Scenes.Load(ship.Number + 1);
        studio.Step();
        studio.TimeDrawing(1);
    });
}
