/*
 * Loads the font folder name, the data prefix and the list of languages from a settings file on
 * first use. Instance keeps the loaded object in a static field until a reset clears it, and the
 * properties give read-only access to what the JSON filled in.
 */
using System.Text.Json.Serialization;
using Tarnwick.Core;
using Tarnwick.Util;

namespace Tarnwick.Localize;

public sealed record LanguageInfo(SystemLanguage Language, string Code = "");

/// <summary>Where the font data lies, and which languages the game offers.</summary>
public sealed class FontManagerSettings
{
    private static FontManagerSettings? _instance;

    [JsonInclude] private string _resourceFolderName = "Fonts";
    [JsonInclude] private string _fontDataPrefix = "FontData_";
    [JsonInclude] private List<LanguageInfo> _supportedLanguageInfos = [];

    static FontManagerSettings() => OnReset(() => _instance = null);

    /// <summary>Null, with a logged error, where the file is missing.</summary>
    public static FontManagerSettings? Instance
    {
        get
        {
            // A failed load leaves the field null, so the next read tries the file again and logs
            // the error again.
            _instance ??= SettingsFile.Load<FontManagerSettings>(nameof(FontManagerSettings));
            if (_instance is null) Log.Error("[FontManagerSettings] 설정 파일 로드에 실패했습니다. Resources 폴더 아래에 생성해야 합니다.");
            return _instance;
        }
    }

    public string ResourceFolderName => _resourceFolderName;
    public string FontDataPrefix => _fontDataPrefix;
    public IReadOnlyList<LanguageInfo> SupportedLanguageInfos => _supportedLanguageInfos;
}
