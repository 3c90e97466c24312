/*
 * Poses a figure for soaking, floating, paddling, swimming and sliding. Each Act joins a name and
 * a length in seconds to a method that sets the puppet's hips, limbs and face for a point t in the
 * move; none has a trigger, so they loop. Floating and paddling share Tread and add their own gaze
 * and arms. Heights are measured from Water, except in Slide, which starts from the seated rump.
 */
using static Deckhand.Engine.Ease;

namespace Deckhand.Content;

/// <summary>In the water, and on the way into it.</summary>
internal static class Bathing
{
    private const float Water = Seating.WaterDepth;

    public static readonly Act Soaking = new("Soak", 5, Soak) { Fade = 0.5f };
    public static readonly Act Floating = new("Float", 3, Float) { Fade = 0.45f };
    public static readonly Act Paddling = new("Paddle", 0.9f, Paddle);
    public static readonly Act Swimming = new("Swim", 1.2f, Swim);
    public static readonly Act Sliding = new("Slide", 0.8f, Slide) { Fade = 0.18f };

    private static void Soak(Puppet body, float t)
    {
        // This is 0 up to t = 0.2, 1 from 0.35 to 0.65, and 0 again from 0.8. In a loop of 5
        // seconds the eyes are fully shut from 1.75 to 3.25, and open where it starts over.
        var bliss = Act.During(t, 0.2f, 0.8f, 0.15f);
        body.Hips = new(0, Water - 0.36f + 0.015f * Wave(2 * t), 0.05f);
        body.Lean.X = -14;
        body.Gaze = new(8 - 8 * bliss, 0, 6 * Wave(t));
        body.PlaceFeet(0.22f, 0.3f + 0.05f * Wave(2 * t), 0.62f, pitch: -40);
        body.PlaceHands(0.88f, Water + 0.1f, -0.2f + 0.05f * Wave(t));
        (body.EyesShut, body.Absorbed) = (bliss, bliss);
    }

    private static void Float(Puppet body, float t)
    {
        // Doubling t gives two kicks to a loop. The hands below use the same 0.03 * Wave(2 * t) as
        // the hips, so they bob together.
        Tread(body, 2 * t, new(-13 + 2 * Wave(t), 14 * Wave(t + 0.3f), 4 * Wave(t)), 0.3f);
        body.Gaze.X = 7;
        body.PlaceHands(0.68f, Water + 0.27f + 0.03f * Wave(2 * t), 0.16f);
    }

    private static void Paddle(Puppet body, float t)
    {
        Tread(body, t, new(9, 0, 4 * Wave(t)), -0.2f);
        body.Twist.Y = 12 * Wave(t);
        body.Gaze = new(-9, -9 * Wave(t), 0);
        for (var side = -1; side <= 1; side += 2)
        {
            // The minus sign sends a hand back while Tread sends the foot on that side forward.
            body.Hand(side) = new(side * 0.68f, Water + 0.28f - 0.13f * side * Wave(t + 0.25f), 0.3f - 0.3f * side * Wave(t));
        }

        (body.MouthOpen, body.Absorbed) = (1, 1);
    }

    /// <summary>Bobs with the tube on the water line while the legs kick below.</summary>
    private static void Tread(Puppet body, float t, Vector3 lean, float feetAhead)
    {
        const float Sunk = 0.08f;
        // Puts the chest 0.08 under the water line; TubeLift makes up for that and adds 0.03.
        body.Hips = new(0, Water - Skeleton.ChestOnHips.Y - Sunk + 0.03f * Wave(t), 0);
        (body.Lean, body.TubeLift) = (lean, Sunk + 0.03f);
        body.PlaceFeet(0.2f, 0.24f, feetAhead, pitch: 20);
        // Has to follow PlaceFeet, as it adds to the places set there. Multiplying by side moves
        // the feet in opposite directions.
        for (var side = -1; side <= 1; side += 2) body.Foot(side) += new Vector3(0, 0.06f * Wave(t + 0.25f), 0.18f * Wave(t)) * side;
    }

    private static void Swim(Puppet body, float t)
    {
        body.Hips = new(0, Water - 0.2f + 0.04f * Wave(t), -0.35f);
        body.Lean.X = 58;
        // Takes back 52 of the 58 that the body leans, so the swimmer looks ahead and not down.
        body.Gaze.X = -52;
        body.PlaceFeet(0.28f + 0.1f * Wave(t), Water - 0.35f, -0.85f + 0.12f * Wave(t + 0.25f), pitch: 110);
        body.PlaceHands(0.45f + 0.3f * Wave(t), Water, 0.42f + 0.2f * Wave(t + 0.25f));
        body.Absorbed = 1;
    }

    private static void Slide(Puppet body, float t)
    {
        body.Hips = new(0, Seated.Rump + 0.04f, 0);
        body.Lean = new(-16, 0, 5 * Wave(t));
        body.Gaze.X = 6;
        body.PlaceFeet(0.24f, 0.2f, 0.64f, pitch: -65);
        for (var side = -1; side <= 1; side += 2) body.Reach(side, 0.72f + 0.08f * side * Wave(t), 0.85f, 0.16f);
        (body.MouthOpen, body.Absorbed, body.TubeLift) = (1, 1, 0.1f);
    }
}
