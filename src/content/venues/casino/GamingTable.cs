namespace Deckhand.Content;

/// <summary>
/// A round table with a croupier at its head and two stools to either side. The camera's side is left open: that is
/// where chips are brought and the table is cleaned.
/// </summary>
internal abstract class GamingTable
{
    protected const float Radius = 1.6f;

    /// <summary>The height of the cloth.</summary>
    protected const float Top = Seating.TableTop;

    /// <summary>A round is counted this far through, so that the guests rise before another can be seen to begin.</summary>
    protected const float Decided = 0.75f;

    /// <summary>Where the guests sit, as seen from the middle.</summary>
    protected static readonly float[] Headings = [-98, -52, 52, 98];

    private const float SeatDistance = Radius + Seating.TableDistance;

    // Near the open side, where a bubble leaves the croupier in view.
    private const float BubbleZ = -0.95f;

    public abstract Sprite Icon { get; }

    protected abstract CasinoMachine Game { get; }
    protected abstract Color Cloth { get; }

    /// <summary>Returns what is bought.</summary>
    public Site Build(Site venue, CasinoArea area, float x, float z)
    {
        var (table, palette) = (venue.Child($"{Game} table", x, z), venue.Palette);
        table.Solid(0, 0, Radius);
        table.Solid(0, SeatDistance - 0.2f, 0.6f);
        foreach (var heading in new[] { -120, -75, 75, 120 }) table.Divider(0, 0, SeatDistance + 0.15f, heading);
        venue.Child("Table's place", x, z).Draw("Rug", mesh => DrawRug(mesh, palette.Primary.Lighter(0.18f)), Shadow.None);
        table.Draw("Table", mesh => Draw(mesh, palette));
        var croupier = Figure.Bystander(Looks.Croupier);
        table.Child("Croupier", z: Radius + Seating.CounterDistance, yaw: 180).Object.AddChild(croupier.Root);

        var seats = Headings.Select(heading => (Heading: heading, At: Towards(heading, SeatDistance)))
            .Select(seat => area.SeatsOf(Game).Add(table.Child("Stool", seat.At.X, seat.At.Z, seat.Heading + 180),
                seat_state.Locked));
        table.Add(new Seat_Parent { area = Area.Casino, casinoMachine = Game, seats = [.. seats] });

        // A small trigger: whoever has cleaned the table must leave it before his chips are taken.
        var stand = Signs.Stand(table, "Stand", 0, -Radius - 0.95f, Icons.Of(Pickable_Objects.CasinoChip), size: 1.6f);
        var stake = table.Slots(1, _ => new(0, Top, -0.9f));
        stake[0].Hidden().AddModel("Chips", Supplies.ChipBundle, shadow: Shadow.None);

        var mess = table.Child("Mess").Hidden();
        mess.Draw("Litter", DrawLitter, Shadow.None);
        mess.Effect(Effects.Stink, y: Top, playOnEnable: true);
        var broom = Bubble.Over(mess.Child("Bubble", z: BubbleZ), Icons.Broom, height: Top);
        broom.Root.SetActive(true);

        var (joints, round) = AddPlay(table);
        var anim = table.Add(new Animator
        {
            Joints = joints,
            States =
            [
                new("Idle", 1, Rest) { Trigger = "Clean" },
                new("Dirty", 1, Rest) { Trigger = "Dirty" },
                round with
                {
                    Loops = true,
                    Events =
                    [
                        (0.01f, () => croupier.Animator.SetTrigger("Deal")),
                        .. round.Events,
                        (Decided, () => stand.Object.Get<CasinoTable>()!.endGame()),
                    ],
                },
            ],
        });

        var wish = Bubble.Over(table.Child("Bubble", z: BubbleZ), Icons.Of(Pickable_Objects.CasinoChipBundle), height: Top).Root;
        var sparkles = table.Effect(Effects.Sparkles, y: Top);
        stand.Add<CasinoTable>(Game == CasinoMachine.Roulette
            ? new RouletteMachineController
            {
                Objects = stake,
                coinCanvas = wish,
                cleanCanvas = mess,
                fillerImage = broom.Ring,
                cleanPoint = stand,
                clean_Effect = sparkles,
                Anim = anim,
            }
            : new BlackJackMachineController
            {
                Objects = stake,
                coinCanvas = wish,
                cleanCanvas = mess,
                fillerImage = broom.Ring,
                cleanPoint = stand,
                clean_Effect = sparkles,
                Anim = anim,
            });
        return table;
    }

    protected static Vector3 Towards(float heading, float distance, float height = 0) =>
        Quaternion.Yaw(heading).Rotate(new(0, height, distance));

    /// <summary>From 0 to 1 as <paramref name="t"/> goes from one moment to another.</summary>
    protected static float Between(float t, float from, float to) => Maths.Clamp01((t - from) / (to - from));

    /// <summary>What is printed on the cloth and stands on it, with the cloth at height 0.</summary>
    protected abstract void DrawLayout(MeshBuilder mesh);

    /// <summary>Adds the moving parts, and returns them with one round of the game.</summary>
    protected abstract (SceneObject[] Joints, AnimationState Round) AddPlay(Site table);

    /// <summary>Poses the moving parts between games.</summary>
    protected abstract void Rest(Span<JointPose> pose, float t);

    private void Draw(MeshBuilder mesh, Palette palette)
    {
        mesh.Cone(default, 0.9f, 0.5f, 0.25f, Paint.Gold)
            .Cone(default, 0.45f, 0.7f, Top - 0.15f, palette.Wood)
            .Cylinder(new(0, Top - 0.16f, 0), Radius - 0.05f, 0.16f, Cloth, sides: 28)
            .Disc(new(0, Top + 0.008f, 0), Radius - 0.17f, Paint.Gold, Radius - 0.23f, 28);
        using (mesh.Glossy(0.4f)) mesh.Ring(new(0, Top - 0.03f, 0), Radius - 0.07f, 0.12f, palette.Wood, 28);
        foreach (var heading in Headings)
        {
            using (mesh.At(Towards(heading, SeatDistance))) mesh.Stool(palette.Secondary);
        }

        using (mesh.At(new(0, Top + 0.008f, 0))) DrawLayout(mesh);
    }

    // It lies there before the table is bought.
    private static void DrawRug(MeshBuilder mesh, Color color)
    {
        var middle = new Vector3(0, 0.033f, 0);
        mesh.Disc(middle, 2.75f, Paint.Gold, 2.62f, 36).Disc(middle, 2.62f, color, sides: 36)
            .Flat(Outlines.Star(1.2f, 0.5f, 8), 0.038f, color.Lighter(0.2f));
    }

    private static void DrawSpill(MeshBuilder mesh) =>
        mesh.Disc(default, 0.26f, Paint.Brown, sides: 9).Rod(new(0, 0.11f, 0), new(0.36f, 0.11f, 0), 0.11f, Paint.Sky);

    private static void DrawLitter(MeshBuilder mesh)
    {
        var chance = new RandomSequence(7);
        for (var i = 0; i < 16; i++)
        {
            var onFloor = i % 4 == 3;
            var heading = onFloor ? chance.Range(110f, 250f) : 40 + i * 19;
            var at = onFloor
                ? Towards(heading, chance.Range(1.9f, 2.5f), 0.07f)
                : Towards(heading, chance.Range(0.9f, 1.3f), Top + 0.04f + i * 0.003f);
            using var place = mesh.At(at, chance.Range(0f, 360f));
            if (i % 3 == 0) mesh.ChipPile(default, 1, i).ChipPile(new(0.2f, 0, 0.15f), 1, i + 1);
            else if (i % 5 == 0) DrawSpill(mesh);
            else if (i % 5 == 2) mesh.Ball(new(0, 0.1f, 0), 0.14f, Paint.Cream, 4);
            else using (mesh.At(default, scale: 0.45f)) mesh.Card(i);
        }
    }
}
