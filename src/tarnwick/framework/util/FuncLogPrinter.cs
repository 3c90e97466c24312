/*
 * Joins a run marker such as BEGIN or CALL to an optional text and hands the result, with the
 * function's name, to the class printer that writes it. The marker methods all pass through the
 * two-argument Log, while Warning and Error go to the parent unmarked.
 */
namespace Tarnwick.Util;

/// <summary>The printer of one function, with the markers that trace its run.</summary>
public sealed class FuncLogPrinter(LogClassPrinter? parent, string? funcName)
{
    private readonly LogClassPrinter? _parent = parent;

    public string? FuncName { get; set; } = funcName;

    public void Begin(string? log = null) => Log("BEGIN", log);

    public void End(string? log = null) => Log("END", log);

    public void Stop(string? log = null) => Log("STOP", log);

    public void Proc(string? log = null) => Log("PROC", log);

    public void Call(string? callFuncName, string? log = null) => Log("CALL | " + callFuncName, log);

    public void Callback(string? callFuncName, string? log = null) => Log("CALLBACK | " + callFuncName, log);

    /// <summary>
    /// Begin() gives "BEGIN" and Begin("x") gives "BEGIN | x".
    /// </summary>
    public void Log(string? type, string? log) => Log(string.IsNullOrEmpty(log) ? type : $"{type} | {log}");

    /// <summary>
    /// With no parent the line is dropped silently.
    /// </summary>
    public void Log(string? log) => _parent?.Log(FuncName, log);

    public void Warning(string? log) => _parent?.Warning(FuncName, log);

    public void Error(string? log) => _parent?.Error(FuncName, log);
}
