/*
 * Maps ad errors to the game stats service's kinds by their code, with Unknown for other sources
 * and unlisted codes.
 */
using Tarnwick.Services;

namespace Tarnwick.Core.AnalyticsV2.Handlers;

public static class GameStatsHelper
{
    public static AdErrorKind GetAdError(ErrorInfo error) =>
        error.ErrorFromType == EErrorFromType.MediationSdk ? _GetAdError_FromMediationSdk(error) : AdErrorKind.Unknown;

    /// <summary>
    /// Does not check the source itself; GetAdError does that first, since these codes are read as
    /// the mediation SDK's.
    /// </summary>
    public static AdErrorKind _GetAdError_FromMediationSdk(ErrorInfo error) => error.ErrorCode switch
    {
        508 or 510 => AdErrorKind.InternalError,
        509 => AdErrorKind.NoFill,
        520 => AdErrorKind.Offline,
        524 or 526 => AdErrorKind.UnableToPrecache,
        1022 or 1023 or 1036 or 1037 => AdErrorKind.InvalidRequest,
        _ => AdErrorKind.Unknown,
    };
}
