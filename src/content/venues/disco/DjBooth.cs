/*
 * Assembles the booth, its record rack and the sound of the beat, and ties them together in one
 * deck controller, which Build returns for the rest of the disco to use. The controller gets the
 * rack's slots, the platter as target, the animators and the effects; the hall adds more of both
 * afterwards. Two small components follow its state every frame: one lowers the ship's music, the
 * other shows a wish for records. The lights ask IsParty, so they run only when there are dancers
 * too.
 */
namespace Deckhand.Content;

/// <summary>The DJ at his turntables, with the rack that feeds them.</summary>
internal static class DjBooth
{
    private const float PlatterX = 1.05f;

    private static readonly Vector2 Size = new(3.6f, 1.3f);
    /// <summary>
    /// AddModel returns the model, so Parent steps back to the record object that the template must
    /// yield.
    /// </summary>
    private static readonly Template FlyingRecord = new(() =>
        new SceneObject("Record").AddModel("Model", Supplies.Record, shadow: Shadow.Moving).Parent!);

    /// <summary>A record is playing or on its way to the deck, and somebody is there to dance to it.</summary>
    public static bool IsParty(DiscoMusicDiskController deck) =>
        (deck.isplaying || deck.isDiskLoading) && deck.ai_on_disco_floor > 0;

    /// <summary>The deck's controller is on the mat before the rack.</summary>
    public static DiscoMusicDiskController Build(Site venue, float x, float z, float rackX)
    {
        var booth = venue.Child("DJ booth", x, z);
        booth.Solid(0, 0, Size.X + 0.6f, Size.Y);
        booth.Furnish("Desk", Draw);
        var dj = Figure.Dj(Looks.DJ);
        booth.Child("DJ", z: Size.Y / 2 + Seating.CounterDistance, yaw: 180).Object.AddChild(dj.Root).Add(new DJ_Controller());

        // An array, not a lazy query: the platters are read twice, for the records and for the
        // target, and a second pass would create them again.
        var platters = Array.ConvertAll([-PlatterX, PlatterX], side => booth.Child("Platter", side, y: Seating.CounterTop + 0.12f));
        var turning = platters.Select(platter => platter.Object.AddModel("Record", Supplies.Record, shadow: Shadow.None)
            .Looping(1, static (pose, t) => pose[0].Angles.Y = 360 * t).Get<Animator>()!);

        var (rack, slots) = RecordCrates.AddRack(venue, rackX, z);
        var playing = Bubble.Over(booth.Child("Now playing", -1.5f), Icons.Note, height: 1.7f);
        var wish = Bubble.Over(rack, Icons.Of(Pickable_Objects.MusicDisk), height: 3);
        // Placed over the dance floor, 2 beyond its middle towards the booth, so loudness depends
        // on the distance to the dancers rather than to the desk.
        var beat = venue.Child("Beat", x, DanceFloor.Bounds.Center.Y + 2).Sound(Sounds.DiscoBeat, loop: true);
        (beat.MinDistance, beat.MaxDistance) = (6, 14);
        beat.Owner.Add(new MakeRoomForTheBeat(beat, venue.Ship.Audio.BG_Music));

        var deck = Signs.Stand(rack, "Stand", 0, -RecordCrates.Reach, Icons.Note, size: 1.3f).Add(new DiscoMusicDiskController
        {
            musicDisk = FlyingRecord,
            MusicDisks = slots,
            TargetPosition = platters[0],
            fillerImage = playing.Ring,
            DiskText = Signs.Counter(rack, Icons.Of(Pickable_Objects.MusicDisk), height: 2.5f),
            DjAnims = [dj.Animator, .. turning],
            particleEffects = [playing.Root],
            DjAudioSource = beat,
        });
        // Sits on the booth instead of on the sign it switches, so hiding the sign does not hide
        // its own switch.
        booth.Add(new CallForRecords(deck, wish.Root));
        ChasingLights.Build(booth, DanceFloor.Neon, (mesh, circuit) =>
        {
            // Twelve lamps shared among four circuits: circuit 1 gets 1, 5 and 9. Subtracting 5.5
            // centres the row, from -1.485 to 1.485.
            for (var i = circuit; i < 12; i += DanceFloor.Neon.Length)
            {
                mesh.Box(new(0.27f * (i - 5.5f), 0.48f, -Size.Y / 2), new(0.18f, 0.6f, 0.06f), Color.White, 0);
            }
        }).Pace = () => IsParty(deck) ? 4 * DanceFloor.BeatsPerSecond : 0;
        return deck;
    }

    private static void Draw(MeshBuilder mesh)
    {
        mesh.Block(default, new(Size.X - 0.1f, Seating.CounterTop - 0.1f, Size.Y - 0.04f), Paint.Ink)
            .Block(new(0, Seating.CounterTop - 0.12f, 0), new(Size.X, 0.12f, Size.Y), Paint.Purple);
        using var top = mesh.At(new(0, Seating.CounterTop, 0));
        // The mixer and both decks are 0.12 high. Build sets the platters at the same height and
        // at PlatterX, so the records rest on these blocks.
        mesh.Block(default, new(0.8f, 0.12f, 0.95f), Paint.Navy, 0.04f);
        for (var i = 0; i < 9; i++)
        {
            mesh.Cylinder(new(0.22f * (i % 3 - 1), 0.12f, 0.26f * (i / 3 - 1)), 0.065f, 0.06f, DanceFloor.Neon[i % 4], sides: 6);
        }
        foreach (var x in new[] { -PlatterX, PlatterX })
        {
            mesh.Block(new(x, 0, 0), new(1.15f, 0.12f, 1.05f), Paint.Cream, 0.04f)
                .Tube([new(x + 0.47f, 0.12f, 0.42f), new(x + 0.47f, 0.24f, 0.4f), new(x + 0.25f, 0.2f, -0.12f)], 0.03f, Paint.Gold,
                    4);
        }
    }

    /// <summary>The ship's tune keeps another tempo, so it sinks as the beat comes near.</summary>
    private sealed class MakeRoomForTheBeat(AudioSource beat, AudioSource tune) : Component
    {
        private const float Quietest = 0.15f;

        /// <summary>
        /// Written every frame, so a volume set on the tune elsewhere will not last. At loudness 0
        /// the tune keeps 1, at 0.5 it has 0.575 and at 1 it is down to 0.15.
        /// </summary>
        protected override void LateUpdate() => tune.Volume = beat.IsPlaying ? float.Lerp(1, Quietest, beat.Loudness) : 1;
    }

    private sealed class CallForRecords(DiscoMusicDiskController deck, SceneObject sign) : Component
    {
        /// <summary>
        /// Shown only when the deck has nothing playing, nothing on its way and nothing available.
        /// </summary>
        protected override void LateUpdate() => sign.SetActive(!deck.isplaying && !deck.isDiskLoading && !deck.isDiskAvailable);
    }
}
