namespace Ostrel.Engine;

/// <summary>A field that holds a text and shows it in a label. The game has no keyboard input, so only code fills it.</summary>
public sealed class InputField(RichText label) : Selectable
{
    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }
}
