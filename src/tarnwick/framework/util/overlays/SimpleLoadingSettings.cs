/*
 * Holds the colours, pictures and timings that SimpleLoadingView reads. The serializer fills the
 * two private fields through JsonInclude, and what the file leaves out keeps its initializer.
 */
using System.Text.Json.Serialization;

namespace Tarnwick.Util;

/// <summary>The look of the two covers. Pictures are given by their resource paths.</summary>
public sealed class SimpleLoadingSettings
{
    [JsonInclude] private FullOfScreen _fullOfScreen = new();
    [JsonInclude] private PartsOfScreen _partsOfScreen = new();

    public enum EPartsOfScreenIconDirectingStyle { Rotation, HeartBeat }

    public FullOfScreen FullOfScreenInfo => _fullOfScreen;
    public PartsOfScreen PartsOfScreenInfo => _partsOfScreen;

    public sealed class FullOfScreen
    {
        public Color DimdColor { get; init; } = Color.Black;
        public string Thumbnail { get; init; } = "";
        /// <summary>
        /// At 0 the fade loop is skipped and the cover takes its final alpha at once.
        /// </summary>
        public float Duration_show { get; init; } = 0.25f;
        public float Duration_hide { get; init; } = 0.25f;
    }

    public sealed class PartsOfScreen
    {
        public Color DimdColor { get; init; } = Color.Clear;
        public string LoadingIcon { get; init; } = "";
        /// <summary>
        /// Left out, this is Rotation, the enum's zero value.
        /// </summary>
        public EPartsOfScreenIconDirectingStyle DirectingStyle { get; init; }

        /// <summary>Turns a second, clockwise.</summary>
        public float DirectingSpeed { get; init; } = 1;
    }
}
