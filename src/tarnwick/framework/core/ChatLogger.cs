using System.Text.Json.Nodes;
using Tarnwick.BuildTools;
using Tarnwick.Util;

namespace Tarnwick.Core;

/// <summary>
/// Posts each distinct error of a development build to a chat channel: a message, a reply with the device and the call
/// stack, and a screenshot. Its own failures are plain log lines, so that they do not set it off again.
/// </summary>
public static class ChatLogger
{
    public const string JNN_COLOR = "color", JNN_TITLE = "title", JNN_TEXT = "text", JNN_THREAD_TS = "ts";
    public const string PLATFORM_TYPE = "Android";

    private const string MessagePath = "/api/chat.postMessage", UploadPath = "/api/files.upload";
    private const string DeviceColor = "5040ff", ErrorColor = "ff5040", StackColor = "50ff40";
    private const string ScreenshotFile = "screen_shot.png";
    private const float UploadDelay = 2;
    private const uint Opaque = 0xFF000000;

    private static readonly List<int> _reportedHashes = [];
    private static readonly List<JsonObject> _additionalDatas = [];

    static ChatLogger() => OnReset(() =>
    {
        IsInited = false;
        _reportedHashes.Clear();
        _additionalDatas.Clear();
    });

    public static bool IsInited { get; private set; }
    public static string ChatChannelId => BuildSetting.CHAT;
    public static string ChatUserId => BuildSetting.DEVELOPER_ID;

    private static string S_TOKEN => ServiceSettings.Current.ChatBotToken;
    private static string Address => ServiceSettings.Current.ChatAddress.TrimEnd('/');

    public static void Init()
    {
        if (IsInited) return;
        IsInited = true;
        _additionalDatas.Add(Attachment(DeviceColor, "Device Name", "- " + Device.Name));
        _additionalDatas.Add(Attachment(DeviceColor, "Device Model", "- " + Device.Model));
        _additionalDatas.Add(Attachment(DeviceColor, "Operating System", "- " + Device.SystemDescription));
    }

    public static void Send(string condition, string stackTrace)
    {
        if (!BuildSetting.IS_DEV) return;
        Init();
        var hash = stackTrace.GetHashCode();
        if (Address.Length == 0 || _reportedHashes.Contains(hash)) return;
        _reportedHashes.Add(hash);
        App.RunRoutine(Co_Send(condition, stackTrace));
    }

    private static IEnumerator<Wait> Co_Send(string condition, string stackTrace)
    {
        Trace("Begin.");
        var headline = $"`이슈 발생!`  {PLATFORM_TYPE}  v{Application.Version}  {ServiceSettings.Current.ProductName}\n<@{ChatUserId}>";
        var request =
            PostMessage([Attachment(ErrorColor, "Exception type", condition)], ("channel", ChatChannelId), ("text", headline));
        yield return Wait.For(request.Co_Wait());
        if (!Succeeded(request, "main") || ThreadOf(request, "ts") is not { } thread) yield break;

        request = PostMessage(
            [.. _additionalDatas, Attachment(StackColor, "Callstack", stackTrace)], ("thread_ts", thread), ("channel",
                ChatChannelId));
        yield return Wait.For(request.Co_Wait());
        if (!Succeeded(request, "thread") || ThreadOf(request, "ts2") is not { } replyThread) yield break;

        yield return Wait.EndOfFrame;
        var capture = Application.Pictures?.CaptureScreen();
        yield return Wait.EndOfFrame;
        var isSaved = capture is not null && OnScreenshotFile(path => WritePng(capture, path));
        yield return Wait.Seconds(UploadDelay);

        byte[] picture = [];
        if (!isSaved || !OnScreenshotFile(path => picture = File.ReadAllBytes(path)))
        {
            Trace("Failed to make a Screenshop");
            yield break;
        }

        request = Upload(picture, replyThread);
        yield return Wait.For(request.Co_Wait());
        if (Succeeded(request, "screenshop")) Trace("End");
    }

    private static void Trace(string text) => Log.Info("SEND_TO_CHAT] " + text);

    private static JsonObject Attachment(string color, string title, string text) =>
        new() { [JNN_COLOR] = color, [JNN_TITLE] = title, [JNN_TEXT] = text };

    private static IEnumerable<KeyValuePair<string, string>> Form(params (string Name, string Value)[] fields) => fields
        .Prepend(("token", S_TOKEN))
        .Append(("icon_emoji", $":{BuildSetting.CODE}:"))
        .Append(("username", ServiceSettings.Current.ProductName))
        .Select(field => KeyValuePair.Create(field.Item1, field.Item2));

    private static WebRequest PostMessage(JsonObject[] attachments, params (string, string)[] fields)
    {
        var array = new JsonArray([.. attachments.Select(attachment => attachment.DeepClone())]);
        return new(Address + MessagePath, new FormUrlEncodedContent(Form([.. fields, ("attachments", array.ToJsonString())])));
    }

    private static WebRequest Upload(byte[] picture, string thread)
    {
        var form = new MultipartFormDataContent();
        foreach (var (name, value) in Form(("thread_ts", thread), ("channels", ChatChannelId))) form.Add(
            new StringContent(value), name);
        form.Add(new ByteArrayContent(picture) { Headers = { ContentType = new("image/png") } }, "file", "screenshot.png");
        return new(Address + UploadPath, form);
    }

    // The service refuses a post with an ordinary reply that has "ok": false.
    private static bool Succeeded(WebRequest request, string message)
    {
        var isRefused = (JsonReading.Parse(request.Text) as JsonObject)?["ok"] is { } ok && !ok.AsBool();
        var succeeded = !string.IsNullOrEmpty(request.Text) && !isRefused;
        Trace(succeeded ? $"Send {message} message." : $"Failed to send {message} message.");
        return succeeded;
    }

    private static string? ThreadOf(WebRequest request, string label)
    {
        if (JsonReading.Parse(request.Text) is JsonObject reply) return reply[JNN_THREAD_TS].AsText();
        Trace("Failed to parse thread " + label);
        return null;
    }

    private static void WritePng(Texture capture, string path)
    {
        foreach (ref var pixel in capture.Pixels.AsSpan()) pixel |= Opaque;
        AtomicFile.Write(path, Application.Pictures!.EncodePng(capture));
    }

    private static bool OnScreenshotFile(Action<string> work)
    {
        if (Application.DataFolder is not { } folder) return false;
        try
        {
            work(Path.Combine(folder, ScreenshotFile));
            return true;
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            return false;
        }
    }
}
