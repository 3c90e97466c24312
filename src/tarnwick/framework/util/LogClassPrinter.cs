/*
 * Puts the class and function names before each line and sends it to the engine's log at one of
 * three levels. Every level goes through Print, which alone checks Enable. The printers from
 * GetFuncPrinter call back into this object, so a change to ClassName or Enable affects their next
 * line too.
 */
namespace Tarnwick.Util;

/// <summary>Writes one class's log lines, as "[Tarnwick.Class.Function] text".</summary>
public sealed class LogClassPrinter(string? className, string colorHex)
{
    public const string TarnwickSign = "Tarnwick";

    private readonly Dictionary<string, FuncLogPrinter> _funcPrinterSet = [];

    public string? ClassName { get; set; } = className;
    public string ColorHex { get; set; } = colorHex.StartsWith('#') ? colorHex : "#" + colorHex;

    /// <summary>While false nothing is printed, not even errors.</summary>
    public bool Enable { get; set; } = true;

    public void Log(string? funcName, string? log) => Print(Deckhand.Engine.Log.Info, funcName, log);

    public void Warning(string? funcName, string? log) => Print(Deckhand.Engine.Log.Warning, funcName, log);

    public void Error(string? funcName, string? log) => Print(Deckhand.Engine.Log.Error, funcName, log);

    public FuncLogPrinter GetFuncPrinter(string? funcName)
    {
        // A dictionary throws on a null key, so null shares the entry of the empty name.
        funcName ??= "";
        if (!_funcPrinterSet.TryGetValue(funcName, out var printer)) _funcPrinterSet[funcName] = printer = new(this, funcName);
        return printer;
    }

    private void Print(Action<string> write, string? funcName, string? log)
    {
        if (Enable) write($"[{TarnwickSign}.{ClassName}.{funcName}] {log}");
    }
}
