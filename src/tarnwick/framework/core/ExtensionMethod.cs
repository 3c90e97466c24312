using Tarnwick.Util;

namespace Tarnwick.Core;

public static class ExtensionMethod
{
    /// <inheritdoc cref="StringExtensions.EncodeToBase64"/>
    public static string EncodeToBase64(string txt) => StringExtensions.EncodeToBase64(txt);

    /// <inheritdoc cref="StringExtensions.DecodeFromBase64"/>
    public static string DecodeFromBase64(string base64) => StringExtensions.DecodeFromBase64(base64);
}
