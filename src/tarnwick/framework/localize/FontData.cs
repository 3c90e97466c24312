using System.Text.Json.Serialization;
using Tarnwick.Core;

namespace Tarnwick.Localize;

public sealed record MaterialData(string Key, FontMaterial Material);

/// <summary>One language's font, given by its resource path, and its styles of lettering.</summary>
public sealed class FontData
{
    [JsonInclude] private string _FontAsset = "";
    [JsonInclude] private SystemLanguage _language = App.DEFAULT_LAN;
    [JsonInclude] private List<MaterialData?>? _materialDataList = [];

    public Font? FontAsset => Resources.Load<Font>(_FontAsset);
    public SystemLanguage Language => _language;
    public IEnumerable<MaterialData> MaterialDataList => _materialDataList?.OfType<MaterialData>() ?? [];
}
