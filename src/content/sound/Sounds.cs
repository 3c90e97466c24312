namespace Deckhand.Content;

/// <summary>Every sound of the game. They are balanced against each other, so a source can play any of them at full volume.</summary>
public static partial class Sounds
{
    public static AudioClip IslandMusic { get; } = IslandTune.Compose(nameof(IslandMusic));
    public static AudioClip CasinoMusic { get; } = CasinoTune.Compose(nameof(CasinoMusic));
    public static AudioClip FlagshipMusic { get; } = FlagshipTune.Compose(nameof(FlagshipMusic));
    public static AudioClip DiscoBeat { get; } = DiscoTune.Compose(nameof(DiscoBeat));
    public static AudioClip Seaside { get; } = Shore.Record(nameof(Seaside));

    public static IEnumerable<AudioClip> Loops => [IslandMusic, CasinoMusic, FlagshipMusic, DiscoBeat, Seaside];

    public static IEnumerable<AudioClip> All =>
        from property in typeof(Sounds).GetProperties()
        where property.PropertyType == typeof(AudioClip)
        select (AudioClip)property.GetValue(null)!;
}
