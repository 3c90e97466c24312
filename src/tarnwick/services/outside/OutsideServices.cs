using Tarnwick.Services.Local;

namespace Tarnwick.Services;

/// <summary>
/// The services that a published game would reach over the network. Each is the local stand-in, which keeps everything
/// on this machine, unless another is put in its place before its first use.
/// </summary>
public static class OutsideServices
{
    static OutsideServices() => OnReset(() =>
        (AdMediation, HeaderBidding, AppServices, GameStats, Attribution, Social) = (null!, null!, null!, null!, null!, null!));

    public static IAdMediation AdMediation { get => field ??= new LocalAdMediation(); set; }
    public static IHeaderBidding HeaderBidding { get => field ??= new LocalHeaderBidding(); set; }
    public static IAppServices AppServices { get => field ??= new LocalAppServices(); set; }
    public static IGameStats GameStats { get => field ??= new LocalGameStats(); set; }
    public static IAttribution Attribution { get => field ??= new LocalAttribution(); set; }
    public static ISocial Social { get => field ??= new LocalSocial(); set; }
}
