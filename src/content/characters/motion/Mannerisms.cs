/*
 * Keeps the timers for breath, blinks and glances, and lays their effect over a finished act.
 * Performer calls Advance as time passes, and Apply after the act has been posed but before the
 * limbs are solved, since Apply adds to the angles already there.
 */
namespace Deckhand.Content;

/// <summary>Breath, blinks and glances, which go on under whatever a person does. Nobody keeps time with anybody else.</summary>
internal sealed class Mannerisms(RandomSequence random)
{
    private const float BreathSeconds = 3.4f;
    private const float BlinkSeconds = 0.12f;
    private const float GlanceRate = 7;

    private float _breath = random.Value;
    private float _untilBlink = random.Range(0.5f, 4);
    private float _untilGlance = random.Range(0.5f, 3);
    private Vector3 _glance;
    private Vector3 _wantedGlance;

    public void Advance(float seconds)
    {
        _breath = (_breath + seconds / BreathSeconds) % 1;
        // The timer runs on below zero, and the eyes are shut from 0 down to -0.12; only then is
        // the next blink drawn.
        if ((_untilBlink -= seconds) < -BlinkSeconds) _untilBlink = random.Range(1.5f, 5);
        if ((_untilGlance -= seconds) < 0)
        {
            var looksAway = _wantedGlance == Vector3.Zero;
            _wantedGlance = looksAway ? new(random.Range(-8f, 3), random.Range(-38f, 38), random.Range(-6f, 6)) : Vector3.Zero;
            _untilGlance = looksAway ? random.Range(0.8f, 2) : random.Range(1.5f, 4.5f);
        }

        // The cap keeps a long frame from overshooting the wanted glance.
        _glance = Vector3.Lerp(_glance, _wantedGlance, MathF.Min(1, GlanceRate * seconds));
    }

    public void Apply(Puppet body)
    {
        var glance = _glance * (1 - body.Absorbed);
        body.Twist += new Vector3(1.6f * Ease.Wave(_breath), glance.Y * 0.15f, 0);
        body.Gaze += glance - Vector3.UnitX * (2 * Ease.Wave(_breath - 0.1f));
        if (_untilBlink < 0) body.EyesShut = 1;
    }
}
