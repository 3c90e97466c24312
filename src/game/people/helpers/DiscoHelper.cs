namespace Deckhand.Game;

/// <summary>Brings records to the disco's rack, wherever the dancer who asked for them stands.</summary>
public sealed class DiscoHelper : CarryingHelper
{
    public required DiscoArea discoArea { get; init; }

    /// <summary>Inside the trigger that hands out records.</summary>
    public required SceneObject musicDiskCollector { get; init; }

    /// <summary>Inside the rack's trigger.</summary>
    public required SceneObject musicDiskRack { get; init; }

    protected override bool UsesSavedSpeed => false;

    protected override void ReportForDuty() => discoArea.isHelperUnlocked = true;

    protected override IEnumerator<Wait>? TripFor(HelperTasks kind, Vector3 position) => kind switch
    {
        HelperTasks.MusicDiskFill when Carries(Pickable_Objects.MusicDisk) => Go_To_Drop_Music_Disks(),
        HelperTasks.MusicDiskFill => Go_To_Collect_Music_Disk(),
        _ => null,
    };

    private IEnumerator<Wait> Go_To_Collect_Music_Disk() =>
        Fetch(Pickable_Objects.MusicDisk, musicDiskCollector, Reach, Go_To_Drop_Music_Disks());

    private IEnumerator<Wait> Go_To_Drop_Music_Disks() => StandAt(musicDiskRack.Position, UnloadingTime);
}
