namespace Kestrix.Engine.UI;

/// <summary>A control that holds a value.</summary>
public abstract class ValueControl<T> : Control
{
    private T current;

    private protected ValueControl(T initial) => current = initial;

    /// <summary>Raised when the value changes, whether by the player or by code.</summary>
    public event Action<T>? ValueChanged;

    public T Value
    {
        get => current;
        set
        {
            var before = current;
            SetSilently(value);
            if (!EqualityComparer<T>.Default.Equals(before, current))
            {
                Guard.Raise(ValueChanged, current);
            }
        }
    }

    /// <summary>Sets the value without raising <see cref="ValueChanged"/>.</summary>
    public void SetSilently(T value)
    {
        current = Limit(value);
        Show();
    }

    protected override void WhenEnabled() => Show();

    private protected virtual T Limit(T value) => value;

    private protected abstract void Show();
}
