namespace Tarnwick.Core.Audio;

/// <summary>Where a sound effect is, and how it carries. <see cref="Empty"/> asks for a plain sound without a place.</summary>
public readonly record struct PlayOption3D(
    Vector3 WorldPosition, float SpatialBlend, float DopplerLevel, int Spread, AudioRolloff RolloffMode,
    float MinDistance, float MaxDistance)
{
    public static readonly PlayOption3D Empty;

    private const float SamePlace = 1e-10f;
    private const float MaxDopplerLevel = 5;
    private const int MaxSpread = 360;

    private (float, float, int, AudioRolloff, float, float) Settings =>
        (SpatialBlend, DopplerLevel, Spread, RolloffMode, MinDistance, MaxDistance);

    public static PlayOption3D GenerateDefaultOption() =>
        new(Vector3.Zero, SpatialBlend: 0, DopplerLevel: 1, Spread: 0, AudioRolloff.Logarithmic, MinDistance: 1, MaxDistance: 500);

    public bool ApplyOption(AudioSource? source)
    {
        if (!source.Exists()) return false;
        source.Owner.Position = WorldPosition;
        source.SpatialBlend = SpatialBlend;
        source.DopplerLevel = Math.Clamp(DopplerLevel, 0, MaxDopplerLevel);
        source.Spread = Math.Clamp(Spread, 0, MaxSpread);
        (source.Rolloff, source.MinDistance, source.MaxDistance) = (RolloffMode, MinDistance, MaxDistance);
        return true;
    }

    public bool Equals(PlayOption3D other) =>
        Vector3.DistanceSquared(WorldPosition, other.WorldPosition) < SamePlace && Settings == other.Settings;

    public override int GetHashCode() => Settings.GetHashCode();
}
