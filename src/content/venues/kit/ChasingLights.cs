namespace Deckhand.Content;

/// <summary>Lamps in a few circuits, which hand their colours on from one to the next.</summary>
public sealed class ChasingLights : Component
{
    private const float DimmingTime = 0.4f;

    // The share of a step that a change takes. It is brief, since opposite colours are grey halfway.
    private const float HandOver = 0.15f;

    private readonly Color[] _colors;
    private readonly Material[] _circuits;
    private float _phase;
    private float _power = 1;

    private ChasingLights(Color[] colors) =>
        (_colors, _circuits) = (colors, Array.ConvertAll(colors, color => new Material { Shading = Shading.Unlit, Tint = color }));

    /// <summary>Steps a second. At none, the lamps stand still and turn to night colours.</summary>
    public Func<float> Pace { get; set; } = static () => 3;

    /// <summary>There is a circuit for each colour; <paramref name="draw"/> draws the lamps of one of them, in white.</summary>
    public static ChasingLights Build(Site place, Color[] colors, Action<MeshBuilder, int> draw)
    {
        var lights = new ChasingLights(colors);
        for (var i = 0; i < colors.Length; i++) place.Draw("Lamps", mesh => draw(mesh, i), Shadow.None, lights._circuits[i]);
        return place.Add(lights);
    }

    protected override void Update()
    {
        var pace = Pace();
        _phase = (_phase + pace * Time.Delta) % _colors.Length;
        _power = Maths.MoveTowards(_power, pace > 0 ? 1 : 0, Time.Delta / DimmingTime);
        var (step, blend) = ((int)_phase, Maths.InverseLerp(1 - HandOver, 1, _phase % 1));
        for (var i = 0; i < _circuits.Length; i++)
        {
            var color = Color.Lerp(_colors[(step + i) % _colors.Length], _colors[(step + i + 1) % _colors.Length], blend);
            var asleep = Color.Lerp(Paint.Purple, Paint.Blue, (float)i / _circuits.Length);
            _circuits[i].Tint = Color.Lerp(asleep, color, _power);
        }
    }
}
