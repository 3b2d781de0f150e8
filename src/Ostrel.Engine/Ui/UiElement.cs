namespace Ostrel.Engine;

/// <summary>A behaviour on an object that has a <see cref="Engine.RectTransform"/>.</summary>
public abstract class UiElement : Behaviour
{
    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>Stores a value that layout depends on. True when it differs from the one before.</summary>
    private protected bool SetLayoutValue<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;

        field = value;

        // A template sets values before it puts the behaviour on an object.
        GameObject?.Transform.OnContentsChanged();
        return true;
    }
}
