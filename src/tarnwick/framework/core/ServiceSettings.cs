using Tarnwick.Util;

namespace Tarnwick.BuildTools;

/// <summary>How the app is known to outside services, and where they are. Nothing is sent to an empty address.</summary>
public sealed class ServiceSettings
{
    public const string ResourcePath = "Tarnwick/ServiceSettings";

    private static ServiceSettings? _current;

    static ServiceSettings() => OnReset(() => _current = null);

    public static ServiceSettings Current => _current ??= SettingsFile.Load<ServiceSettings>(ResourcePath) ?? new();

    public string ProductName { get; init; } = "";
    public string PackageId { get; init; } = "";

    /// <summary>The store's page for an app, up to where its package id goes.</summary>
    public string StoreAddress { get; init; } = "";

    public string DatabaseAddress { get; init; } = "";
    public string ChatAddress { get; init; } = "";
    public string ChatBotToken { get; init; } = "";
    public string DefaultChatChannel { get; init; } = "";
    public string AdMediationKey { get; init; } = "";
}
