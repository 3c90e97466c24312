namespace Tarnwick.Statics;

public interface IParser
{
    void ParseStatic(string key, string jsonString);
}

/// <summary>Knows which row type each table has. The boot object finds this class by its full name.</summary>
public sealed class Parser : IParser
{
    public void ParseStatic(string key, string jsonString)
    {
        if (key == nameof(RemoteConfig)) DataBase.Parse<RemoteConfig>(jsonString);
    }
}
