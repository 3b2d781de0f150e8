namespace Ostrel;

/// <summary>Stands where a button will be, and says what the button waits for.</summary>
public sealed class LockSign(RichText reason) : Behaviour
{
    /// <summary>Without a text, the sign is hidden.</summary>
    public void Show(string? text)
    {
        GameObject.SetActive(text is not null);
        reason.Text = text ?? "";
    }
}
