namespace Deckhand.Content;

/// <summary>The map page of a ship scene: a sea chart far from the ship, with a camera and a screen of its own.</summary>
internal sealed class WorldMap(Hud hud, Lighting shipsLight) : Component
{
    // Beyond the sight of the ship's camera, and the ship beyond the sight of this one.
    private static readonly Vector3 Faraway = new(-1200, 0, 0);

    public static void Build(Ship ship)
    {
        var page = ship.Root.AddChild("World map").Hidden();
        page.Add(new WorldMap(ship.Hud, ship.Root.Get<Lighting>()!));
        ship.Manager.Map_On_Objects.Add(page);

        var chart = page.AddChild("Chart", Faraway);
        SeaChart.Build(chart);
        var screen = page.AddScreen("Map screen", ScreenOrder.Map);
        var pinned = screen.AddStretched("Pinned");
        var view = new MapView(ChartCamera.Build(chart, pinned), chart, pinned.AddStretched("Labels"), pinned.AddStretched("Panels"));
        Destination[] stops =
            [.. Fleet.Ships.Select(design => new Destination(view, design, isAboard: design.Number == ship.Design.Number))];
        page.Add(new Map_controller
        {
            Map_Area_Controllers = [.. stops.Select(stop => stop.Controller)],
            Seleceted_Canvas_Obj_Scene = [.. stops.Select(stop => stop.Panel.Owner)],
            Selected_Canvas_obj_Anim = [.. stops.Select(stop => stop.Panel)],
        });

        var back = screen.AddRect("Back", new(76), new(54, -52), Anchor.TopLeft).AsSlab(Paint.Coral).OnClick(ship.Manager.Close_Map);
        back.Pictured(Icons.Arrow, 0.6f).Children[^1].LocalRotation = Quaternion.Euler(0, 0, 180);

        var (tutorial, button) = (ship.Tutorial, ship.Hud.MapButton);
        (tutorial.mapIcon, tutorial.mapUnlocked, tutorial.mapPage) = (button.Icon, button.Banner, page);
        (tutorial.selectUI, tutorial.fingerObjects) = (stops[1].Panel.Owner, [button.AddFinger(), stops[1].Finger]);
        (tutorial.selectUI2, tutorial.fingerObjects2) = (stops[2].Panel.Owner, [button.AddFinger(), stops[2].Finger]);
    }

    protected override void OnEnable() => Show(true);

    protected override void OnDisable() => Show(false);

    // The chart lies in plain daylight, whatever the hour aboard.
    private void Show(bool isOpen)
    {
        hud.MakeWay(forMap: isOpen);
        shipsLight.Enabled = !isOpen;
    }
}

/// <summary>Where a destination puts its parts: on the chart, among the labels, and over those.</summary>
internal sealed record MapView(ChartCamera Camera, SceneObject Chart, SceneObject Labels, SceneObject Panels);
