/*
 * Names the analytics services, with Unknown as the default value.
 */
namespace Tarnwick.Core.AnalyticsV2;

public enum EThirdParty { Unknown, GameStats, AppServices }
