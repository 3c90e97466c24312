/*
 * Exercises the frame rate display, the texture scaler and the screenshot helper inside a
 * TestGame. Frame times are set through Time and pictures come from GreyPictures, so the results
 * are exact numbers. The helpers are static and report bad input through the game's error log,
 * which the tests read back.
 */
using Tarnwick.Util;

namespace Tarnwick.Tests;

public sealed class DebugToolTests : IDisposable
{
    private readonly GreyPictures _pictures = new();
    private readonly TestGame _game;

    public DebugToolTests() => _game = new(new LaunchOptions { Pictures = _pictures });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_average_counts_once_its_window_has_filled_and_reports_whole_changes()
    {
        var heard = new List<float>();
        FrameHelper.Init(useAvg: true, avgCount: 30);
        FrameHelper.AddOnChangeFrameListener(heard.Add);
        _game.Step(29);
        Assert.False(FrameHelper.ValidAvgFPS);
        _game.Step();
        // The average becomes valid with the 30th frame. Until then the minimum stays at its
        // starting value of 300.
        Assert.Equal((true, 300), (FrameHelper.ValidAvgFPS, FrameHelper.MinFPS));

        _game.Step(40);
        Time.PictureDuration = 1 / 58.25f;
        FrameHelper.Visible = true;
        // Sixty frames push the old ones out of the 30-frame window. The average slides from 60 to
        // 58.25 and is reported once, just under 59, while the maximum remembers 60.
        _game.Step(60);

        Assert.InRange(Assert.Single(heard), 58.9f, 59);
        // 58.25 may be rounded either way to one decimal, so both results are accepted.
        Assert.Matches(@"^58\.[23] FPS \(AVG\),58\.[23] FPS \(MIN\),60 FPS \(MAX\)$",
            string.Join(',', Scenes.FindAll<Text>().Select(line => line.Value)));
    }

    /// <summary>
    /// Pixel i holds 10 * i. Without blending, every second column and row is taken: pixels 0, 2, 8
    /// and 10. With blending, target x reads from x * (width - 1) / toWidth, so x = 1 of 2 lies
    /// halfway between 0 and 10 and gives 5. A side of one pixel has no neighbour to blend with.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 2, 2, false, new[] { 0, 20, 80, 100 })]
    [InlineData(2, 2, 2, 2, true, new[] { 0, 5, 10, 15 })]
    [InlineData(1, 3, 1, 4, true, new[] { 0, 5, 10, 15 })]
    [InlineData(3, 1, 4, 1, true, new[] { 0, 5, 10, 15 })]
    [InlineData(1, 1, 2, 2, true, new[] { 0, 0, 0, 0 })]
    public void Pictures_are_resampled_without_reading_outside_them(int width, int height, int toWidth, int toHeight,
        bool blends, int[] reds)
    {
        var picture = new Texture(width, height);
        for (var i = 0u; i < picture.Pixels.Length; i++) picture.Pixels[i] = 10 * i;

        TextureScaleUtil.ChangeScale(picture, toWidth, toHeight, blends);

        Assert.Equal((toWidth, toHeight), (picture.Width, picture.Height));
        Assert.Equal(reds, picture.Pixels.Select(pixel => (int)pixel));
    }

    [Fact]
    public void The_workers_leave_no_row_out_and_a_size_of_nothing_is_refused()
    {
        var picture = Texture.Paint(2, 2, _ => Color.White);

        // 101 rows cannot be shared out evenly, so a remainder lost between workers would show up
        // as pixels that are not white.
        TextureScaleUtil.ChangeScale(picture, 50, 101, useBilinear: true);
        // The refused call leaves the picture at its previous size, as the pixel count below
        // relies on.
        TextureScaleUtil.ChangeScale(picture, 0, 0, useBilinear: true);

        Assert.Equal(50 * 101, picture.Pixels.Count(pixel => pixel == Color.White.Packed));
        Assert.Equal("[TextureScaleUtil.ChangeScale] width 가 정상적이지 않습니다.", Assert.Single(_game.TakeErrors()).Message);
    }

    /// <summary>
    /// The extension is added unless the name already contains it, even in the middle. A camera
    /// with its own target is read from that target, scaled from 6 by 6 to 4 by 4, without a
    /// capture.
    /// </summary>
    [Theory]
    [InlineData("shot", "shot.png", false)]
    [InlineData("shot.png.bak", "shot.png.bak", true)]
    public void A_scene_is_rendered_unless_the_camera_has_its_own_target(string name, string file, bool hasTarget)
    {
        var target = hasTarget ? Texture.Paint(6, 6, _ => Color.White) : null;
        var camera = _game.Root.Add(new Camera { Target = target });

        // The folder does not exist beforehand and is created on the way.
        ScreenShotUtil.SaveScene($"{_game.Folder}/new/", name, camera, 4);

        Assert.Equal(Enumerable.Repeat<byte>(hasTarget ? byte.MaxValue : GreyPictures.Grey, 16),
            File.ReadAllBytes($"{_game.Folder}/new/{file}"));
        Assert.Equal((hasTarget ? 0 : 1, target), (_pictures.Captures, camera.Target));
    }

    private sealed class GreyPictures : IPictureSource
    {
        public const byte Grey = 51;

        public int Captures { get; private set; }

        public Texture CaptureScreen() => throw new NotSupportedException();

        public Texture Capture(Camera camera, int width, int height)
        {
            Captures++;
            return Texture.Paint(width, height, _ => Color.Unpack(Grey));
        }

        /// <summary>
        /// Writes one byte per pixel, so the file's length gives the pixel count and its content
        /// the colour.
        /// </summary>
        public byte[] EncodePng(Texture picture) => [.. picture.Pixels.Select(pixel => (byte)pixel)];
    }
}
