namespace Deckhand.Game;

/// <summary>The disco's rack of disks and the deck that plays them, one after another, for as long as anybody dances.</summary>
public sealed class DiscoMusicDiskController : SlotStock
{
    private const float GrowthRate = 2;

    private CountLabel _label;
    private SceneObject? LoadedDisk;
    private Vector3 startPos;
    private float time;

    /// <summary>The disk that flies from the rack to the deck.</summary>
    public required Template musicDisk { get; init; }

    public required List<SceneObject> MusicDisks { get => Slots; init => Slots = value; }

    /// <summary>The deck. A disk takes on its scale on the way there.</summary>
    public required SceneObject TargetPosition { get; init; }

    public float DiskPlayTime { get; init; } = 8;

    /// <summary>What is left of the disk that is playing.</summary>
    public required Image fillerImage { get; init; }

    public required Text DiskText { get; init; }

    /// <summary>Enabled only while a disk plays to dancers.</summary>
    public List<Animator> DjAnims { get; init; } = [];

    /// <summary>The lights: active only while a disk plays to dancers.</summary>
    public List<SceneObject> particleEffects { get; init; } = [];

    /// <summary>Plays whenever music is on, disk or no disk.</summary>
    public required AudioSource DjAudioSource { get; init; }

    public int ai_on_disco_floor { get; set; }
    public int musicDisksCount => Count;
    public bool isDiskAvailable => FirstDisk >= 0;
    public bool isDiskLoading => LoadedDisk is not null;
    public bool isplaying { get; private set; }

    /// <summary>The seconds of dancing left in the disk.</summary>
    public float timer { get; private set; }

    private int FirstDisk => MusicDisks.FindIndex(static slot => slot.ActiveSelf);

    public void LoadMusicDisk(int musicDisk_index)
    {
        var slot = MusicDisks[musicDisk_index];
        EmptySlot(musicDisk_index);
        LoadedDisk?.Destroy();
        (LoadedDisk, startPos, time) = (musicDisk.Spawn(slot.Position, slot.Rotation), slot.Position, 0);
    }

    protected override void Start() => (fillerImage.FillAmount, timer) = (0, DiskPlayTime);

    protected override void Update()
    {
        Play(isplaying && ai_on_disco_floor > 0);
        if (isDiskAvailable && !isplaying && !isDiskLoading) LoadMusicDisk(FirstDisk);
        if (LoadedDisk is not null) FlyToDeck(LoadedDisk);

        // The deck takes disks in the middle of deliveries, so only the slots can say how many there are.
        Recount();
        _label.Show(DiskText, musicDisksCount, MusicDisks.Count);
        audio_manager.KeepWithMusicSwitch(DjAudioSource);
    }

    protected override void Landed() => Recount();

    protected override IEnumerator<Wait> Transfer(Tray_Controller tray, bool isPlayer) => collectmusicDisk(tray, isPlayer);

    private IEnumerator<Wait> collectmusicDisk(Tray_Controller tray, bool isPlayer)
    {
        while (true)
        {
            if (tray.Take(Pickable_Objects.MusicDisk) is { } disk)
            {
                Deliver(disk, FirstFreeOrLast);
                StartRoutine(watchFormusicDisk(disk));
            }

            yield return Cycle;
        }
    }

    private IEnumerator<Wait> watchFormusicDisk(Move_PickableObj disk) => CountIn(disk, run: 1);

    private void Play(bool isParty)
    {
        foreach (var dj in DjAnims) dj.Enabled = isParty;
        particleEffects.SetActive(isParty);
        if (!isParty) return;
        fillerImage.FillAmount = timer / DiskPlayTime;
        if (timer >= 0) timer -= Time.Delta;
        else (isplaying, timer) = (false, DiskPlayTime);
    }

    private void FlyToDeck(SceneObject disk)
    {
        time += Time.Delta;
        disk.Position = MathParabola.Parabola(startPos, TargetPosition.Position, MathParabola.TossHeight, time);
        disk.LocalScale = Vector3.MoveTowards(disk.LocalScale, TargetPosition.Scale, GrowthRate * Time.Delta);
        if (time < 1) return;
        disk.Destroy();
        (LoadedDisk, isplaying) = (null, true);
    }
}

/// <summary>Marks a DJ; the deck runs his animator.</summary>
public sealed class DJ_Controller : Component;
