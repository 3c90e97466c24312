namespace Tarnwick.Util;

/// <summary>A value that knows whether it has changed since it was last confirmed.</summary>
public struct BufferedValue<T>(T initial)
{
    private T value = initial;

    public bool IsChanged { get; set; } = true;

    public T Value
    {
        readonly get => value;
        set
        {
            if (!EqualityComparer<T>.Default.Equals(this.value, value)) (this.value, IsChanged) = (value, true);
        }
    }

    public T Confirm()
    {
        IsChanged = false;
        return value;
    }

    public override readonly string ToString() => $"{value}, {IsChanged}";
}
