/*
 * Holds named values for custom analytics events in string, long and double kinds. A group builds
 * its parameters one at a time through Add and hands out the very list that it filled.
 */
namespace Tarnwick.Core.AnalyticsV2;

public class CustomEventParam<T>(string name, T? value)
{
    public string Name { get; set; } = name;
    public T? Value { get; set; } = value;

    /// <summary>
    /// Uses the invariant culture, so 1.5 under the name price reads price:1.5 whatever the
    /// device's language; a null value leaves nothing after the colon.
    /// </summary>
    public override string ToString() => FormattableString.Invariant($"{Name}:{Value}");
}

public sealed class CustomEventStringParam(string name, string? value) : CustomEventParam<string>(name, value)
{
    public CustomEventStringParam() : this("", null) { }
}

public sealed class CustomEventLongParam(string name, long value) : CustomEventParam<long>(name, value)
{
    public CustomEventLongParam() : this("", 0) { }
}

public sealed class CustomEventDoubleParam(string name, double value) : CustomEventParam<double>(name, value)
{
    public CustomEventDoubleParam() : this("", 0) { }
}

public class CustomEventParamGroup<TParam, TValue> where TParam : CustomEventParam<TValue>, new()
{
    private readonly List<TParam> _list = [];

    /// <summary>
    /// Relies on the parameterless constructors and the public setters: TParam is made empty, then
    /// filled. Duplicate names are kept.
    /// </summary>
    public void Add(string name, TValue value) => _list.Add(new() { Name = name, Value = value });

    /// <summary>The group's own list, not a copy.</summary>
    public List<TParam> ToList() => _list;
}

public sealed class CustomEventStringParamGroup : CustomEventParamGroup<CustomEventStringParam, string>;

public sealed class CustomEventLongParamGroup : CustomEventParamGroup<CustomEventLongParam, long>;

public sealed class CustomEventDoubleParamGroup : CustomEventParamGroup<CustomEventDoubleParam, double>;
