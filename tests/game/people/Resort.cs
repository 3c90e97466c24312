/*
 * Sets up a deck for passenger tests and offers the waits and moves they share. The constructor
 * gives TestDeck a scene builder that runs Furnish, which puts the common controllers on the root
 * and then calls the test's own build to lay out venues. The Await methods run the game until a
 * guest has reached some point, while Approach and GiveKey move the player. Passenger makes the
 * bodies behind the four templates that the pools use.
 */
namespace Deckhand.Game.Tests.People;

/// <summary>A test deck with passengers, a HUD and a tutorial, which is over unless a test says where it stands.</summary>
public sealed class Resort(Action<SceneObject> build, int ship = 1, int step = 11)
    : TestDeck(root => Furnish(root, build), ship, $$"""{"Tutorial_State": {{step}}}""")
{
    public Tutorial_Controller Tutorial => Find<Tutorial_Controller>();

    /// <summary>Those who are on deck, oldest object first.</summary>
    public List<Ai_Controller> Guests => Scenes.FindAll<Ai_Controller>();

    public static SceneDefinition Ship(Action<SceneObject> build, int ship) =>
        Scene($"Ship {ship}", root => Furnish(root, build), ship);

    public Ai_Controller AwaitGuest(Func<Ai_Controller, bool> fits, float within = 60)
    {
        // Guests searches the scene on each read, so passengers who come aboard during the wait
        // count too. Of several that fit, the oldest is returned.
        RunUntil(() => Guests.Any(fits), within);
        return Guests.First(fits);
    }

    public Ai_Controller AwaitRequest(Canvas_Images request) => AwaitGuest(guest => guest.Bubble(request).IsShown);

    /// <summary>Puts the player just in front of a guest.</summary>
    public void Approach(Ai_Controller guest) => StandAt(guest.Owner.Position + guest.Owner.Forward * 1.2f);

    public void GiveKey(Ai_Controller guest)
    {
        Approach(guest);
        RunUntil(() => guest.Current_State > 1);
        StepOff();
    }

    public void AwaitDeparture(Ai_Controller guest)
    {
        RunUntil(() => guest.Agent.Destination == guest.Depart_Point!.Position, 90);
        // Read only once the guest is heading for the exit, because earlier states would differ.
        // Leaving then shows as the object being switched off or the state moving on.
        var step = guest.Current_State;
        RunUntil(() => !guest.Owner.ActiveSelf || guest.Current_State != step);
    }

    /// <summary>The values of the bills on a venue's pile, oldest first.</summary>
    public static int[] Takings(VenueArea venue) => [.. venue.Owner.GetInChildren<CashPile>()!.money.Select(bill => bill.coinValue)];

    private static void Furnish(SceneObject root, Action<SceneObject> build)
    {
        var manager = root.Get<GameManager>()!;
        for (var look = 0; look < 4; look++)
        {
            // Each pass has its own variable for the factory to capture; capturing look would give
            // any factory run after the loop the value 4. The digit must stay last, since
            // SpawnerTests reads the look from it.
            var name = $"Look {look}";
            var template = new Template(() => Passenger(name));
            manager.Character_AI_template.Add(template);
            manager.Template_Pooler.Add(root.AddChild("Pool").Add(new ObjectPooler { objectToPool = template }));
        }

        var line = root.Unseen("Line");
        line.Add(new LineController
        {
            lineRenderer = line.Add(new LineRenderer { Material = new() { TextureScale = new(4, 1) }, To = new(0, 0, 2) }),
        });
        // Has to be on the root before build runs, because Pool and Jacuzzi fetch it there to
        // register themselves.
        root.Add(new ShipParent());
        root.Add(new MainCanvasController
        {
            Cash = root.Label(),
            Setting_Open_Anim = root.Animator(),
            hairDryerMat = root.Unseen("Dryers"),
            creamTableMat = root.Unseen("Cream"),
            Left_Warning = root.Image().Rect,
            Right_Warning = root.Image().Rect,
        });
        root.Add(new Tutorial_Controller
        {
            is_jacuzzi_towel_tutorial_completed = true,
            mapIcon = root.AddChild("Map button"),
            mapPage = manager.Map_On_Objects[0],
            mapUnlocked = root.Unseen().Add(new MapUnlocked { anim = root.Animator("Collect") }),
            selectUI = root.Unseen(),
            selectUI2 = root.Unseen(),
            fingerObjects = root.Slots(2, 0),
            fingerObjects2 = root.Slots(2, 0),
        });
        build(root);
    }

    private static SceneObject Passenger(string name)
    {
        var body = new SceneObject(name) { Tag = Tags.Ai, LocalScale = new(20) };
        body.Add(new NavAgent { Speed = Venues.WalkingSpeed });
        // At the body's scale of 20 this is a box 1 wide, 2.4 high and 1 deep. Its centre is 1.2
        // up, so it stands on the ground.
        body.Add(new BoxCollider { IsTrigger = true, IsBody = true, Size = new(0.05f, 0.12f, 0.05f), Center = new(0, 0.06f, 0) });
        body.Add(new Slide_Movement { Enabled = false, speed = -5 });
        // Props and bubbles get one unseen object per enum name, in the order of the values, so a
        // name added to either enum is furnished without a change here.
        body.Add(new Ai_Controller
        {
            Anim = body.Animator(),
            canvas = body.AddChild("Bubbles").Add(new Canvas()),
            Sleeping_Effect = body.Effect(),
            objectsInHand = [.. Enum.GetNames<ObjectsInHand>().Select(prop => body.Unseen(prop))],
            Bubbles =
            [
                .. Enum.GetNames<Canvas_Images>().Select(request => body.Unseen(request)).Select(bubble =>
                    bubble.Add(new RequestBubble
                    {
                        Ring = bubble.Image(),
                        Available = bubble.Unseen(),
                        Unavailable = bubble.Unseen(),
                    })),
            ],
        });
        return body;
    }
}
