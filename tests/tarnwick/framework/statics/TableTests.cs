/*
 * Checks how JSON tables reach DataBase from packed resources at start-up, from text given to
 * Parse, and from a server. DataBase is static, so a test first creates a TestApp, then loads
 * something and reads DataBase back. The first row of a table names the columns to index, and the
 * value under the key "from" tells which source was loaded last.
 */
using Tarnwick.BuildTools;
using Tarnwick.Core;
using Tarnwick.Statics;

namespace Tarnwick.Tests;

public sealed class TableTests
{
    /// <summary>
    /// The index maps a table name to its version, and both form the resource name: version 3 of
    /// RemoteConfig is read from RemoteConfig_3.
    /// </summary>
    private const string Index = "text/statics/versions";
    private const string LocalTable = """[{"key":""},{"key":"from","value":"resources"}]""";
    private const string ServerTable = """[{"key":""},{"key":"from","value":"server"}]""";

    /// <summary>
    /// Absent has no resource behind it, yet RemoteConfig still loads. An index that is missing or
    /// is not an object leaves DataBase uninitialised.
    /// </summary>
    [Theory]
    [InlineData("""{"Absent":1,"RemoteConfig":3}""", true)]
    [InlineData("[3]", false)]
    [InlineData(null, false)]
    public void Start_up_loads_the_tables_of_the_index_and_goes_on_without_one(string? index, bool loaded)
    {
        using var app = new TestApp(new() { [Index] = index, ["text/statics/RemoteConfig_3"] = LocalTable }).Started();

        Assert.Equal((loaded, loaded), (DataBase.Initialized, DataBase.ContainsKey<RemoteConfig>("from")));
    }

    [Fact]
    public void The_header_picks_the_indexes_and_later_rows_replace_earlier_ones_in_place()
    {
        using var app = new TestApp();

        // This header lacks id, so id 1 cannot be looked up and the count stays 0. The bare 7 and
        // the row with an empty key are skipped.
        DataBase.Parse<RemoteConfig>("""[{"key":""},{"id":1,"key":"b","value":"old"},7,{"key":"a"},{"key":""}]""");
        Assert.Equal((0, null), (DataBase.GetCount<RemoteConfig>(), DataBase.Get<RemoteConfig>(1)));

        // With id in the header, b keeps its first place but now holds 60 as text, a survives from
        // the earlier parse, and c, whose id is 0, is found by key alone.
        DataBase.Parse<RemoteConfig>("""[{"id":0,"key":""},{"id":"5","key":"b","value":60},{"id":0,"key":"c"}]""");
        Assert.Equal(["b", "a", "c"], DataBase.GetKeys<RemoteConfig>());
        Assert.Equal([5], DataBase.GetIds<RemoteConfig>());
        Assert.Equal(["60", "", ""], DataBase.GetValues<RemoteConfig>(TYPE_BY.KEY).Select(row => row.value));

        DataBase.Parse<Locale>("""[{"key":""}]""");
        Assert.Equal("Static - Locale이 비어있습니다.", Assert.Single(app.TakeErrors()).Message);
    }

    [Theory]
    [InlineData(SystemLanguage.English, "hi", "Hello\nAnn")]
    [InlineData(SystemLanguage.Indonesian, "hi", "Halo Ann")]
    [InlineData(SystemLanguage.Dutch, "hi", "hi")]
    [InlineData(SystemLanguage.English, @"no\nrow", @"no\nrow")]
    public void A_text_is_looked_up_in_the_language_of_the_app(SystemLanguage language, string key, string expected)
    {
        using var app = new TestApp();
        // The JSON holds a backslash followed by n, which the lookup turns into a line break. A
        // key without a row or without a text in the language comes back unchanged.
        DataBase.Parse<Locale>("""[{"key":""},{"key":"hi","en":"Hello\\n{0}","id_":"Halo {0}"}]""");
        App.Language = language;

        Assert.Equal(expected, key.Locale("Ann"));
    }

    [Theory]
    [InlineData("""{"RemoteConfig":4}""", ServerTable, true, "server", 2)]
    [InlineData("""{"RemoteConfig":3}""", ServerTable, true, "resources", 1)]
    [InlineData(null, ServerTable, true, "resources", 1)]
    [InlineData("""{"RemoteConfig":4}""", null, false, null, 2)]
    [InlineData("""{"RemoteConfig":4}""", LoopbackServer.Silence, false, null, 2)]
    [InlineData("""{"../../admin?":1,"RemoteConfig":"4/.."}""", ServerTable, false, null, 1)]
    public void The_server_supplies_only_what_the_app_lacks_and_only_under_sound_names(
        string? index, string? table, bool succeeds, string? source, int requests)
    {
        using var server = new LoopbackServer(path => path switch
        {
            "/statics/dh/versions.json" => index,
            "/statics/dh/RemoteConfig/data.json" => table,
            _ => null,
        });
        using var app = new TestApp(new()
        {
            [ServiceSettings.ResourcePath] = $$"""{"DatabaseAddress":"{{server.Address}}"}""",
            [Index] = """{"RemoteConfig":3}""",
            ["text/statics/RemoteConfig_3"] = LocalTable,
        }).Started();
        // Blanks the value loaded at start-up. An empty value at the end therefore means that no
        // table was applied, while "resources" means that the local one was read again.
        TestApp.Configure("from=");
        bool? result = null;

        App.RunRoutine(Helper.Co_LoadFromServer(success => result = success));
        app.AwaitNetwork(() => result is not null);

        Assert.Equal(
            (succeeds, source ?? "", requests), (result, DataBase.Get<RemoteConfig>("from")!.value, server.Requests.Count));
        // The index is stored even when the table it names could not be fetched.
        Assert.Equal(index ?? "", FileSaveUtil.Load("versions.txt", useEncodeFileName: false, useEncodeData: false));
        Assert.Equal(succeeds, app.TakeErrors().Count == 0);
    }
}
