namespace Tarnwick.Util;

/// <summary>A pool, whatever it holds. An object of another kind is simply not in it.</summary>
public interface IPoolBase
{
    bool Contains(object? item);
    void Return(object? item);
    void Terminate(object? item);
}

/// <summary>An item that wants to hear what its pool does with it.</summary>
public interface IPoolObject
{
    IPoolBase? OwnPool { set; get; }

    void OnGenerate();
    void OnGet();
    void OnReturn();
    void OnTerminate();
}
