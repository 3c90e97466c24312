namespace Tarnwick.Statics;

/// <summary>A row of a data table. Its public fields are the table's columns.</summary>
public class Data
{
    public int id;
    public string key = "";

    /// <summary>Called once the fields are filled.</summary>
    public virtual void ParseJson() { }
}
