namespace Ostrel.Engine;

/// <summary>Sizes its rectangle to the text or the layout group on the same object.</summary>
public sealed class ContentSizeFitter : UiElement
{
    public bool FitsWidth { get; set => SetLayoutValue(ref field, value); }

    public bool FitsHeight { get; set => SetLayoutValue(ref field, value); }
}
