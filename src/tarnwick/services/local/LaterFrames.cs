namespace Tarnwick.Services.Local;

/// <summary>Lets the local services answer late, as real ones do, but by the frame count, so that every run is the same.</summary>
internal sealed class LaterFrames : Component
{
    public static void Call(Action answer, float afterSeconds = 0) =>
        (Scenes.Find<LaterFrames>() ?? Create()).Begin(answer, afterSeconds);

    private static LaterFrames Create()
    {
        var host = Scenes.Add(new SceneObject("Local services"));
        host.KeepAcrossScenes();
        return host.Add(new LaterFrames());
    }

    private static IEnumerator<Wait> Co_Call(Action answer, float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        answer();
    }

    private void Begin(Action answer, float seconds) => StartRoutine(Co_Call(answer, seconds));
}
