/*
 * Checks how a logged error becomes a chat report: a message, a reply with device details and a
 * screenshot, sent one after another. Launch starts a development or release app whose settings
 * point at a local server, and that server records the requests and supplies the replies. The
 * tests log errors, wait for the report's own log lines under Prefix, then compare the requests.
 * The token must not turn up in the log along the way.
 */
using System.Text.Json.Nodes;
using System.Web;
using Tarnwick.BuildTools;
using Tarnwick.Core;

namespace Tarnwick.Tests;

public sealed class ChatLoggerTests
{
    private const string Prefix = "SEND_TO_CHAT] ", Token = "secret-token";

    [Fact]
    public void An_error_is_posted_once_as_a_message_a_reply_and_a_screenshot()
    {
        var replies = 0;
        // Numbers its replies, so ts1 answers the message and ts2 the reply, which shows whose
        // timestamp a later request carries.
        using var server = new LoopbackServer(_ => $$"""{"ok":true,"ts":"ts{{++replies}}"}""");
        using var app = Launch(server.Address);

        // The same text twice gives one report, though both errors are still logged and claimed at
        // the end.
        for (var i = 0; i < 2; i++) Log.Error("It broke & burned");
        app.AwaitNetwork(() => app.Logged(Prefix).Contains("End"));

        var requests = server.Requests.ToArray();
        Assert.Equal(
            ["/api/chat.postMessage", "/api/chat.postMessage", "/api/files.upload"], requests.Select(request => request.Path));
        // The bodies are form-encoded; an unescaped "&" in the error text would cut the field
        // short there.
        var (message, reply) = (HttpUtility.ParseQueryString(requests[0].Body), HttpUtility.ParseQueryString(requests[1].Body));
        Assert.Equal("token channel text attachments icon_emoji username", string.Join(' ', message.AllKeys));
        Assert.Equal((Token, "crashes", ":dh:"), (message["token"], message["channel"], message["icon_emoji"]));
        Assert.Equal("`이슈 발생!`  Android  v1.0.0  Deckhand\n<@dev>", message["text"]);
        Assert.Equal("It broke & burned", (string?)JsonNode.Parse(message["attachments"]!)![0]!["text"]);
        Assert.Equal("ts1", reply["thread_ts"]);
        Assert.Equal(
            ["Device Name", "Device Model", "Operating System", "Callstack"],
            JsonNode.Parse(reply["attachments"]!)!.AsArray().Select(attachment => (string?)attachment!["title"]));
        Assert.Matches("(?s)thread_ts.*ts2.*image/png.*screenshot.png.*picture", requests[2].Body);
        Assert.DoesNotContain(app.Lines, line => line.Message.Contains(Token));
        Assert.Equal(2, app.TakeErrors().Count);
    }

    /// <summary>
    /// Covers no usable reply, a refusal from the service and a body that is not JSON. Each ends
    /// the report after its first request.
    /// </summary>
    [Theory]
    [InlineData(null, "Failed to send main message.")]
    [InlineData("""{"ok":false,"error":"invalid_auth"}""", "Failed to send main message.")]
    [InlineData("<html>", "Failed to parse thread ts")]
    public void A_failure_ends_that_report_and_starts_no_other(string? reply, string failure)
    {
        using var server = new LoopbackServer(_ => reply);
        using var app = Launch(server.Address);

        Log.Error("one");
        // Differs from the first text, so it gets a report of its own: two begins and two requests
        // in all.
        Log.Error("another");
        app.AwaitNetwork(() => app.Logged(Prefix).Count(line => line == failure) == 2);
        // Leaves time for a wrongly started report to show. The failure lines must not count as
        // errors, or they would set off further reports.
        app.Run(3);

        Assert.Equal(2, app.Logged(Prefix + "Begin.").Count);
        Assert.Equal(2, server.Requests.Count);
        Assert.Equal(2, app.TakeErrors().Count);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("http://127.0.0.1:1", false)]
    public void Nothing_is_posted_without_an_address_or_from_a_release_build(string address, bool dev)
    {
        using var app = Launch(address, dev);
        // Lets a release build log its info lines too, so an empty result means that no report
        // began.
        Log.MinimumLevel = LogLevel.Info;

        ChatLogger.Send("It broke", "somewhere");

        Assert.Empty(app.Logged(Prefix));
    }

    [Fact]
    public void A_typing_mistake_in_the_settings_does_not_put_the_token_in_the_log()
    {
        // The unquoted none makes the JSON invalid, and a parser's message that quoted its input
        // would give the token away.
        using var app = new TestApp(new()
        {
            [ServiceSettings.ResourcePath] = $$"""{"ChatAddress":none,"ChatBotToken":"{{Token}}"}""",
        }).Started();

        Assert.NotEmpty(app.TakeErrors());
        Assert.DoesNotContain(app.Lines, line => line.Message.Contains(Token));
    }

    private static TestApp Launch(string address, bool dev = true)
    {
        var app = new TestApp(new()
        {
            [BuildSetting.ResourcePath] = """{"_code":"dh","_developerId":"dev"}""",
            [ServiceSettings.ResourcePath] =
                $$"""{"ProductName":"Deckhand","ChatAddress":"{{address}}","ChatBotToken":"{{Token}}","DefaultChatChannel":"crashes"}""",
        }, dev);
        // The constructor has already launched the app, so the new picture source takes effect
        // only with the relaunch.
        app.Options = app.Options with { Pictures = new BlankPictures() };
        app.Relaunch();
        return app.Started();
    }

    private sealed class BlankPictures : IPictureSource
    {
        public Texture CaptureScreen() => new(2, 2);

        public Texture Capture(Camera camera, int width, int height) => new(width, height);

        /// <summary>
        /// Readable text instead of a real PNG, so that the upload can be matched with a pattern.
        /// </summary>
        public byte[] EncodePng(Texture picture) => [.. "picture"u8];
    }
}
