/*
 * Holds the resource path of the update popup's template; UpdateNotifyHelper reports a null Load
 * or an empty path as a failure.
 */
using System.Text.Json.Serialization;
using Tarnwick.Util;

namespace Tarnwick.Core;

public sealed class UpdateNotifySettings
{
    public const string SettingsPath = "Tarnwick/UpdateNotifySettings";

    [JsonInclude] private string _viewTemplatePath = "";

    public string ViewTemplatePath => _viewTemplatePath;

    public static UpdateNotifySettings? Load() => SettingsFile.Load<UpdateNotifySettings>(SettingsPath);
}
