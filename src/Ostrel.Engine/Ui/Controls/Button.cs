namespace Ostrel.Engine;

/// <summary>A control that is clicked. A click runs the listeners that the button had when the click began.</summary>
public sealed class Button : Selectable, IClickHandler
{
    public event Action? Clicked;

    public void RemoveAllListeners() => Clicked = null;

    /// <summary>Runs the listeners, whether or not the button is interactable.</summary>
    public void Invoke() => Clicked?.Invoke();

    void IClickHandler.OnPointerClick(Pointer pointer)
    {
        if (Interactable)
            Invoke();
    }
}
