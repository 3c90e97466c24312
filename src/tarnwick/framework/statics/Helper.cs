/*
 * Reads an index of table names and versions, then passes each table's JSON to the parser given to
 * Init. Load takes index and tables from the resources. Co_LoadFromServer fetches the index first,
 * and downloads a table only if the resources lack that version. Init must come before any table
 * is parsed, and again after a reset, which clears both the parser and the index.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Nodes;
using Tarnwick.BuildTools;
using Tarnwick.Core;
using Tarnwick.Util;

namespace Tarnwick.Statics;

public delegate void LoadingListener(bool success);

/// <summary>Loads the tables that a version index names, from the app's resources or from a server.</summary>
public sealed class Helper
{
    public const string POST_FIX = ".json", VERSION = "versions", DATA = "data", SEP = "/";

    private const string Folder = $"text{SEP}statics{SEP}";
    private const string SavedIndexFile = "versions.txt";
    private const float RequestSeconds = 15;

    private static Helper? singleton;
    private static JsonObject? staticVersionSet;

    private readonly IParser _parser;

    static Helper() => OnReset(() => (singleton, staticVersionSet) = (null, null));

    private Helper(IParser parser) => _parser = parser;

    public static string URL => BuildSetting.APPSERVICES_URL + SEP + BuildSetting.CODE;

    public static string staticVersions => staticVersionSet?.ToJsonString() ?? "";

    /// <summary>
    /// Read only once a table's text is at hand, so a missing Init shows up at the first table
    /// found, not at the start of a load.
    /// </summary>
    private static IParser Parser => singleton?._parser ?? throw new InvalidOperationException("Helper.Init comes first.");

    public static void Init(IParser parser) => singleton = new(parser);

    public static void Load(LoadingListener? callback)
    {
        var success = LoadFromResources();
        callback?.Invoke(success);
    }

    /// <summary>False without an index. A table that is missing is passed over.</summary>
    public static bool LoadFromResources()
    {
        if (JsonReading.Parse(Resources.Load<string>(Folder + VERSION)) is not JsonObject index) return false;
        staticVersionSet = index;
        foreach (var (name, version) in index) ParseLocal(name, version.AsInt());
        return true;
    }

    /// <summary>
    /// Version 3 of a table named RemoteConfig is looked up as "text/statics/RemoteConfig_3".
    /// </summary>
    public static bool LoadData(string fileName, int version, [NotNullWhen(true)] out string? loadedString) =>
        (loadedString = Resources.Load<string>(FormattableString.Invariant($"{Folder}{fileName}_{version}"))) is not null;

    /// <summary>Downloaded tables are not kept.</summary>
    public static void SaveToLocal(string fileName, int version, string loadedString) { }

    /// <summary>Downloads the tables of which the server has other versions. Without a server it loads the resources.</summary>
    public static IEnumerator<Wait> Co_LoadFromServer(LoadingListener? callback)
    {
        var request = new WebRequest(URL + SEP + VERSION + POST_FIX);
        yield return Wait.For(request.Co_Wait(RequestSeconds));
        if (JsonReading.Parse(request.Text) is not JsonObject index)
        {
            // Load calls the callback itself, so the routine must end here or the callback would
            // run twice.
            Load(callback);
            yield break;
        }

        // Set before the tables are loaded, so staticVersions already answers with the new index
        // while downloads are running.
        staticVersionSet = index;
        FileSaveUtil.Save(SavedIndexFile, request.Text, useEncodeFileName: false, useEncodeData: false);
        Log.Info($"path {Application.DataFolder}{SEP}{SavedIndexFile}");
        // Only ever turned to false: one bad table makes the whole load report failure, but the
        // tables after it are still loaded.
        var success = true;
        foreach (var (name, versionText) in index)
        {
            // Both come from outside, and go into a path and an address.
            var version = versionText.AsText().IntValue(-1);
            // A version that is no number becomes -1 and is refused here together with negative
            // ones.
            if (version < 0 || !IsTableName(name))
            {
                success = Fail($"Not a table name and a version: {name.Short(40).UTF8()}");
            }
            else if (!ParseLocal(name, version))
            {
                request = new WebRequest(URL + SEP + name + SEP + DATA + POST_FIX);
                yield return Wait.For(request.Co_Wait(RequestSeconds));
                // The same shape that DataBase.Parse asks for, a header and at least one more
                // element, so an error page or an empty table counts as a failed download.
                if (JsonReading.Parse(request.Text) is JsonArray { Count: > 1 }) Parser.ParseStatic(name, request.Text!);
                else success = Fail($"Could not download {name}.");
            }
        }

        callback?.Invoke(success);
    }

    private static bool IsTableName(string name) =>
        name.Length > 0 && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');

    /// <summary>
    /// True if the resources hold this version, which spares the caller the download.
    /// </summary>
    private static bool ParseLocal(string name, int version)
    {
        if (LoadData(name, version, out var text)) Parser.ParseStatic(name, text);
        return text is not null;
    }

    /// <summary>
    /// Returns false so that a caller can log and clear its success flag in one statement.
    /// </summary>
    private static bool Fail(string reason)
    {
        Log.Error("[Tarnwick.Statics.Helper.Co_LoadFromServer] " + reason);
        return false;
    }
}
