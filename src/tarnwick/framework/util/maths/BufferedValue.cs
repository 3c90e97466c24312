namespace Tarnwick.Util;

/// <summary>A value that knows whether it has changed since it was last confirmed.</summary>
public struct BufferedValue<T>(T initial)
{
    private T _value = initial;

    public bool IsChanged { get; set; } = true;

    public T Value
    {
        readonly get => _value;
        set
        {
            if (!EqualityComparer<T>.Default.Equals(_value, value)) (_value, IsChanged) = (value, true);
        }
    }

    public T Confirm()
    {
        IsChanged = false;
        return _value;
    }

    public override readonly string ToString() => $"{_value}, {IsChanged}";
}
