/*
 * Carries ad errors and ad revenue from the adapter to the analytics delegators as plain values.
 */
namespace Tarnwick.Core.AnalyticsV2;

public enum EErrorFromType { Unknown, MediationSdk }

public readonly record struct ErrorInfo(EErrorFromType ErrorFromType, int ErrorCode, string? ErrorStr);

/// <param name="Revenue">In US dollars.</param>
public readonly record struct RevenuePaidInfo(
    string NetworkName, string AdUnitId, string Placement, string NetworkPlacement, double Revenue);
