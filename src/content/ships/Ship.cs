namespace Deckhand.Content;

/// <summary>A ship scene while it is being built: the parts that every ship has, for its venues to plug into.</summary>
public sealed class Ship
{
    // About as many as a full ship has are made while it loads, so that a venue's first party does not stall a frame.
    private const float GuestsPerLength = 0.8f;

    private Ship(SceneObject root, ShipDesign design)
    {
        (Root, Design, Plan) = (root, design, new(design.Length, design.PromenadeHalfWidth));
        root.Add(Palette.Light());
        Hud = new Hud(root);
        Player = Captain.Build(root, Hud.Joystick);
        Audio = ShipAudio.Build(root, design.Music, Captain.AddWarning(root, Player));
        Venues = root.Add(new ShipParent());
        Tutorial = root.Add(new Tutorial_Controller
        {
            is_jacuzzi_towel_tutorial_completed = true,
            is_disco_tutorial_completed = true,
        });
        Manager = root.Add(new GameManager
        {
            SCENE_INDEX = design.Number,
            player = Player,
            splashY = Deck.WaterLevel,
            Splash_Effect = Guests.Splash,
            Transition_Screen = Hud.Transition,
            Character_AI_template = [.. design.Guests.Select(look => Guests.Template(look, design.Guests))],
        });

        var pools = root.AddChild("Passengers");
        var each = (int)(design.Length * GuestsPerLength / design.Guests.Count);
        foreach (var guest in Manager.Character_AI_template)
        {
            Manager.Template_Pooler.Add(pools.Add(new ObjectPooler { objectToPool = guest, amountToPool = each }));
        }

        GuideLine.Build(root);
        WorldMap.Build(this);
    }

    public SceneObject Root { get; }
    public ShipDesign Design { get; }
    public DeckPlan Plan { get; }
    public Hud Hud { get; }
    public PlayerController Player { get; }
    public Audio_Manager Audio { get; }
    public ShipParent Venues { get; }
    public Tutorial_Controller Tutorial { get; }
    public GameManager Manager { get; }
    public Palette Palette => Design.Hull.Palette;

    public static void Build(SceneObject root, ShipDesign design)
    {
        var ship = new Ship(root, design);
        design.LayOut(ship);
        ship.Launch();
    }

    /// <summary>The plot on the right of the promenade whose aft edge is at <paramref name="z"/>.</summary>
    public Site Starboard(string name, float z) => Plot(name, Plan.PromenadeHalfWidth, z, side: 1);

    public Site Port(string name, float z) => Plot(name, Plan.PromenadeHalfWidth, z, side: -1);

    /// <summary>A site on the centre line, for what spans the whole beam. A <paramref name="side"/> of -1 mirrors it.</summary>
    public Site Amidships(string name, float z, float side = 1) => Plot(name, 0, z, side);

    private Site Plot(string name, float x, float z, float side) =>
        new(this, Root.AddChild(name, new(x * side, Deck.Height, z)), side);

    // Last, since the hull leaves out the openings that the venues have cut.
    private void Launch()
    {
        var hull = Hull.Build(Root, Plan, Design.Hull);
        Root.Add(new NavSurface { Outline = hull.Outline, Height = Deck.Height });
        Root.Add(new ShipLevel { Level2Objects = [hull.Level2], Level3Objects = [hull.Level3] });
        Sea.Build(Root, Plan, Design.Hull);
        Captain.AddCamera(Root, Player, Palette);
    }
}
