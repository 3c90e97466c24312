/*
 * Breaks the update popup's set-up at five successive stages, from missing settings to a prefab
 * without the view, and expects the same answer each time but a different logged reason.
 */
using Tarnwick.Core;

namespace Tarnwick.Tests;

public sealed class UpdateNotifyTests
{
    [Theory]
    [InlineData(null, "셋팅 로드에 실패했습니다.")]
    [InlineData("", "셋팅에 프리팹 경로가 없습니다.")]
    [InlineData("absent", "뷰 프리팹 로드에 실패했습니다. 경로 : absent")]
    [InlineData("faulty", "뷰 생성에 실패했습니다. 경로 : faulty")]
    [InlineData("bare", "뷰에서 IUpdateNotifyPopupView 를 찾지 못했습니다. 경로 : bare")]
    public void Without_a_view_the_answer_is_not_now_and_the_log_says_why(string? path, string reason)
    {
        using var app = new TestApp(new()
        {
            [UpdateNotifySettings.SettingsPath] = path is null ? null : $$"""{"_viewTemplatePath":"{{path}}"}""",
            ["faulty"] = new Template(() => throw new InvalidOperationException()),
            ["bare"] = new Template(() => new("Bare")),
        });
        List<UpdateNotifyHelper.EResult> answers = [];

        // No frame runs afterwards, so the answer must arrive within this call; otherwise a caller
        // would wait for a popup that never opened.
        UpdateNotifyHelper.ShowPopup(answers.Add);

        Assert.Equal([UpdateNotifyHelper.EResult.NotNow], answers);
        Assert.False(UpdateNotifyHelper.IsVisiblePopup);
        Assert.EndsWith(reason, app.TakeErrors()[^1].Message);
    }
}
