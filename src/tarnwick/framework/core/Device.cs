using System.Runtime.InteropServices;

namespace Tarnwick.Core;

/// <summary>What the framework knows of the machine that it runs on.</summary>
public static class Device
{
    public static bool IsAndroid => OperatingSystem.IsAndroid();
    public static string Name => Environment.MachineName;
    public static string Model => RuntimeInformation.RuntimeIdentifier;
    public static string SystemDescription => RuntimeInformation.OSDescription;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Application.Clock.GetLocalNow().DateTime;
}
