/*
 * Plays an endless film with flat shapes that the constructor stacks at fixed heights above the
 * picture. Update advances one clock and derives each position, size and tint from it, so nothing
 * else is remembered between frames. Shapes that must jump back to their start do so while shrunk
 * to nothing or, for the waves, by one wavelength.
 */
namespace Deckhand.Content;

/// <summary>
/// The film: a little steamer sails into the sunset and on through the night, and a whale leaps ahead of it. It is played
/// by flat cut-outs, one above another; what slides off the sides goes behind the curtains.
/// </summary>
public sealed class Cartoon : Component
{
    public const float Width = 8.4f, Height = 4.4f;

    /// <summary>
    /// The day must hold a whole number of each cycle, or the film jumps when the clock wraps: 24
    /// seconds are 5 leaps, 8 rolls of the steamer, 12 puffs and one turn of the sun.
    /// </summary>
    private const float DayLength = 24, LeapPeriod = 4.8f, LeapTime = 3;
    private const float Layer = 0.016f;

    private static readonly Color Night = Color.Hex(0x2B2C86), Moonlit = Color.Hex(0xB4B8F0);

    private readonly Material _dusk = new() { Shading = Shading.Unlit, Blending = Blending.Alpha };
    private readonly Material _seaLight = new() { Shading = Shading.Unlit }, _ownLight = new() { Shading = Shading.Unlit };
    private readonly SceneObject _sun, _stars, _steamer, _whale;
    private readonly SceneObject[] _waves, _clouds, _smoke;
    private float _time;

    private Cartoon(Site picture)
    {
        // The order of these calls is the depth order, as each takes the next layer. The dusk
        // sheet covers only the sky, the steamer sails between the far and middle waves, and the
        // whale between the middle and near ones.
        var layers = 0;
        CutOut(CutOuts.Sky, _ownLight);
        CutOut(mesh => mesh.Tile(default, new(Width, Height), Paint.White), _dusk);
        (_stars, _sun) = (CutOut(CutOuts.Stars, _ownLight), CutOut(CutOuts.Sun, _ownLight));
        _clouds = [CutOut(CutOuts.Cloud, _seaLight), CutOut(CutOuts.Cloud, _seaLight)];
        var far = CutOut(mesh => CutOuts.Wave(mesh, -0.55f, Color.Hex(0x6A7FE8)), _seaLight);
        var puffs = layers++;
        _smoke = [.. Enumerable.Range(0, 3).Select(_ => CutOut(CutOuts.Cloud, _ownLight, puffs))];
        _steamer = CutOut(CutOuts.Steamer, _ownLight);
        var middle = CutOut(mesh => CutOuts.Wave(mesh, -1, Color.Hex(0x2F9BEA)), _seaLight);
        _whale = CutOut(CutOuts.Whale, _ownLight);
        _waves = [far, middle, CutOut(mesh => CutOuts.Wave(mesh, -1.45f, Color.Hex(0x27C6E0)), _seaLight)];

        SceneObject CutOut(Action<MeshBuilder> draw, Material light, int? layer = null)
        {
            var cutOut = picture.Draw("Cut-out", draw, Shadow.None, light).Object;
            cutOut.LocalPosition = new(0, Layer * (layer ?? layers++), 0);
            return cutOut;
        }
    }

    public static void Build(Site picture) => picture.Add(new Cartoon(picture));

    protected override void Update()
    {
        _time = (_time + Time.Delta) % DayLength;
        var sunset = 0.5f - 0.5f * MathF.Cos(_time / DayLength * MathF.Tau);
        // Sunset goes from 0 to 1 at 12 seconds and back. Darkness starts at 0.7 and is full at
        // 0.95, so night falls between about 7.6 and 10.3 seconds.
        var dark = Maths.Clamp01(sunset * 4 - 2.8f);
        (_dusk.Tint, _seaLight.Tint) = (Night.WithAlpha(0.9f * dark), Color.Lerp(Paint.White, Moonlit, dark));
        Put(_sun, 0.9f, 0.95f - 2.35f * sunset * sunset, _time * 15, 1 - 0.3f * sunset);
        Put(_stars, 0, 3.4f * dark - 2.2f, 0, dark);

        // The remainder applies to the whole product before the subtraction. Wave 0 needs 4
        // seconds for a wavelength and wave 2 a third of that, so nearer water moves faster.
        for (var i = 0; i < _waves.Length; i++) Put(_waves[i], CutOuts.WaveLength * (0.5f - _time * (i + 1) / 4 % 1), 0, 0, 1);
        for (var i = 0; i < _clouds.Length; i++)
        {
            var across = (_time / DayLength * (i + 1) + 0.3f + i * 0.5f) % 1;
            Put(_clouds[i], (Width + 1) * (0.5f - across), 1.4f - i * 0.55f, 0, MathF.Min(1, 5 * Ease.Hump(across)));
        }

        var (roll, x) = (MathF.Sin(_time * MathF.Tau / 3), -1.9f + 0.7f * sunset);
        Put(_steamer, x, -0.95f + 0.06f * MathF.Cos(_time * MathF.Tau / 3), 5 * roll, 1);
        for (var i = 0; i < _smoke.Length; i++)
        {
            // The cast keeps the division fractional; without it the three puffs would share one
            // age.
            var age = (_time / 2 + (float)i / _smoke.Length) % 1;
            Put(_smoke[i], x - 0.1f - 1.2f * age * age, 0.55f + age, 0, 0.55f * Ease.Hump(age));
        }

        // A leap fills 3 of each 4.8 seconds. For the rest the clamp holds it at 1, where the hump
        // is zero and so is the whale's size.
        var leap = Maths.Clamp01(_time % LeapPeriod / LeapTime);
        Put(_whale, 0.6f + 2.7f * leap, -1.85f + 2.1f * Ease.Hump(leap), 110 * (leap - 0.5f), MathF.Min(1, 2.5f * Ease.Hump(leap)));
    }

    /// <summary>
    /// The height is read back and kept, since it holds the layer given by the constructor.
    /// </summary>
    private static void Put(SceneObject cutOut, float x, float up, float clockwise, float size) =>
        (cutOut.LocalPosition, cutOut.LocalRotation, cutOut.LocalScale) =
            (new(x, cutOut.LocalPosition.Y, up), Quaternion.Yaw(clockwise), new(size, 1, size));
}
