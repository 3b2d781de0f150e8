namespace Ostrel.Engine;

/// <summary>How a control shows that it can't be used.</summary>
public enum Transition
{
    None,

    /// <summary>Everything on and below its object goes grey.</summary>
    Grey,
}

/// <summary>A control. It is hit through the graphics on and below its object that are raycast targets.</summary>
public abstract class Selectable : UiElement
{
    public bool Interactable { get; set; } = true;

    public Transition Transition { get; set; } = Transition.Grey;
}
